using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Modifiers;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>The cloth over a colour-locked container, with a padlock in the colour that opens it.</summary>
public static class LockCover
{
    private const float PixelsPerUnit = 72;

    public static LockedByColorView Create()
    {
        var cloth = new MeshRenderer { Mesh = ContainerMeshes.Shared.Cloth, Material = Velvet() };
        var body = Piece("board/lock-body", BoardOrder.Cover);
        var frame = Piece("board/lock-frame", BoardOrder.Cover + 1);

        // Both pieces stand on the padlock's lower edge; its string ends at the cloth's cord.
        var hanger = new SceneObject("Hanger").Add(
            new SceneObject("Body").With(body).Placed(0, -1.92f, -0.42f),
            new SceneObject("Frame").With(frame).Placed(0, -1.92f, -0.42f));

        var view = new MeshLockedByColorView { meshRenderer = cloth, colorRenderer = body, hanger = hanger.Transform };
        var fade = new FadeToonyShaderEffectController { renderer = cloth, duration = 0.4f, ease = Ease.InCubic };
        new SceneObject("LockCover").With(view).Add(new SceneObject("Cloth").With(cloth, fade), hanger);
        return view;
    }

    private static Material Velvet()
    {
        var material = new Material("toon");
        material.SetColor("_SpecularColor", Color.Clear);
        material.SetColor("_RimColor", Color.Hex(0xFF9E4D, 0.25f));
        return material;
    }

    private static SpriteRenderer Piece(string sprite, int order) => new()
    {
        Sprite = Sprite.Load(sprite).WithPivot(new Vector2(0.5f, 0)).WithPixelsPerUnit(PixelsPerUnit),
        SortingOrder = order,
    };
}
