using Zarvane.Common.Atlas;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Collectibles;

/// <summary>Live pictures of collectibles for cards and rewards: square, on a transparent ground.</summary>
public static class CollectiblePicture
{
    // At most: six collection cells, six journey cards and the popups over them can each hold another view. The texture
    // has only the columns of cells that are in use.
    private const int CellsToASide = 4;

    // A little more than the largest picture shows in the default window, a reward's 220 pixels: the shaders smooth their
    // own edges, and each pixel of a cell costs its share of every picture drawn, many times a second while a model swings.
    private const int CellPixels = 256;

    /// <summary>Shows nothing until it is given an object.</summary>
    public static RenderTextureAtlasSprite Empty(float size = 320) =>
        Kit.Node("Picture", new RenderTextureAtlasSprite()).With(new Image { PreserveAspect = true }).Sized(size);

    /// <summary>The pool and the atlas that films its views, both far from anything that another camera sees.</summary>
    public static SceneObject Studio(CollectiblePool pool)
    {
        var atlas = new SceneObject("Collectible atlas").Placed(2000, 0).With(new RenderTextureAtlas
        {
            Size = CellsToASide,
            WorldContainerSize = 1000,
            cellPixels = CellPixels,
            hasCoarseDepth = true,
            cellTemplate = Cell,

            // A picture is at most 440 pixels of the screen's 1920 high (a reward's), under half the height at which Home
            // shows a collectible, whose swing the window draws 30 times a second: 14 a second step it by no more pixels.
            picturesPerSecond = 14,
        });

        // Of the cells' formats, so that the shaders are ready for them before the atlas has a texture: one pixel will do.
        var rehearsal = new RenderTexture(1, 1) { Name = "Collectibles rehearsal", HasCoarseDepth = true };
        rehearsal.DisposeWith(atlas);
        atlas.With(new ShaderRehearsal { materials = CollectibleLook.Samples(), target = rehearsal });

        return new SceneObject("Studio").Placed(0, -8000).Add(new SceneObject("Collectible pool").With(pool), atlas);
    }

    private static RenderTextureScene Cell()
    {
        var camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 375,
            FarClip = 1200,
            Background = Color.Clear,
            CullsByBounds = true,
            Enabled = false,
        };
        var cell = new RenderTextureScene { Camera = camera, layer = CollectibleLook.Layer };
        new SceneObject("Cell").With(cell).Add(new SceneObject("Boom").Placed(0, 300).Turned(CollectibleLook.ViewAngle)
            .Add(new SceneObject("Camera").With(camera).Placed(0, 0, -600)));
        return cell;
    }
}
