using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Solids;

// Holes are cut out of what the last Construct made, and are found by position in its triangle list: cut once for each
// construction, and take the result with CreateMeshDefinition, since Build would construct the whole plane again.
public partial class ScriptablePlane
{
    /// <summary>Cuts a hole and returns the vertex indices around it.</summary>
    public int[] RemoveChunkAndGetIndexes(
        float widthPercent, float heightPercent, float widthPositionPercent, float heightPositionPercent)
    {
        var block = Locate(new PlaneChunkIn(widthPercent, heightPercent, widthPositionPercent, heightPositionPercent));
        RemoveQuads([block]);
        return BorderOf(block);
    }

    /// <summary>Cuts a hole by the chunk's percentages alone.</summary>
    public PlaneChunkOut RemoveChunk(PlaneChunkIn chunkIn) => Describe(RemoveChunkAndGetIndexes(
        chunkIn.widthPercent, chunkIn.heightPercent, chunkIn.widthPositionPercent, chunkIn.heightPositionPercent));

    /// <summary>Cuts several holes, which may overlap.</summary>
    public PlaneChunkOut[] RemoveChunks(params PlaneChunkIn[] chunksIn)
    {
        var blocks = Array.ConvertAll(chunksIn, Locate);
        RemoveQuads(blocks);
        return Array.ConvertAll(blocks, block => Describe(BorderOf(block)));
    }

    /// <summary>The border, centre and facing of a square of vertices. Its columns wrap, as on a rolled-up plane.</summary>
    public Vector3[] GetChunkStartVerticesPosAndDirection(
        out Vector3 pos, out Vector3 direction, int radius, float lengthPercent, float circlePercent)
    {
        var column = (int)MathTools.PositiveModulo(_nColumn * circlePercent - radius / 2, _nColumn);
        var row = (int)(Scalar.Clamp01(lengthPercent) * (_nRow - radius));
        var chunk = Describe(BorderOf(new Block(column, row, radius, radius)));

        var border = chunk.vertices;
        var (first, second, third) = (border[0], border[border.Length / 4], border[border.Length / 2]);
        pos = chunk.centroid;
        direction = -Vector3.Cross((second - first).Normalized(), (second - third).Normalized()).Normalized();
        return border;
    }

    private Block Locate(PlaneChunkIn chunk)
    {
        var width = chunk.width == PlaneChunkIn.Derived ? Size(chunk.widthPercent, _nColumn) : chunk.width;
        var height = chunk.height == PlaneChunkIn.Derived ? Size(chunk.heightPercent, _nRow) : chunk.height;
        var column = chunk.startX == PlaneChunkIn.Derived ? Start(chunk.widthPositionPercent, width, _nColumn) : chunk.startX;
        var row = chunk.startY == PlaneChunkIn.Derived ? Start(chunk.heightPositionPercent, height, _nRow) : chunk.startY;
        if (column < 0 || row < 0 || column + width > _nColumn || row + height > _nRow)
            throw new ArgumentOutOfRangeException(nameof(chunk), chunk, "The chunk reaches past the edge of the plane.");

        return new Block(column, row, width, height);

        static int Size(float percent, int count) => Math.Max((int)(percent * count), 2);
        static int Start(float percent, int size, int count) => (int)(Scalar.Clamp01(percent) * (count - (size + 1) / 2 - 1));
    }

    private void RemoveQuads(Block[] blocks) => _triangles =
    [
        .. _triangles.Chunk(6)
            .Where((_, quad) => !blocks.Any(block => block.CoversQuad(quad % (_nColumn - 1), quad / (_nColumn - 1))))
            .SelectMany(indices => indices),
    ];

    /// <summary>A closed circuit: along the first row, down the last column, back along the last row and up again.</summary>
    private int[] BorderOf(Block block)
    {
        var (right, bottom) = (block.Width - 1, block.Height - 1);
        return
        [
            .. Enumerable.Range(0, right).Select(i => At(i, 0)),
            .. Enumerable.Range(0, bottom).Select(i => At(right, i)),
            .. Enumerable.Range(0, right).Select(i => At(right - i, bottom)),
            .. Enumerable.Range(0, bottom).Select(i => At(0, bottom - i)),
        ];

        int At(int x, int y) => (block.Row + y) * _nColumn + (block.Column + x) % _nColumn;
    }

    private PlaneChunkOut Describe(int[] border)
    {
        var vertices = Array.ConvertAll(border, index => _vertices[index]);
        return new PlaneChunkOut(vertices, border, Vector3Tools.GetCentroid(vertices));
    }

    /// <summary>A rectangle of the grid, counted in vertices.</summary>
    private readonly record struct Block(int Column, int Row, int Width, int Height)
    {
        public bool CoversQuad(int column, int row) =>
            column >= Column && column < Column + Width - 1 && row >= Row && row < Row + Height - 1;
    }
}
