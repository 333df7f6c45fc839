using Zarvane.Meshes;
using Zarvane.Meshes.Modifiers;
using Zarvane.Meshes.Solids;
using Zarvane.Tools.Colors;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Content.Templates.Collectibles;

/// <summary>The solids that collectibles are put together from, in logical pixels, each as fine as its size needs.</summary>
internal static class Forms
{
    /// <summary>A bevel so wide that the outline becomes one smooth curve.</summary>
    public const float Smooth = float.MaxValue;

    public static MeshDefinition Ball(Color color, float radius) =>
        new ScriptableSphere(SidesFor(radius), SidesFor(radius) / 2 + 1)
            .SetScale(new Vector3(2 * radius)).SetColor(color).Build();

    /// <summary>Lying flat.</summary>
    public static MeshDefinition Ring(Color color, float radius, float thickness) =>
        new ScriptableTorus(radius, thickness, SidesFor(radius), thickness > 15 ? 10 : 8).SetColor(color).Build();

    /// <summary>Facing the viewer.</summary>
    public static MeshDefinition Hoop(Color color, float radius, float thickness) =>
        Ring(color, radius, thickness).Rotated(x: 90);

    public static MeshDefinition Rod(Color color, float radius, Vector3 from, Vector3 to, float? endRadius = null)
    {
        var end = Vector3.Forward * Vector3.Distance(from, to);
        return new ScriptableCapsule(Vector3.Zero, end, new Vector3(2 * radius), new Vector3(2 * (endRadius ?? radius)), 10, 2, 2)
            .SetRotation(Rotations.FromTo(Vector3.Forward, to - from)).SetPosition(from).SetColor(color).Build();
    }

    /// <summary>Along a path from 0 to 1 that never runs in the direction of <paramref name="normal"/>.</summary>
    public static MeshDefinition Pipe(Color color, float radius, int steps, Vector3 normal, Func<float, Vector3> path)
    {
        var curve = new LinearPathCurve(Enumerable.Range(0, 4 * steps + 1).Select(i => path(i / (4f * steps))))
            .SetNormalProfile(new ConstantParametricFunction(normal));
        var girth = new ConstantParametricFunction(new Vector3(radius));
        return new ScriptableCurvedFrustum(curve, null, girth, 1, 1, 0, 10, steps + 1, ExtremityType.Round, ExtremityType.Round)
            .SetColor(color).Build();
    }

    /// <summary>Part of a circle that faces the viewer, between two angles in degrees anticlockwise from the right.</summary>
    public static MeshDefinition Arc(Color color, float radius, float thickness, float from, float to) =>
        Pipe(color, thickness, SidesFor(radius) / 2 + 2, Vector3.Forward, t => Polar(radius, Scalar.Lerp(from, to, t)));

    /// <summary>Turns an outline of (radius, height) points, from the bottom up, about the vertical.</summary>
    public static MeshDefinition Lathe(Color color, float bevel, params ReadOnlySpan<(float R, float Y)> outline)
    {
        var points = Bevelled(outline, bevel);
        var nSide = SidesFor(points.Max(point => point.X));
        return Turned.Solid(points.Count, nSide, (circle, _) => points[circle]).SetColor(color).Build();
    }

