using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Views;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    /// <summary>Swaps the level being played for a <see cref="LevelSketch"/>, in the equipped skin or another.</summary>
    public Player ShowBoard(string sketch, Func<ContainerFacade>? skin = null)
    {
        Injector.Get<GameSettingsModel>().Settings.Containers.ForcedContainer = skin;
        Injector.Get<GameLevelService>().SetLevel(LevelSketch.Parse(sketch));
        return WaitForBoard();
    }
}
