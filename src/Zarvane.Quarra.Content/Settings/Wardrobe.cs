/*
 * Defines what can be equipped, each call making a new entry. Skin and Palette wrap their content
 * in the provider for its kind, and Entry adds the id, name and picture. Because entries are made
 * anew, the id is what ties one to a saved choice.
 */
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Content.Templates.Containers;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>The skins and palettes that the player can equip. Ids are in save files.</summary>
public static class Wardrobe
{
    public static CustomizableSettings Tube() => Skin(0, "tube", ContainerSkins.Tube);

    public static CustomizableSettings Flask() => Skin(1, "flask", ContainerSkins.Flask);

    public static CustomizableSettings Flat() => Skin(2, "flat", ContainerSkins.Flat);

    public static CustomizableSettings Rings() => Skin(3, "rings", ContainerSkins.Rings);

    /// <summary>
    /// Palettes count from 0 on their own, so Classic and Tube share id 0; an id identifies an
    /// entry only together with its kind.
    /// </summary>
    public static CustomizableSettings Classic() => Palette(0, "classic", LiquidPalettes.Classic());

    public static CustomizableSettings Pastel() => Palette(1, "pastel", LiquidPalettes.Pastel());

    public static CustomizableSettings Neon() => Palette(2, "neon", LiquidPalettes.Neon());

    public static CustomizableSettings Earth() => Palette(3, "earth", LiquidPalettes.Earth());

    /// <summary>
    /// Takes a function that makes the container, not a finished one, whereas a palette is handed
    /// over ready-made.
    /// </summary>
    private static CustomizableSettings Skin(int id, string key, Func<ContainerFacade> facade) =>
        Entry(id, key, new ContainerCustomizableProvider { customizable = facade });

    private static CustomizableSettings Palette(int id, string key, ColorPalette palette) =>
        Entry(id, key, new ColorsCustomizableProvider { customizable = palette });

    /// <summary>
    /// One key serves two lookups: "tube" gives the text wardrobe.tube and the sprite
    /// wardrobe/tube. Skins and palettes share these names, so a key must be unique across both.
    /// </summary>
    private static CustomizableSettings Entry(int id, string key, ACustomizableProvider provider) => new()
    {
        data = new CustomizableData
        {
            id = id,
            name = Texts.Meta($"wardrobe.{key}"),
            sprite = Sprite.Load($"wardrobe/{key}"),
            provider = provider,
        },
    };
}
