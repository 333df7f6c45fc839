using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Templates.Containers;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Settings;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    /// <summary>Equips a skin, owned or not, for the boards to come.</summary>
    public Player Wear(Skin skin)
    {
        Injector.Get<CustomizablesModel>().SetSavedCustomizabledID(CustomizableType.Container, (int)skin);
        return this;
    }

    /// <summary>Has the boards to come drawn as their bare data, whatever is equipped.</summary>
    public Player WearDebugSkin()
    {
        Injector.Get<GameSettingsModel>().Settings.Containers.ForcedContainer = ContainerSkins.Debug;
        return this;
    }

    /// <summary>Swaps the level being played for a <see cref="LevelSketch"/>.</summary>
    public Player ShowBoard(string sketch, bool waitForEntrance = true)
    {
        Injector.Get<GameLevelService>().SetLevel(LevelSketch.Parse(sketch));
        return waitForEntrance ? WaitForBoard() : this;
    }
}
