using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Modifiers;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>The cloth over a colour-locked container, with a padlock in the colour that opens it.</summary>
public static class LockCover
{
    private const float PixelsPerUnit = 72;

    public static LockedByColorView Create()
    {
        var cloth = Cloth();
        var body = Piece("board/lock-body", BoardOrder.Cover + 1);
        var frame = Piece("board/lock-frame", BoardOrder.Cover + 2);

        // Both pieces stand on the padlock's lower edge; its string ends at the cloth's cord.
        var hanger = new SceneObject("Hanger").Add(
            new SceneObject("Body").With(body).Placed(0, -1.92f, -0.42f),
            new SceneObject("Frame").With(frame).Placed(0, -1.92f, -0.42f));

        var view = new MeshLockedByColorView { meshRenderer = cloth, colorRenderer = body, hanger = hanger.Transform };
        var fade = new FadeToonyShaderEffectController { renderer = cloth, duration = 0.4f, ease = Ease.InCubic };
        new SceneObject("LockCover").With(view).Add(new SceneObject("Cloth").With(cloth, fade), hanger);
        return view;
    }

    /// <summary>The plain cloth, for a mesh skin to carry. It is hidden until it is given a lock.</summary>
    public static SceneObject MeshFeedback(float width)
    {
        var view = new LiquidMeshUnlockedWithColorModifierView { feedback = Cloth() };
        return new SceneObject("LockFeedback").With(view)
            .Add(new SceneObject("Cloth").With(view.feedback).Scaled(width, 1, width));
    }

    /// <summary>Likewise for a sprite skin: a shade over the slots, and a tag in the lock's colour.</summary>
    public static SceneObject SpriteFeedback()
    {
        var view = new LiquidSpriteUnlockedWithColorModifierView
        {
            feedback = new SpriteRenderer { Sprite = Sprite.White, Color = Palette.Dimmer, SortingOrder = BoardOrder.Cover },
            colorRenderer = Piece("board/lock-body", BoardOrder.Cover + 1),
        };
        return new SceneObject("LockFeedback").With(view).Add(new SceneObject("Shade").With(view.feedback, view.colorRenderer));
    }

    private static MeshRenderer Cloth() =>
        new() { Mesh = ContainerMeshes.Shared.Cloth, Material = Velvet(), SortingOrder = BoardOrder.Cover };

    private static Material Velvet()
    {
        var material = InkedMesh.Matt();
        material.SetColor("_RimColor", Color.Hex(0xFF9E4D, 0.25f));
        return material;
    }

    private static SpriteRenderer Piece(string sprite, int order) => new()
    {
        Sprite = Sprite.Load(sprite).WithPivot(new Vector2(0.5f, 0)).WithPixelsPerUnit(PixelsPerUnit),
        SortingOrder = order,
    };
}
