/*
 * Checks how InputWrapper.IsSimulator follows from the host's touch screen name: no name or an
 * injected one gives false, another gives true. The host is supplied while the sandbox is built.
 */
using Zarvane.Common.Input;

namespace Zarvane.Common.Tests.Input;

public sealed class InputWrapperTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("Injected TouchScreen", false)]
    [InlineData("ELAN Touchscreen", true)]
    public void Only_a_touch_screen_that_no_simulator_injected_counts(string? touchscreen, bool isSimulator)
    {
        using var game = new Sandbox([], null, environment => new HeadlessHost(environment) { TouchscreenName = touchscreen });

        Assert.Equal(isSimulator, InputWrapper.IsSimulator);
    }
}
