using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;

namespace Quarra.Playtest.Players;

/// <summary>Numbered as in the wardrobe.</summary>
public enum Skin
{
    Tube,
    Flask,
    Flat,
    Rings,
}

public sealed partial class Player
{
    /// <summary>Equips a skin, owned or not, for the boards to come.</summary>
    public Player Wear(Skin skin)
    {
        Injector.Get<CustomizablesModel>().SetSavedCustomizabledID(CustomizableType.Container, (int)skin);
        return this;
    }

    /// <summary>Swaps the running level for a <see cref="LevelSketch"/>, which starts to appear.</summary>
    public Player SetBoard(string sketch)
    {
        Injector.Get<GameLevelService>().SetLevel(LevelSketch.Parse(sketch));
        return this;
    }

    /// <summary>Uses a perk free of charge, if its button would let it.</summary>
    public Player UsePerk(Currency perk)
    {
        var service = Injector.Get<GameLevelService>();
        if (!Board.IsAnimating && !Board.IsUsingPerk && service.CanUsePerk(perk))
            service.UsePerk(perk);
        return this;
    }
}
