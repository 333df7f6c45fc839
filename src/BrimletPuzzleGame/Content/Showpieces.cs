using System.Globalization;
using BrimletPuzzleGame.Collection;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace BrimletPuzzleGame.Content;

/// <summary>The collection's items as the UI shows them.</summary>
internal static class Showpieces
{
    /// <summary>A full tube of one colour, which is that of its liquid's image.</summary>
    public static TubePicture Tube(float height, Color tint)
    {
        var tube = Tube(height, [Color.White, Color.White, Color.White, Color.White]);
        tube.liquid.Color = tint;
        return tube;
    }

    /// <param name="bands">Bottom first.</param>
    public static TubePicture Tube(float height, Color[] bands)
    {
        var tube = new TubePicture
        {
            back = Kit.Image().Stretch(),
            liquid = Kit.Image().Stretch(),
            glass = Kit.Image().Stretch(),
            liquidOfTube = number => BottleTemplates.StillLiquid(int.Parse(number, CultureInfo.InvariantCulture), bands),
        };

        // The far side of the glass shows only above the liquid.
        (tube.back.FillMethod, tube.back.FillAmount, tube.back.IsFillReversed) = (FillMethod.Vertical, 0.2f, true);
        return Kit.Node("Tube", tube).Sized(height * 160 / 380, height).Add(tube.back.Add(tube.liquid), tube.glass);
    }

    /// <summary>What a tube stands before.</summary>
    public static Box Ground() => Kit.Box(Palette.WellTop, Palette.WellBottom, 32);

    /// <summary>A frame whose rounded edge covers the square corners of the picture in it.</summary>
    public static SceneObject Framed(Image picture, Vector2 size) => Kit.Box(Palette.LockedWell, 16).Sized(size).Add(
        picture.Stretch(3),
        Kit.Node("Edge", new Box { Radius = 14, IsHollow = true }).Edged(Palette.Ink, 10).Stretch(1));
}
