using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Lives;

namespace Quarra.Playtest.Monkeys;

/// <summary>Starts with the device clock set wrong, ahead or behind, then right again.</summary>
internal sealed partial class Gestures
{
    private static readonly int[] ClockShiftsInHours = [-26, -9, -3, -1, 1, 3, 9, 26];

    /// <summary>
    /// A clock put right gives no more lives than the time that really passed, and one that only ran ahead takes none:
    /// lives come from waiting, not from setting the clock.
    /// </summary>
    private void WanderClock()
    {
        if (_game is not Player)
            return;

        // Lives may be due already, from time that passed before: the gain counts from the last one.
        var (usual, lives, since) = (_game.Environment, Lives.NLife, Lives.Life.LastLifeGainTime);
        var shifts = _random.GetItems(ClockShiftsInHours, _random.Next(1, 4));
        Note($"restarts with the clock {string.Join(", then ", shifts.Select(hours => $"{hours:+0;-0} h"))}, then right");
        foreach (var hours in shifts)
        {
            _game.Environment = usual with { WallClock = new ShiftedClock(_game.WallClock, TimeSpan.FromHours(hours)) };
            _game.Restart();
        }

        _game.Environment = usual;
        _game.Restart();
        Restarts += shifts.Length + 1;

        var settings = Injector.Get<MetaSettingsModel>().Settings.LifeSettings;
        var waited = (int)Math.Ceiling((_game.WallClock.GetUtcNow().UtcDateTime - since) / settings.DurationBetweenLifeGain);
        var most = Math.Min(settings.NMaxLife, lives + Math.Max(waited, 0));
        var least = shifts.All(hours => hours > 0) ? Math.Min(lives, settings.NMaxLife) : 0;
        if (Lives.NLife < least || Lives.NLife > most)
            throw new InvalidOperationException($"A clock that wandered and was put right took lives from {lives} to {Lives.NLife}.");
    }

    private static LifeModel Lives => Injector.Get<LifeModel>();
}
