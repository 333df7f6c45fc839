using BrimletPuzzleGame.Collection;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace BrimletPuzzleGame.Content;

/// <summary>The collection's items as the UI shows them.</summary>
internal static class Showpieces
{
    private const float Floor = 0.1f;
    private const float Liquid = 0.72f;

    /// <summary>A tube of these bands, bottom first, whose images are nested from the glass's back to the lowest band.</summary>
    public static TubePicture Tube(float height, params Color[] bands)
    {
        List<Image> insides = [Kit.Image().Tinted(Color.Hex(0xCFE0FF, 0.2f)).Stretch()];
        for (var i = bands.Length - 1; i >= 0; i--)
        {
            var band = Kit.Image().Tinted(bands[i]).Stretch();
            (band.FillMethod, band.FillAmount) = (FillMethod.Vertical, Floor + Liquid * (i + 1) / bands.Length);
            insides[^1].Add(band);
            insides.Add(band);
        }

        var glass = Kit.Image().Stretch();
        return Kit.Node("Tube", new TubePicture { insides = insides, glass = glass }).Sized(height * 160 / 380, height).Add(insides[0], glass);
    }

    /// <summary>A frame whose rounded edge covers the square corners of the picture in it.</summary>
    public static SceneObject Framed(Image picture, Vector2 size) => Kit.Box(Palette.LockedWell, 16).Sized(size).Add(
        picture.Stretch(3),
        Kit.Node("Edge", new Box { Radius = 14, IsHollow = true }).Edged(Palette.Ink, 10).Stretch(1));
}
