/*
 * Checks how chunks are cut out of a plane of 5 by 5 vertices, which has 4 by 4 quads of 6 indices
 * each. xUnit makes a new instance for each test, so the constructor builds a whole plane every
 * time. A hole cut in one test therefore never shows in another.
 */
using Zarvane.Meshes.Solids;

namespace Zarvane.Meshes.Tests.Solids;

public sealed class PlaneChunkTests
{
    private readonly ScriptablePlane _plane = new(5, 5);

    public PlaneChunkTests() => _plane.Construct();

    [Fact]
    public void A_chunk_leaves_a_hole_with_its_border_in_a_circuit()
    {
        var hole = _plane.RemoveChunk(new PlaneChunkIn(0.7f, 0, 0.5f, 0.4f));

        Assert.Equal([6, 7, 8, 13, 12, 11], hole.indices);
        Near.Equal(new Vector3(0, 0, -0.125f), hole.centroid);
        var rest = _plane.CreateMeshDefinition();
        Assert.Equal(6 * 14, rest.Triangles.Length);
        // Of the nine inner vertices, 6 to 8 and 11 to 13 now border the hole, which leaves 16 to
        // 18.
        Assert.Equal([16, 17, 18], MeshTools.GetInternalIndices(rest.Vertices, rest.Triangles));
    }

    [Fact]
    public void Overlapping_chunks_remove_each_quad_once()
    {
        // Each chunk of 3 by 3 vertices covers 4 quads and the two share one, so 4 + 4 - 1 = 7
        // quads go.
        var holes = _plane.RemoveChunks(new PlaneChunkIn(3, 3, 0, 0), new PlaneChunkIn(3, 3, 1, 1));

        Assert.Equal([6, 7, 8, 13, 18, 17, 16, 11], holes[1].indices);
        Assert.Equal(6 * (16 - 7), _plane.CreateMeshDefinition().Triangles.Length);
    }

    /// <summary>
    /// Three vertices from index 3 would need index 5, but the last one is 4.
    /// </summary>
    [Fact]
    public void A_chunk_past_the_edge_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => _plane.RemoveChunks(new PlaneChunkIn(3, 3, 3, 0)));

    [Fact]
    public void A_block_reports_its_centre_and_facing_and_wraps_around()
    {
        _plane.GetChunkStartVerticesPosAndDirection(out var centre, out var facing, 3, 0.5f, 0.5f);
        var wrapped = _plane.GetChunkStartVerticesPosAndDirection(out _, out _, 3, 0, 0);

        Near.Equal(Vector3.Zero, centre);
        Near.Equal(Vector3.Down, facing);
        // A block of 3 around the first corner begins one column before it, which wraps to the
        // last column at 0.5.
        Assert.Equal([0.5f, -0.5f, -0.25f], wrapped[..3].Select(vertex => vertex.X));
    }
}
