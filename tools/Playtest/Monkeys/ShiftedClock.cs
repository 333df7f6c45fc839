namespace Quarra.Playtest.Monkeys;

/// <summary>A device clock set wrong by a fixed amount, over the clock that the game's time really follows.</summary>
internal sealed class ShiftedClock(TimeProvider right, TimeSpan shift) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => right.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => right.GetUtcNow() + shift;
}
