/*
 * Makes the object that closes a container: a mesh cork for glass, a sprite cork for the flat skin
 * and a finial for the peg.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>What closes a finished container. Each has its origin where it meets the container's top.</summary>
internal static class Stoppers
{
    /// <summary>
    /// Only the width follows the mouth; the height stays at 0.85. A flask's cork is scaled by
    /// 0.55, 0.85, 0.55.
    /// </summary>
    public static SceneObject Cork(float mouthRadius)
    {
        var material = InkedMesh.Matt();
        material.SetColor("_ShadeColor", Color.Hex(0xB48C78));
        return new SceneObject("Cork")
            .With(new MeshRenderer { Mesh = ContainerMeshes.Shared.Cork, Material = material, SortingOrder = BoardOrder.Stream })
            .Scaled(mouthRadius, 0.85f, mouthRadius);
    }

    /// <summary>
    /// For a mouth radius of 0.825 the cork is about 1.53 wide, a little less than the container's
    /// 1.65.
    /// </summary>
    public static SceneObject FlatCork(float mouthRadius) => new SceneObject("Cork").With(new SpriteRenderer
    {
        Sprite = Sprite.Load("board/cork"),
        Size = new Vector2(mouthRadius * 1.85f, 1.1f),
        SortingOrder = BoardOrder.Stream,
    });

    public static SceneObject Finial() => new SceneObject("Finial")
        .With(new MeshRenderer { Mesh = ContainerMeshes.Shared.Finial, Material = new Material("toon") });
}
