/*
 * Covers how mesh data is built, cloned and merged, and who still holds the data afterwards.
 * Solids produce definitions, MeshDefinitionBuilder and MeshTools.Merge join them, and Build
 * yields the mesh. Build empties a definition whose auto-destroy is on, so the order of calls on
 * one definition matters.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Meshes.Solids;

namespace Zarvane.Meshes.Tests;

public sealed class MeshDefinitionTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Building_releases_the_data_unless_told_to_keep_it()
    {
        var definition = new ScriptablePlane(2, 2).Build().SetAutoDestroy(false);
        var first = definition.Build();
        definition.Transform(Matrix4x4.CreateTranslation(Vector3.Up));
        var second = definition.SetAutoDestroy(true).Build();

        // The first mesh keeps its centre at 0 although the definition was moved after it was
        // built.
        Assert.Equal((0, 1), (first.Bounds.Center.Y, second.Bounds.Center.Y));
        Assert.All(second.Normals!, normal => Near.Equal(Vector3.Up, normal));
        Assert.Equal(4, second.Tangents!.Length);
        Assert.Empty(definition.Vertices);
    }

    [Theory]
    [InlineData(256, IndexFormat.UInt16)]
    [InlineData(257, IndexFormat.UInt32)]
    public void A_clone_forgets_its_index_format_but_is_built_wide_enough(int nRow, IndexFormat expected)
    {
        var definition = new ScriptablePlane(nRow, 256).Build().SetIndexFormat(IndexFormat.UInt32);

        // 256 rows of 256 make 65,536 vertices, whose last index, 65,535, still fits 16 bits; one
        // more row does not. The 32-bit format set above must not carry over.
        Assert.Equal(expected, definition.Clone().Build().IndexFormat);
        Assert.Equal(expected, MeshTools.Merge(definition).Build().IndexFormat);
    }

    [Fact]
    public void The_builder_puts_solids_before_definitions_and_consumes_those()
    {
        var triangle = new MeshDefinition { Vertices = [Vector3.Zero, Vector3.Up, Vector3.Right], Triangles = [0, 1, 2] };

        var merged = new MeshDefinitionBuilder()
            .AddMeshDefinition(triangle)
            .AddScriptableMesh(new ScriptablePlane(2, 2).SetColor(Red))
            .Build();

        // The plane's 4 vertices come first although the triangle was added first, so the
        // triangle's indices move up by 4. Channels it lacks are filled with defaults.
        Assert.Equal([2, 1, 0, 1, 2, 3, 4, 5, 6], merged.Triangles);
        Assert.Equal(Vector3.Up, merged.Vertices[5]);
        Assert.Equal([Red, Red, Red, Red, default, default, default], merged.Colors!);
        Assert.Equal([Vector2.One, default, default, default], merged.UV![3..]);
        Assert.Equal(0, triangle.NVertex);
    }

    [Fact]
    public void The_builders_matrix_and_colour_apply_to_everything_after_each_solids_own()
    {
        var cube = new ScriptableCube().SetMatrix(Matrix4x4.CreateScale(100)).SetPosition(Vector3.Up).SetColor(Color.White);

        var merged = new MeshDefinitionBuilder()
            .AddScriptableMesh(cube)
            .SetMatrix(Matrix4x4.CreateScale(2))
            .SetColor(Red)
            .Build();

        // SetPosition replaces the earlier matrix, so the scale of 100 is gone. The corner is
        // raised by 1 to (0.5, 1.5, 0.5), and the builder's scale then doubles it.
        Near.Equal(new Vector3(1, 3, 1), merged.Vertices[5]);
        Assert.All(merged.Colors!, color => Assert.Equal(Red, color));
    }

    [Fact]
    public void Assembling_nothing_is_refused()
    {
        Assert.Equal("Need at least 1 MeshDefininitions", Assert.Throws<ArgumentException>(() => MeshTools.Merge()).Message);
        Assert.Equal(
            "Builder needs at least one MeshDefinition Or ScriptableMesh",
            Assert.Throws<InvalidOperationException>(new MeshDefinitionBuilder().Build).Message);
    }
}
