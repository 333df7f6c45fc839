/*
 * Exercises MeshTools on small shapes whose result can be worked out by hand. Subdividing,
 * hardening and terracing change their argument in place, so a test that needs the earlier state
 * clones it first. UVs and colours can fall out of step with the vertex count on the way, and the
 * built mesh must still have one of each per vertex. Slope supplies a triangle with chosen corner
 * heights.
 */
using Zarvane.Meshes.Solids;
using Zarvane.Tools.Colors;

namespace Zarvane.Meshes.Tests;

public sealed class MeshToolsTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly ColorPalette Palette = new() { colors = [Color.Black, Red, Color.White] };

    [Fact]
    public void Subdividing_cuts_a_triangle_into_rows()
    {
        var triangle = Slope(0, 0, 0).SetColor(Red);

        MeshTools.Subdivide(triangle, 1);
        Assert.Equal(3, triangle.NVertex);

        MeshTools.Subdivide(triangle, 2);
        // Two divisions halve the edges, which gives rows of 3, 2 and 1 vertices and 4 triangles.
        // The UVs end up at the new length, while the colours keep their old 3.
        Assert.Equal([new(0, 0, 0), new(0, 0, 1), new(0, 0, 2), new(1, 0, 0), new(1, 0, 1), new(2, 0, 0)], triangle.Vertices);
        Assert.Equal([0, 1, 3, 1, 2, 4, 3, 1, 4, 3, 4, 5], triangle.Triangles);
        Assert.Equal((6, 3), (triangle.UV!.Length, triangle.Colors!.Length));
    }

    [Fact]
    public void Hardening_gives_each_corner_a_vertex_of_its_own()
    {
        var quad = new ScriptablePlane(2, 2).Build();
        var mesh = quad.Clone().Build();
        quad.Colors = [];

        MeshTools.HardenEdge(quad);
        MeshTools.Split(mesh);

        Assert.Equal([0, 1, 2, 3, 4, 5], quad.Triangles);
        Assert.Equal([new(0, 1), new(1, 0), new(0, 0), new(1, 0), new(0, 1), new(1, 1)], quad.UV!);
        Assert.Empty(quad.Colors);
        Assert.Equal(quad.Vertices, mesh.Vertices);
        Assert.Equal(quad.UV, mesh.UV);
        Assert.Equal(6, mesh.Normals!.Length);
        Assert.Null(mesh.Colors);
    }

    [Fact]
    public void A_triangle_within_one_step_is_laid_flat_on_two_levels()
    {
        var triangle = Slope(0.4f, 1, 1.4f);

        MeshTools.PlaneTerrace(triangle, Palette, stepHeight: 2, minHeight: -2, maxHeight: 2);

        // The heights all lie between 0 and 2, so the triangle appears once on the floor at -2 and
        // once on its own step at 0.
        Assert.Equal([-2f, -2, -2, 0, 0, 0], triangle.Vertices.Select(vertex => vertex.Y));
        Assert.Equal([Color.Black, Color.Black, Color.Black, Red, Red, Red], triangle.Colors!);
    }

    [Theory]
    [InlineData(0.5f, 1.5f, 2f, 3 + 3 + 8 + 7)]
    [InlineData(1.5f, 0.5f, 0.5f, 3 + 3 + 7)]
    [InlineData(1.5f, 0.5f, 1.5f, 3 + 3 + 8)]
    public void Terraces_face_up_and_their_walls_face_downhill(float a, float b, float c, int nVertex)
    {
        var triangle = Slope(a, b, c);
        // Height grows by (c - a) / 2 along x and (b - a) / 2 along z, so the opposite direction
        // is downhill.
        var downhill = -new Vector3(c - a, 0, b - a).Normalized();

        MeshTools.PlaneTerrace(triangle, Palette, 1, 0, 2);

        // The floor and the lowest step keep the whole triangle, 3 + 3. A higher step adds a wall
        // of 4 and a top: a quad of 4 if two corners reach it, a triangle of 3 if one does. A
        // corner exactly on a step, as c = 2, counts as reaching it.
        Assert.Equal(nVertex, triangle.NVertex);
        // The top cut at a corner that just touches its step has no area, so zero normals are left
        // out.
        Assert.All(
            triangle.Build().Normals!.Where(normal => normal != Vector3.Zero && !normal.IsNear(Vector3.Up)),
            normal => Near.Equal(downhill, normal));
    }

    [Fact]
    public void Sphere_terraces_lie_at_whole_steps_from_the_origin()
    {
        var ball = new ScriptableGeodicSphere(2).SetScale(new Vector3(5)).Build();

        MeshTools.SphereTerrace(ball, Palette, 1, 0, 3);

        Assert.Equal([1f, 2], ball.Vertices.Select(vertex => MathF.Round(vertex.Length(), 3)).Distinct());
        // The origin has no direction to be moved along, so it has to stay put.
        Assert.Equal(Vector3.Zero, MeshTools.SetSphereTerraceHeight(Vector3.Zero, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshTools.SphereTerrace(ball, Palette, 0, 0, 3));
    }

    [Fact]
    public void Channels_left_at_their_old_length_survive_every_later_step()
    {
        var subdivided = new ScriptableCube().SetColor(Red).Build();
        MeshTools.Subdivide(subdivided, 3);

        // Far more UVs than the terraces have vertices.
        var terraced = Slope(0, 0, 0);
        terraced.UV = new Vector2[100];
        MeshTools.PlaneTerrace(terraced, Palette, 1, 0, 1);

        foreach (var stale in new[] { subdivided, terraced })
        {
            var hardened = stale.Clone();
            MeshTools.HardenEdge(hardened);
            foreach (var mesh in new[] { stale.Clone(), MeshTools.Merge(stale.Clone()), hardened }.Select(data => data.Build()))
                Assert.Equal((mesh.VertexCount, mesh.VertexCount), (mesh.UV!.Length, mesh.Colors!.Length));
        }

        // Vertices added by the cut must come out red as well, not filled with a default.
        Assert.All(subdivided.Build().Colors!, color => Assert.Equal(Red, color));
    }

    [Fact]
    public void The_border_is_what_no_neighbouring_triangle_shares()
    {
        var grid = new ScriptablePlane(3, 3).Build();

        // Edge 1-2 belongs to both triangles and drops out; the other four stay in the order they
        // are met.
        Assert.Equal([new(1, 0), new(0, 2), new(2, 3), new(3, 1)], MeshTools.GetExternalEdges([2, 1, 0, 1, 2, 3]));
        Assert.Equal([1, 0, 2, 3], MeshTools.GetExternalIndices([2, 1, 0, 1, 2, 3]));
        Assert.Equal([4], MeshTools.GetInternalIndices(grid.Vertices, grid.Triangles));
    }

    private static MeshDefinition Slope(float a, float b, float c) =>
        new() { Vertices = [new(0, a, 0), new(0, b, 2), new(2, c, 0)], Triangles = [0, 1, 2] };
}
