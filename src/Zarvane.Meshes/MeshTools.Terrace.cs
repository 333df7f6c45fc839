/*
 * Cuts a surface into flat treads joined by walls, taking either Y or the distance from the origin
 * as height. The two wrappers give Terrace a matching pair of delegates, one to measure a vertex
 * and one to move it. Terrace goes through the levels of each triangle, and AddLevel emits the
 * part that reaches the level. The output gathers in lists and replaces the definition's arrays
 * only at the end, because CornerAt reads the old ones throughout.
 */
using Zarvane.Tools.Colors;

namespace Zarvane.Meshes;

/// <summary>How high a vertex lies, counted in steps.</summary>
public delegate float GetTerraceHeight(Vector3 vertex, float stepHeight);

/// <summary>The vertex moved to a height given in world units.</summary>
public delegate Vector3 SetTerraceHeight(Vector3 vertex, float height);

public static partial class MeshTools
{
    public static void PlaneTerrace(
        MeshDefinition definition, ColorPalette palette, float stepHeight, float minHeight, float maxHeight) =>
        Terrace(definition, palette, GetPlaneTerraceHeight, SetPlaneTerraceHeight, stepHeight, minHeight, maxHeight);

    public static void SphereTerrace(
        MeshDefinition definition, ColorPalette palette, float stepHeight, float minHeight, float maxHeight) =>
        Terrace(definition, palette, GetSphereTerraceHeight, SetSphereTerraceHeight, stepHeight, minHeight, maxHeight);

    public static float GetPlaneTerraceHeight(Vector3 vertex, float stepHeight) => vertex.Y / stepHeight;

    public static Vector3 SetPlaneTerraceHeight(Vector3 vertex, float height) => vertex with { Y = height };

    public static float GetSphereTerraceHeight(Vector3 vertex, float stepHeight) => vertex.Length() / stepHeight;

    public static Vector3 SetSphereTerraceHeight(Vector3 vertex, float height) => vertex.Normalized() * height;

    /// <summary>
    /// Rebuilds the surface as flat steps with walls between them, coloured through the palette from
    /// <paramref name="minHeight"/> to <paramref name="maxHeight"/>. The UV array is left at its old length.
    /// </summary>
    public static void Terrace(
        MeshDefinition definition, ColorPalette palette, GetTerraceHeight getHeight, SetTerraceHeight setHeight,
        float stepHeight, float minHeight, float maxHeight)
    {
        // A step of zero would ask for endlessly many levels.
        ArgumentOutOfRangeException.ThrowIfZero(stepHeight);

        var (vertices, triangles, colors) = (new List<Vector3>(), new List<int>(), new List<Color>());
        var (minLevel, maxLevel) = (minHeight / stepHeight, maxHeight / stepHeight);
        for (var t = 0; t < definition.Triangles.Length; t += 3)
        {
            var (a, b, c) = (CornerAt(t), CornerAt(t + 1), CornerAt(t + 2));
            // Corner heights 0.5, 0.5 and 2.5 give levels -1 to 2. All corners reach levels -1 and
            // 0, which become whole triangles, while levels 1 and 2 are cut.
            var lowest = Scalar.FloorToInt(MathF.Min(a.Height, MathF.Min(b.Height, c.Height))) - 1;
            var highest = Scalar.FloorToInt(MathF.Max(a.Height, MathF.Max(b.Height, c.Height)));
            for (var level = lowest; level <= highest; level++)
            {
                // Turn the triangle until c is the corner that lies alone on its side of the level.
                while (a.Reaches(level) != b.Reaches(level))
                    (a, b, c) = (b, c, a);

                AddLevel(a, b, c, level);
                // With levels from 0 to 10 and five colours, level 5 gives 5 / 10 * 4, which is
                // index 2. The cast drops any fraction.
                var color = palette.GetColor((int)((level - minLevel) / (maxLevel - minLevel) * (palette.NColor - 1)));
                // Fills up to the vertex count, so the tread and wall just added get the same
                // colour.
                colors.AddRange(Enumerable.Repeat(color, vertices.Count - colors.Count));
            }
        }

        (definition.Vertices, definition.Triangles, definition.Colors) = ([.. vertices], [.. triangles], [.. colors]);

        TerraceCorner CornerAt(int corner)
        {
            var position = definition.Vertices[definition.Triangles[corner]];
            return new TerraceCorner(position, getHeight(position, stepHeight));
        }

        void AddLevel(TerraceCorner a, TerraceCorner b, TerraceCorner c, int level)
        {
            var s = vertices.Count;
            if (a.Reaches(level) && c.Reaches(level))
            {
                vertices.AddRange(On(a, level), On(b, level), On(c, level));
                triangles.AddRange(s, s + 1, s + 2);
                return;
            }

            // From here on c is on the other side of the level from a and b, so both edges to c
            // cross it.
            var (acTop, acFoot) = Crossing(a, c, level);
            var (bcTop, bcFoot) = Crossing(b, c, level);
            if (a.Reaches(level))
            {
                // The tread is a quad. The wall repeats the two top points, so that recalculated
                // normals are not blended across the step's edge.
                vertices.AddRange(On(a, level), On(b, level), bcTop, acTop, acTop, bcTop, bcFoot, acFoot);
                triangles.AddRange(s, s + 1, s + 2, s + 2, s + 3, s, s + 4, s + 5, s + 6, s + 4, s + 6, s + 7);
            }
            else
            {
                // Only c reaches the level, so the tread is a triangle at c and the wall faces the
                // side of a and b.
                vertices.AddRange(On(c, level), acTop, bcTop, bcTop, acTop, acFoot, bcFoot);
                triangles.AddRange(s, s + 1, s + 2, s + 3, s + 4, s + 6, s + 4, s + 5, s + 6);
            }
        }

        (Vector3 Top, Vector3 Foot) Crossing(TerraceCorner from, TerraceCorner to, int level)
        {
            // The two heights lie on opposite sides of the level and so differ. From 0.5 to 2.5 at
            // level 1 the ratio is -0.5 / -2 = 0.25.
            var ratio = Scalar.Clamp01((from.Height - level) / (from.Height - to.Height));
            return (
                Vector3.Lerp(On(from, level), On(to, level), ratio),
                Vector3.Lerp(On(from, level - 1), On(to, level - 1), ratio));
        }

        // Levels count steps, while setHeight expects world units.
        Vector3 On(TerraceCorner corner, int level) => setHeight(corner.Position, level * stepHeight);
    }

    private readonly record struct TerraceCorner(Vector3 Position, float Height)
    {
        public bool Reaches(int level) => Height >= level;
    }
}
