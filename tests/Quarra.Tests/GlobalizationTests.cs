/*
 * Compares the globalization switches in the program's runtimeconfig.json with those in force in
 * the test process, which has a configuration of its own that could drift away from it.
 */
using System.Text.Json.Nodes;

namespace Quarra.Tests;

/// <summary>The tests run with the shipped program's globalization, so that they see what its players see.</summary>
public sealed class GlobalizationTests
{
    [Theory]
    [InlineData("System.Globalization.Invariant", true)]
    [InlineData("System.Globalization.PredefinedCulturesOnly", false)]
    public void On_linux_the_program_and_its_tests_run_without_the_runtimes_culture_data(string setting, bool onLinux)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere the program uses the system's cultures.");
        var program = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Quarra.runtimeconfig.json")));

        var shipped = program?["runtimeOptions"]?["configProperties"]?[setting]?.GetValue<bool>();

        Assert.Equal(onLinux, shipped);
        // TryGetSwitch returns false for a switch that is not set, so a missing setting fails even
        // where the expected value is false.
        Assert.True(AppContext.TryGetSwitch(setting, out var tested) && tested == onLinux, $"The tests run without {setting} = {onLinux}.");
    }
}
