/*
 * Checks that ServiceRoster finds services missing from a start-up list by scanning this test
 * assembly. Require takes instances and throws with the missing names, while Unlisted takes types
 * and returns the missing ones.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Common.Tests.Injection;

/// <summary>A service that the start-up does not list fails the start-up, by name.</summary>
public sealed class ServiceRosterTests
{
    private static readonly System.Reflection.Assembly Code = typeof(ServiceRosterTests).Assembly;

    [Fact]
    public void A_service_left_off_the_list_is_named()
    {
        var failure = Assert.Throws<InjectionException>(() =>
            ServiceRoster.Require([new ListedService()], "the test's start-up", Code));

        Assert.Contains(typeof(ForgottenService).FullName!, failure.Message);
        Assert.Contains("the test's start-up", failure.Message);
        Assert.DoesNotContain(nameof(ListedService), failure.Message);
    }

    [Fact]
    public void The_unlisted_are_the_concrete_services_that_the_list_lacks()
    {
        var lacking = ServiceRoster.Unlisted([typeof(ListedService)], Code);
        var complete = ServiceRoster.Unlisted([typeof(ListedService), typeof(ForgottenService)], Code);

        Assert.Contains(typeof(ForgottenService), lacking);
        Assert.DoesNotContain(typeof(ListedService), lacking);
        Assert.DoesNotContain(typeof(ServiceBase), lacking);
        // Compared with the first result minus one type, not with an empty list, because the
        // assembly holds other concrete services, such as those in the neighbouring injection
        // tests. Adding one there does not break this.
        Assert.Equal(lacking.Except([typeof(ForgottenService)]), complete);
    }

    /// <summary>
    /// Abstract, so it can never be listed and must not be reported as missing.
    /// </summary>
    private abstract class ServiceBase : Service
    {
        protected override Task InitializeInternal() => Task.CompletedTask;
    }

    private sealed class ListedService : ServiceBase;

    private sealed class ForgottenService : ServiceBase;
}
