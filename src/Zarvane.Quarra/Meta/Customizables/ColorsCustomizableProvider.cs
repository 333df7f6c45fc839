/*
 * Supplies a colour palette as the customizable, under the ColorPalette type.
 */
using Zarvane.Quarra.Puzzle.Palettes;

namespace Zarvane.Quarra.Meta.Customizables;

public sealed class ColorsCustomizableProvider : CustomizableProvider<ColorPalette>
{
    public override CustomizableType Type => CustomizableType.ColorPalette;
}
