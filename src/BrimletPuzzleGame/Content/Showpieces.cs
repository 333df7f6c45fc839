using BrimletPuzzleGame.Collection;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace BrimletPuzzleGame.Content;

/// <summary>The collection's items as the UI shows them.</summary>
internal static class Showpieces
{
    public static TubePicture Tube(float height, Color liquid)
    {
        var tube = new TubePicture
        {
            back = Kit.Image().Tinted(Color.Hex(0xCFE0FF, 0.2f)).Stretch(),
            liquid = Kit.Image().Tinted(liquid).Stretch(),
            glass = Kit.Image().Stretch(),
        };
        (tube.liquid.FillMethod, tube.liquid.FillAmount) = (FillMethod.Vertical, 0.8f);
        return Kit.Node("Tube", tube).Sized(height * 160 / 380, height).Add(tube.back.Add(tube.liquid), tube.glass);
    }

    /// <summary>A frame whose rounded edge covers the square corners of the picture in it.</summary>
    public static SceneObject Framed(Image picture, Vector2 size) => Kit.Box(Palette.LockedWell, 16).Sized(size).Add(
        picture.Stretch(3),
        Kit.Node("Edge", new Box { Radius = 14, IsHollow = true }).Edged(Palette.Ink, 10).Stretch(1));
}
