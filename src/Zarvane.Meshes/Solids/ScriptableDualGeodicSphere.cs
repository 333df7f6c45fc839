using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Solids;

/// <summary>A ball of flat cells: twelve pentagons, and hexagons between them.</summary>
public sealed class ScriptableDualGeodicSphere(int quality = 1) : ScriptableMesh<ScriptableDualGeodicSphere>
{
    private int _quality = quality;

    /// <summary>A count that the caller may keep with the solid. Building neither reads nor sets it.</summary>
    public int NCell { get; set; }

    public static int QualityToCellNumber(int quality) => 10 * (quality + 1) * (quality + 1) + 2;

    public static int CellNumberToQuality(int nCell) => Scalar.RoundToInt(MathF.Sqrt((nCell - 2) / 10)) - 1;

    public ScriptableDualGeodicSphere SetQuality(int quality)
    {
        ThrowParameterShouldBeAbove(nameof(quality), quality, 1);
        _quality = quality;
        return this;
    }

    public override void Construct()
    {
        var (vertices, triangles) = (new List<Vector3>(), new List<int>());
        foreach (var outline in GeodicCells.Outlines(_quality))
        {
            var centre = vertices.Count;
            vertices.Add(ApplyTransform(Vector3Tools.GetCentroid(outline)));
            vertices.AddRange(outline.Select(ApplyTransform));
            for (var i = 1; i <= outline.Length; i++)
                triangles.AddRange(centre + i % outline.Length + 1, centre + i, centre);
        }

        (_vertices, _triangles) = ([.. vertices], [.. triangles]);
    }
}
