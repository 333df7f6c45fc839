using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void Normals_point_out_of_the_clockwise_side_and_tangents_follow_u()
    {
        var quad = Mesh.Quad(0.001f, 0.002f);

        quad.RecalculateNormals();
        quad.RecalculateTangents();

        Assert.All(quad.Normals!, normal => Near.Equal(Vector3.Back, normal));
        Assert.All(quad.Tangents!, tangent => Near.Equal(Vector3.Right, tangent.AsVector3()));
    }

    [Fact]
    public void A_blend_shape_stretches_one_renderer_and_its_bounds_but_not_the_shared_mesh()
    {
        var mesh = Mesh.Quad();
        mesh.BlendShapes.Add(new BlendShape([Vector3.Zero, Vector3.Up * 4, Vector3.Up * 4, Vector3.Zero]));
        var renderer = new MeshRenderer { Mesh = mesh };
        new SceneObject("Tube").With(renderer).Scaled(2);

        renderer.SetBlendShapeWeight(0, 50);

        Assert.Equal([6, 3, 1], [renderer.Bounds.Size.Y, mesh.Bake([50]).Bounds.Size.Y, mesh.Bounds.Size.Y]);
    }
}
