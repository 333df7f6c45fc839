using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;

namespace Quarra.Playtest.Shots;

/// <summary>Crowded levels in each palette, on the skin that shades them most and on the flat one.</summary>
public sealed class PaletteShots : IShotSet
{
    private static readonly string[] Palettes = ["classic", "pastel", "neon", "earth"];

    public void Take(Album album)
    {
        foreach (var (level, skin) in new[] { (10, Skin.Flask), (91, Skin.Tube), (91, Skin.Rings) })
        {
            foreach (var (id, name) in Palettes.Index())
            {
                using var game = Player.At(level, setup: album.Setup).Wear(skin);
                Injector.Get<CustomizablesModel>().SetSavedCustomizabledID(CustomizableType.ColorPalette, id);
                game.StartLevel();
                album.Snap($"{level + 1}-{skin}-{name}".ToLowerInvariant());
            }
        }
    }
}
