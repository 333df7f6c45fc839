/*
 * Plays every haptic pattern on a sandbox without a motor and counts the new log entries: one in
 * total when haptics are enabled, none when they are disabled.
 */
using Zarvane.Engine.Audio;

namespace Zarvane.Engine.Tests.Audio;

public sealed class HapticsTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_the_first_pulse_that_is_wanted_says_in_the_log_that_none_are_felt(bool isEnabled, int lines)
    {
        using var game = new Sandbox();
        Haptics.Enabled = isEnabled;
        // Entries logged while the sandbox started are left out of the count.
        var before = game.Entries.Count;

        foreach (var pattern in Enum.GetValues<HapticPattern>())
            Haptics.Play(pattern);

        var said = game.Entries.Skip(before).ToList();
        Assert.Equal(lines, said.Count);
        Assert.All(said, entry => Assert.Equal("Haptics: this device has no motor, so pulses such as Selection are not felt.", entry.Message));
    }
}
