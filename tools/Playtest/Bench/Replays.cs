using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;

namespace Quarra.Playtest.Bench;

/// <summary>One level won again and again, from home and back: whatever grows meanwhile is a leak.</summary>
public static class Replays
{
    /// <summary>Short, and no milestone.</summary>
    public const int Level = 4;

    /// <summary>Longer than the device keeps a mesh that is not drawn.</summary>
    private const float SecondsToSettle = 3;

    public static Census Play(Player game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.StartLevel().Solve().LeaveVictory("Home");
            Injector.Get<ProgressionService>().SetLevel(Level);
        }

        game.RunFor(SecondsToSettle);
        return Census.Of(game.Engine);
    }
}
