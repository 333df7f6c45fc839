using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Scenes;

namespace Zarvane.Quarra.Tests.App;

/// <summary>
/// Every injected field of the code that the program reaches can be filled, also where only a test scene or a cheat
/// resolves it and no other test goes.
/// </summary>
public sealed class InjectedFieldTests
{
    [Fact]
    public void Every_injected_field_of_the_games_code_has_a_type_that_the_injector_can_make()
    {
        using var engine = new Sandbox();

        Assert.All(ServiceRoster.Wired(typeof(GameScenes).Assembly), Injector.Setup);
    }
}
