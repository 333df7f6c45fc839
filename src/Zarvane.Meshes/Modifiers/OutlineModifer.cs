using Zarvane.Engine.Rendering;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Modifiers;

/// <summary>Adds a child "outline": an enlarged copy of the mesh, inside out, of which only the rim shows.</summary>
public sealed class OutlineModifer : ATransformMDModifier
{
    public Color Color = Color.Black;

    /// <summary>How much longer the diagonal of the copy's bounds is.</summary>
    public float Thickness = 1;

    public Material? Material;

    protected override void Apply(MeshChild child)
    {
        var shell = child.Definition.Clone().SetColor(Color).SetIndexFormat(child.Recipe.IndexFormat);
        MeshTools.Reverse(shell);

        var renderer = child.Recipe.CreateMeshRenderer(Material);
        renderer.Mesh = shell.Build();
        renderer.Object.Named("outline").SetParent(child.Transform.Object, keepWorld: true);

        var bounds = renderer.Mesh.Bounds;
        var scale = new Vector3(bounds.Size == Vector3.Zero ? 1 : 1 + Thickness / bounds.Size.Length());
        var outline = renderer.Transform;
        outline.LocalPosition = MatrixTools.ScaleAround(outline.LocalToWorld, bounds.Center, scale).Position();
        outline.LocalScale = scale;
    }
}
