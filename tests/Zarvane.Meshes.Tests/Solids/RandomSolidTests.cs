using Zarvane.Meshes.Solids;
using Zarvane.Tools.Curves;
using static Zarvane.Meshes.Solids.ExtremityType;

namespace Zarvane.Meshes.Tests.Solids;

/// <summary>
/// Closed solids of random settings: every edge is shared by one face each way, the volume is positive, no face of a straight
/// solid turns toward its axis, and flat summits stay flat.
/// </summary>
public sealed class RandomSolidTests
{
    private const int NCase = 300;

    public static TheoryData<string> Kinds => ["round tube", "flat and round tube", "capsule", "frustum", "gear"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_closed_solid_of_any_settings_is_watertight_and_faces_outward(string kind)
    {
        var failures = new List<string>();
        for (var seed = 0; seed < NCase; seed++)
        {
            var random = new Random(seed);
            var (solid, axis, description) = Make(kind, random);
            var data = solid.Build();
            var problem = Problem(data)
                ?? (axis is var (start, end) ? Inward(data, start, end) : null)
                ?? (kind is "frustum" or "gear" ? Unlevel(data) : null);
            if (problem != null)
                failures.Add($"{description}: {problem}");
        }

        Assert.True(failures.Count == 0, $"{failures.Count} of {NCase}:\n" + string.Join("\n", failures.Take(20)));
    }

    private static (AScriptableMesh Solid, (Vector3, Vector3)? Axis, string Description) Make(string kind, Random random)
    {
        var nC = random.Next(3, 17);
        var angle = random.Next(0, 360) + (random.Next(2) == 0 ? 0 : (float)random.NextDouble());
        switch (kind)
        {
            case "round tube":
            case "flat and round tube":
                {
                    var scale = Scale(random);
                    var ends = kind == "round tube" ? (Round, Round) : random.Next(2) == 0 ? (Flat, Round) : (Round, Flat);
                    var width = 0.2f + 1.5f * (float)random.NextDouble();
                    var height = 0.2f + 1.5f * (float)random.NextDouble();
                    var nL = random.Next(2, 6);
                    var bent = random.Next(2) == 0;
                    var top = new Vector3(0.3f, 0.5f, 3);
                    AParametricCurve curve = bent ? new CubicBezierCurve() : new SegmentCurve(Vector3.Zero, top);
                    var solid = new ScriptableCurvedFrustum(curve, null, new ConstantParametricFunction(scale), width, height, angle, nC, nL, ends.Item1, ends.Item2);
                    return (solid, bent ? null : (Vector3.Zero, top), $"tube nC={nC} nL={nL} angle={angle} w={width} h={height} scale={scale} ends={ends} bent={bent}");
                }
            case "capsule":
                {
                    var skip = random.Next(3) == 0 ? random.Next(0, nC - 2) : 0;
                    var start = Scale(random);
                    var end = Scale(random);
                    var nL = random.Next(2, 6);
                    var nE = random.Next(2, 7);
                    var (from, to) = (new Vector3(0.2f, -0.3f, -1), new Vector3(-0.4f, 0.5f, 1.5f));
                    var solid = new ScriptableCapsule(from, to, start, end, nC, nL, nE, skip);
                    // A skip cuts the tube by a chord, which the axis may see from behind.
                    return (solid, skip == 0 ? (from, to) : null, $"capsule nC={nC} nL={nL} nE={nE} skip={skip} start={start} end={end}");
                }
            case "frustum":
                {
                    var skip = random.Next(2) == 0 ? random.Next(0, nC - 1) : 0;
                    var summit = Scale(random);
                    return (new ScriptableFrustum(nC, angle, skip, summit), null, $"frustum nC={nC} angle={angle} skip={skip} summit={summit}");
                }
            default:
                {
                    var summit = Scale(random);
                    var nTooth = random.Next(4, 12);
                    return (new ScriptableGear(summit, nTooth, 1, 0.3f), null, $"gear teeth={nTooth} summit={summit}");
                }
        }
    }

    /// <summary>
    /// A solid swept along a straight axis is seen whole from the axis: every face turns away from the nearest axis point. A
    /// dome folded against its ring turns a few faces back, which neither the edges nor the volume show.
    /// </summary>
    private static string? Inward(MeshDefinition data, Vector3 start, Vector3 end)
    {
        var inward = 0;
        foreach (var face in Array.ConvertAll(data.Triangles, index => data.Vertices[index]).Chunk(3))
        {
            var normal = Vector3.Cross(face[1] - face[0], face[2] - face[0]);
            if (normal.LengthSquared() < 1e-12f)
                continue;

            var centre = (face[0] + face[1] + face[2]) / 3;
            var along = Math.Clamp(Vector3.Dot(centre - start, end - start) / (end - start).LengthSquared(), 0, 1);
            // A flat end lies across the axis point nearest to it.
            if (Vector3.Dot(Vector3.Normalize(normal), centre - (start + along * (end - start))) < -1e-4f)
                inward++;
        }

        return inward == 0 ? null : $"{inward} faces turned inward";
    }

    /// <summary>A frustum and a gear stand on a flat foot and end in a flat summit, whatever the summit's scale.</summary>
    private static string? Unlevel(MeshDefinition data)
    {
        var heights = data.Vertices.Select(vertex => MathF.Round(vertex.Y, 4)).Distinct().Count();
        return heights == 2 ? null : $"{heights} heights";
    }

    private static Vector3 Scale(Random random) => new(Next(random), Next(random), Next(random));

    private static float Next(Random random) => 0.3f + 1.7f * (float)random.NextDouble();

    private static string? Problem(MeshDefinition data)
    {
        var welded = Array.ConvertAll(data.Triangles, index => Array.FindIndex(data.Vertices, vertex => vertex.IsNear(data.Vertices[index])));
        var edges = new Dictionary<(int, int), int>();
        var flippedOrOpen = 0;
        for (var t = 0; t < welded.Length; t += 3)
        {
            // A pole's fan of slivers joins a vertex to itself and bounds nothing.
            if (welded[t] == welded[t + 1] || welded[t + 1] == welded[t + 2] || welded[t + 2] == welded[t])
                continue;

            for (var k = 0; k < 3; k++)
            {
                var edge = (welded[t + k], welded[t + (k + 1) % 3]);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        foreach (var ((a, b), count) in edges)
        {
            if (count != 1 || edges.GetValueOrDefault((b, a)) != 1)
                flippedOrOpen++;
        }

        var corners = Array.ConvertAll(data.Triangles, index => data.Vertices[index]);
        var volume = corners.Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
        if (flippedOrOpen > 0)
            return $"{flippedOrOpen} unpaired edges";
        return volume <= 0 ? $"volume {volume}" : null;
    }
}