    /// <summary>A cylinder with soft edges, standing on height 0.</summary>
    public static MeshDefinition Drum(Color color, float radius, float height, float bevel = 10) =>
        Lathe(color, bevel, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>A box with soft edges, about the origin: a ball whose eighths are pulled apart.</summary>
    public static MeshDefinition Block(Color color, float width, float height, float depth, float bevel = 10)
    {
        var block = new ScriptableSphere(12, 8).SetScale(new Vector3(2 * bevel)).SetColor(color).Build().Rotated(y: 15);
        var spread = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        foreach (ref var vertex in block.Vertices.AsSpan())
            vertex += spread * new Vector3(Side(vertex.X), Side(vertex.Y), Side(vertex.Z));

        return block;

        static float Side(float value) => Math.Abs(value) < 0.01f ? 0 : Math.Sign(value);
    }

    /// <summary>Facing the viewer.</summary>
    public static MeshDefinition Gear(Color color, float radius, int teeth) =>
        new ScriptableGear(Vector3.One, teeth, 0.76f, 0.24f)
            .SetScale(new Vector3(radius, 0.3f * radius, radius)).SetColor(color).Build().Rotated(x: 90).Faceted();

    /// <summary>Five points, facing the viewer.</summary>
    public static MeshDefinition Star(Color color, float radius)
    {
        var points = new CustomParametricFunction(t =>
        {
            var reach = Scalar.RoundToInt(t[0] * 10) % 2 == 0 ? 1 : 0.52f;
            return ScriptableSphere.DefaultProfile(t) * new Vector3(reach, 0.34f, reach);
        });
        return new ScriptableSphere(10, 3, profile: points)
            .SetScale(new Vector3(2 * radius)).SetColor(color).Build().Rotated(x: 90).Rotated(z: 18).Faceted();
    }

    public static MeshDefinition Gem(Color color, float radius) =>
        new ScriptableSphere(6, 3).SetScale(new Vector3(2, 2.8f, 2) * radius).SetColor(color).Build().Faceted();

    /// <summary>A tongue of fire, standing on height 0.</summary>
    public static MeshDefinition Flame(float height)
    {
        var flame = Lathe(Color.White, Smooth, (0, -50), (32, -48), (36, -12), (10, 22), (0, 50))
            .Stretched(new Vector3(height / 100));
        var heat = new ColorPalette { smooth = true, colors = [Color.Hex(0xFFF6B8), Color.Hex(0xFFC23A), Color.Hex(0xFF5A2A)] };
        new AxisColorModifier { Palette = heat, Strategy = new MeshBoundsStrategy() }.Modify(flame);
        return flame.Moved(0, height / 2);
    }

    /// <summary>A point of a circle that faces the viewer.</summary>
    public static Vector3 Polar(float radius, float degrees) =>
        radius * new Vector3(float.CosPi(degrees / 180), float.SinPi(degrees / 180), 0);

    public static MeshDefinition Group(params MeshDefinition[] forms) => MeshTools.Merge(forms);

    extension(MeshDefinition form)
    {
        public MeshDefinition Moved(float x, float y, float z = 0) => form.Transform(Matrix4x4.CreateTranslation(x, y, z));

        public MeshDefinition Rotated(float x = 0, float y = 0, float z = 0) =>
            form.Transform(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

        public MeshDefinition Stretched(Vector3 scale) => form.Transform(Matrix4x4.CreateScale(scale));

        public MeshDefinition Stretched(float x, float y, float z) => form.Stretched(new Vector3(x, y, z));

        /// <summary>Copies spread evenly about the vertical.</summary>
        public MeshDefinition Around(int count, float firstAngle = 0) =>
            Group([.. Enumerable.Range(0, count).Select(i => form.Clone().Rotated(y: firstAngle + 360f * i / count))]);

        /// <summary>Copies spread evenly like the marks of a clock.</summary>
        public MeshDefinition Dial(int count, float firstAngle = 0) =>
            Group([.. Enumerable.Range(0, count).Select(i => form.Clone().Rotated(z: firstAngle + 360f * i / count))]);

        public MeshDefinition Faceted()
        {
            new HardenModifier().Modify(form);
            return form;
        }

        /// <summary>Shows the far inside instead of the near outside.</summary>
        public MeshDefinition InsideOut()
        {
            new ReverseModifier().Modify(form);
            return form;
        }
    }

    private static int SidesFor(float radius) => 2 * Math.Clamp(4 + (int)(radius / 11), 4, 22);

    private static List<Vector2> Bevelled(ReadOnlySpan<(float R, float Y)> outline, float bevel)
    {
        var corners = Array.ConvertAll(outline.ToArray(), point => new Vector2(point.R, point.Y));
        var steps = bevel > 20 ? 4 : 2;
        List<Vector2> points = [corners[0]];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var (from, to) = (Towards(corners[i], corners[i - 1]), Towards(corners[i], corners[i + 1]));
            for (var step = Vector2.Distance(from, points[^1]) < 0.1f ? 1 : 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(from, corners[i], t), Vector2.Lerp(corners[i], to, t), t));
            }
        }

        return [.. points, corners[^1]];

        Vector2 Towards(Vector2 corner, Vector2 other) =>
            Vector2.Lerp(corner, other, Math.Min(0.5f, bevel / Vector2.Distance(corner, other)));
    }
}
