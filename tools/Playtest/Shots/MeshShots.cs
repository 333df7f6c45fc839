/*
 * Draws two contact sheets of solids, seen from opposite sides, and one picture of four gradient
 * backgrounds. For a sheet, the solids are built one by one, scaled and turned to fit a tile,
 * given hard edges and spawned with a title under them. All of a sheet's tiles share one material
 * and one orthographic camera. The backgrounds instead split the screen between four cameras, kept
 * apart by layers. Each picture has its own sandbox, so no object carries over to the next.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Text;
using Zarvane.Meshes;
using Zarvane.Meshes.Background;
using Zarvane.Meshes.Modifiers;
using Zarvane.Meshes.Recipes;
using Zarvane.Meshes.Solids;
using Zarvane.Tools.Colors;
using Zarvane.Tools.Curves;
using Zarvane.Tools.Noise;
using static Zarvane.Meshes.Solids.ExtremityType;

namespace Quarra.Playtest.Shots;

/// <summary>A contact sheet of every solid with back faces culled, so that a wrongly wound triangle shows as a hole.</summary>
public sealed class MeshShots : IShotSet
{
    /// <summary>
    /// The grid has 4 × 8 = 32 tiles, and the list of solids fills it exactly. One more solid would
    /// land in a ninth row, below the camera's view, unless the rows grow too.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 8;
    /// <summary>
    /// Tiles are one unit wide, so a radius of 0.4 leaves a gap of 0.2 between neighbours.
    /// </summary>
    private const float SolidRadius = 0.4f;

    private static readonly ColorPalette Land = new()
    {
        colors = [Color.Hex(0x3A7BD5), Color.Hex(0xF2D98D), Color.Hex(0x62C370), Color.Hex(0xB5651D), Color.White],
    };

    public void Take(Album album)
    {
        TakeSheet(album, "from-above", Rotations.Euler(-30, 0, 0) * Rotations.Euler(0, 35, 0));
        // The pitch is negated and the turn is 35 + 180 = 215 degrees, so this sheet shows sides
        // that the first one hides.
        TakeSheet(album, "from-below", Rotations.Euler(30, 0, 0) * Rotations.Euler(0, 215, 0));
        TakeBackgrounds(album);
    }

    private static void TakeSheet(Album album, string name, Quaternion view)
    {
        using var game = new Sandbox([], album.Setup.Adjust, album.Setup.MakeHost);
        // Tile centres run from 0 to 3 across and from 0 to -7 down, so the camera sits at (1.5,
        // -3.5). Its size is half of the eight rows plus a margin of 0.1.
        var camera = new Camera { IsOrthographic = true, OrthographicSize = Rows / 2f + 0.1f, Background = Color.Hex(0x23263A) };
        Stage.Spawn(new SceneObject("Camera").With(camera).Placed((Columns - 1) / 2f, (1 - Rows) / 2f, -5));

        var material = new Material("toon");
        foreach (var (index, (title, data)) in Solids().Index())
        {
            var label = new WorldLabel { Text = title, FontSize = 0.1f };
            var solid = new MeshRenderer { Mesh = FitToTile(data, view).Build(), Material = material };
            // Tiles fill row by row, downwards: index 5 goes to column 1, row -1. The title sits
            // 0.47 below the centre, just clear of the solid's radius.
            Stage.Spawn(new SceneObject(title).With(solid).Placed(index % Columns, -(index / Columns))
                .Add(new SceneObject("Title").With(label).Placed(0, -0.47f)));
        }

        game.Step();
        album.Snap(name);
    }

    private static void TakeBackgrounds(Album album)
    {
        using var game = new Sandbox([], album.Setup.Adjust, album.Setup.MakeHost);
        // The index picks both the quarter of the screen and the layer: 3 gives column 1, row 1
        // and layer 3. The row chooses the gradient type, and the column whether the background is
        // fixed.
        for (var i = 0; i < 4; i++)
        {
            var (column, row) = (i % 2, i / 2);
            // The mask holds the one bit of the layer that this background is put on, so a camera
            // does not draw the other three.
            var camera = new Camera { LayerMask = 1 << i, Viewport = new Rect(column / 2f, row / 2f, 0.5f, 0.5f) };
            var background = new GradientBackground
            {
                camera = camera,
                colorPalette = Land,
                strength = 0.4f,
                UseColorPalette = true,
                GradientType = (GradientType)row,
                IsFixed = column == 1,
                NCircleDivision = 64,
                NPlaneDivision = 64,
                Angle = 20,
            };
            Stage.Spawn(new SceneObject("Camera").With(camera));
            Stage.Spawn(new SceneObject("Background")
                .With(new MeshRenderer { Material = new Material("unlit") }, background)
                .OnLayer(i));
        }

        game.Step();
        album.Snap("backgrounds");
    }

    /// <summary>
    /// Changes the mesh it is given and returns that same mesh. The solids are built anew for each
    /// sheet, so the first sheet's turn does not add to the second's.
    /// </summary>
    private static MeshDefinition FitToTile(MeshDefinition data, Quaternion view)
    {
        var centre = Bounds.Around(data.Vertices).Center;
        // The farthest vertex ends up at the tile radius: at a distance of 2 the scale is 0.2. A
        // turn keeps distances, so the solid fits whatever the view. The mesh needs at least two
        // distinct vertices, or the distance is zero.
        var scale = SolidRadius / data.Vertices.Max(vertex => Vector3.Distance(vertex, centre));
        // The move to the origin comes first, so that the scale and the turn work around the
        // solid's own centre.
        data.Transform(Matrices.Trs(Vector3.Zero, view, new Vector3(scale)).After(Matrix4x4.CreateTranslation(-centre)));
        // The first vertex speaks for the whole mesh: if it is clear, the mesh counts as
        // uncoloured and turns orange. Colours set by a modifier survive as long as that first one
        // is not clear.
        if (data.Colors![0] == Color.Clear)
            data.SetColor(Color.Hex(0xFFB347));

        // Flat shading shows every triangle.
        MeshTools.HardenEdge(data);
        return data;
    }

    /// <summary>
    /// Yields lazily, so a solid is built only when the sheet reaches it. The order here is the
    /// order of the tiles, and the title also names the scene object.
    /// </summary>
    private static IEnumerable<(string Title, MeshDefinition Data)> Solids()
    {
        var bend = new CubicBezierCurve(new(-2, 0, -1), new(0, 2, -1), new(2, 0, 1), new(0, -1, 1));
        var across = new LinearParametricFunction(0.5f * Vector3.Left, 0.5f * Vector3.Right);
        var taper = new LinearParametricFunction(new Vector3(0.8f), new Vector3(0.4f));
        var narrowing = new Vector3(0.6f, 1, 0.6f);

        yield return ("Plane", new ScriptablePlane(4, 4).Build());
        yield return ("Curved plane", new ScriptableCurvedPlane(bend, across, null, 16, 2).Build());
        yield return ("Polygon", new ScriptablePolygon(6, 2).Build());
        yield return ("Sphere", new ScriptableSphere(16, 9).Build());
        yield return ("Tube, open", new ScriptableCurvedFrustum(bend, nLengthDivision: 16).Build());
        yield return ("Tube, flat", new ScriptableCurvedFrustum(bend, null, taper, 1, 1, 0, 12, 16, Flat, Flat).Build());
        yield return ("Tube, round", new ScriptableCurvedFrustum(bend, null, taper, 1, 1, 0, 9, 16, Round, Round).Build());
        yield return ("Tube, round, turned", new ScriptableCurvedFrustum(
            null, null, new ConstantParametricFunction(new Vector3(1, 0.6f, 0.5f)), 0.5f, 0.5f, 90, 8, 4, Round, Round).Build());
        yield return ("Curved pipe", new ScriptableCurvedPipe(bend, null, null, 0.4f, 0.6f, 0, 12, 16).Build());
        yield return ("Pipe", new ScriptablePipe().Build());
        yield return ("Pipe, dense inside", new ScriptablePipe(5, 0, 0.25f, 0.6f, Vector3.One, 3).Build());
        yield return ("Pipe, dense outside", new ScriptablePipe(4, 0, 0.4f, 0.6f, narrowing, 0.25f).Build());
        yield return ("Torus", new ScriptableTorus(1, 0.35f, 20, 10).Build());
        yield return ("Frustum", new ScriptableFrustum().SetSummitScale(narrowing).Build());
        yield return ("Frustum, flat top", new ScriptableFrustum(12, 0, 0, new Vector3(0.7f, 0.5f, 0.7f)).Build());
        yield return ("Frustum, cut", new ScriptableFrustum(12, 0, 3, Vector3.One).Build());
        yield return ("Frustum, wedge", new ScriptableFrustum(12, 0, 8, Vector3.One).Build());
        yield return ("Gear", new ScriptableGear(Vector3.One, 10, 1.5f, 0.5f).Build());
        yield return ("Gear, flat top", new ScriptableGear(new Vector3(0.8f, 0.5f, 0.8f), 10, 1.5f, 0.5f).Build());
        yield return ("Capsule", new ScriptableCapsule().Build());
        yield return ("Capsule, odd, uneven", new ScriptableCapsule(
            Vector3.Back, Vector3.Forward, new Vector3(1.6f, 0.8f, 0.6f), new Vector3(0.6f, 1, 1.2f), 7).Build());
        yield return ("Cube", new ScriptableCube().Build());
        yield return ("Subdivided cube", new ScriptableSubdividedCube().Build());
        yield return ("Sphere from cube", new ScriptableSphereFromCube().Build());
        yield return ("Icosahedron", new ScriptableIcosahedron().Build());
        yield return ("Geodesic", new ScriptableGeodicSphere(3).Build());
        yield return ("Dual geodesic", new ScriptableDualGeodicSphere(2).Build());
        yield return ("Bell", new Bell().Build());

        var roughen = new PerturbModifier { NoiseProvider = new FractalNoiseProvider() };
        yield return ("Perturbed", Modified(new ScriptableGeodicSphere(8).SetScale(new Vector3(6)), roughen));
        yield return ("Axis colours", Modified(new ScriptableSphere(24, 17), new AxisColorModifier { Palette = Land }));
        // The hill rises to 0.4, a little above the highest terrace at 0.36, which is six steps of
        // 0.06.
        yield return ("Plane terraces", Modified(
            new ScriptablePlane(24, 24).SetProfile(new CustomParametricFunction(Hill)),
            new PlaneTerraceModifier { palette = Land, stepHeight = 0.06f, maxHeight = 0.36f }));
        // From 0.48 to 0.78 there are five steps of 0.06.
        yield return ("Sphere terraces", Modified(
            new ScriptableSubdividedCube(new Vector3Int(12, 12, 12)),
            new SphereTerraceModifier { palette = Land, stepHeight = 0.06f, minHeight = 0.48f, maxHeight = 0.78f }));
    }

    /// <summary>
    /// A bump that is zero on the borders of the unit square and highest in its middle: t = (0.5,
    /// 0.5) gives (0.5, 0.4, 0.5).
    /// </summary>
    private static Vector3 Hill(ReadOnlySpan<float> t) =>
        new(t[0], 0.4f * float.SinPi(t[0]) * float.SinPi(t[1]), t[1]);

    /// <summary>
    /// The modifier works on the built mesh in place, so the solid must be built first and the same
    /// data is returned.
    /// </summary>
    private static MeshDefinition Modified(AScriptableMesh solid, AMeshDefinitionModifier modifier)
    {
        var data = solid.Build();
        modifier.Modify(data);
        return data;
    }
}
