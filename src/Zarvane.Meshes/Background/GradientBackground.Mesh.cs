using Zarvane.Meshes.Solids;

namespace Zarvane.Meshes.Background;

public sealed partial class GradientBackground
{
    private const int CornersInQuad = 6;

    /// <summary>A colour key of the gradient, with the alpha key of the same index or else the alpha at its time.</summary>
    public Color GetColor(int index)
    {
        var (time, color) = gradient.ColorKeys[index];
        return color.WithAlpha(index < gradient.AlphaKeys.Count ? gradient.AlphaKeys[index].Alpha : gradient.Evaluate(time).A);
    }

    /// <summary>The keys of the source, with its first and last colour repeated at times 0 and 1.</summary>
    private ColorKey[] GenerateColorKeys()
    {
        var palette = UseColorPalette ? colorPalette ?? throw new InvalidOperationException($"{this} has no palette.") : null;
        var keys = new ColorKey[palette?.NColor ?? gradient.ColorKeys.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            var source = _reverseGradient ? keys.Length - 1 - i : i;
            keys[i] = palette is null
                ? new ColorKey(GetColor(source), gradient.ColorKeys[i].Time)
                : new ColorKey(palette.GetColor(source), (float)i / keys.Length);
        }

        return [keys[0] with { Time = 0 }, .. keys, keys[^1] with { Time = 1 }];
    }

    /// <summary>A plane with a row for each key.</summary>
    private MeshDefinition GenerateLinear(ColorKey[] keys)
    {
        var plane = new ScriptablePlane(keys.Length, NPlaneDivision).Build();
        for (var row = 0; row < keys.Length; row++)
        {
            var depth = row / (keys.Length - 1f);
            for (var column = 0; column < NPlaneDivision; column++)
            {
                var wave = Wave(column / (NPlaneDivision - 1f), depth, keys.Length, distanceCoeff);
                ref var vertex = ref plane.Vertices[row * NPlaneDivision + column];
                vertex = vertex with { Y = depth, Z = (keys[row].Time - 0.5f) * wave };
            }
        }

        if (!_isFixed)
            return Paint(plane, vertex => keys[vertex / NPlaneDivision]);

        MeshTools.HardenEdge(plane);
        return Paint(plane, corner => BandKey(keys, corner / (CornersInQuad * (NPlaneDivision - 1))));
    }

    /// <summary>A disc with its centre for the first key and a ring for each further one.</summary>
    private MeshDefinition GenerateRadial(ColorKey[] keys)
    {
        var nRing = keys.Length - 1;
        var disc = new ScriptablePolygon(_nCircleDivision, nRing).SetRotation(Rotations.AngleAxis(90, Vector3.Right)).Build();
        for (var ring = 0; ring < nRing; ring++)
        {
            var depth = ring / (nRing - 1f);
            for (var spoke = 0; spoke < _nCircleDivision; spoke++)
            {
                var wave = Wave(spoke / (_nCircleDivision - 1f), depth, nRing, _isFixed ? distanceCoeff : 0);
                ref var vertex = ref disc.Vertices[1 + ring + spoke * nRing];
                vertex = (0.5f * keys[ring + 1].Time * wave * vertex.Normalized()) with { Y = depth };
            }
        }

        if (!_isFixed)
            return Paint(disc, vertex => keys[vertex == 0 ? 0 : 1 + (vertex - 1) % nRing]);

        // The bands between the rings come first in the triangle list, and the fan around the centre last.
        MeshTools.HardenEdge(disc);
        var cornersInBand = CornersInQuad * _nCircleDivision;
        return Paint(disc, corner => corner < (nRing - 1) * cornersInBand ? BandKey(keys, 1 + corner / cornersInBand) : keys[0]);
    }

    /// <summary>The factor by which a point of a row is pushed outward.</summary>
    private float Wave(float across, float depth, int nRow, float persistence)
    {
        var amplitude = Scalar.SmoothStep(offset, 1 - offset, Scalar.Lerp(1 - depth, 1, persistence));
        return 1 + amplitude * strength * Perlin.Noise(across * nWave, seed + nWave * (int)(depth * nRow));
    }

    /// <summary>The key that colours the hard step between a key and the next.</summary>
    private ColorKey BandKey(ColorKey[] keys, int band) => keys[_reverseGradient ? band : band + 1];

    private static MeshDefinition Paint(MeshDefinition definition, Func<int, ColorKey> keyOfVertex)
    {
        definition.Colors = [.. Enumerable.Range(0, definition.NVertex).Select(vertex => keyOfVertex(vertex).Color)];
        return definition;
    }

    private readonly record struct ColorKey(Color Color, float Time);
}
