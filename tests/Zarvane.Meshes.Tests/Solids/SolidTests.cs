/*
 * Builds named example solids and checks the meshes they yield. Solids maps a name to a factory,
 * and the theories pick entries by that name; each call makes a new mesh, so a setter used in one
 * case does not reach another. The theories look at the data from several sides: counts and first
 * indices, paired edges with the enclosed volume, convexity, and the place of single vertices. The
 * facts after them cover scale sampling, the kept profile of a tube, cell counts and refused
 * parameters.
 */
using Zarvane.Meshes.Solids;
using Zarvane.Tools.Curves;
using static Zarvane.Meshes.Solids.ExtremityType;

namespace Zarvane.Meshes.Tests.Solids;

public sealed class SolidTests
{
    private static readonly Vector3 One = Vector3.One;
    private static readonly Vector3 Uneven = new(2, 1, 0.5f);
    /// <summary>
    /// As a summit scale this halves one horizontal axis only, so the cross-section shrinks evenly
    /// from 1 to 0.5 on the way up, 0.75 on average. The flat frustum therefore holds 0.75 * 0.75 =
    /// 0.5625 and the flat gear 0.75 of the plain gear.
    /// </summary>
    private static readonly Vector3 Flattened = new(1, 0.5f, 1);

    /// <summary>
    /// The names are the keys used in the InlineData of the theories, and a name missing here
    /// throws on lookup. The last argument of a pipe sets the sides of the inner ring against those
    /// of the outer: 2 gives 24 inside and 12 outside, 0.5 gives 12 inside and 24 outside.
    /// </summary>
    private static readonly Dictionary<string, Func<AScriptableMesh>> Solids = new()
    {
        ["plane"] = () => new ScriptablePlane(2, 2),
        ["ribbon"] = () => new ScriptableCurvedPlane(new CubicBezierCurve(), null, null, 4, 3),
        ["square"] = () => new ScriptablePolygon(4),
        ["disc"] = () => new ScriptablePolygon(3, 2),
        ["tube"] = () => new ScriptableCurvedFrustum(nCircleDivision: 8, nLengthDivision: 5),
        ["slit tube"] = () => new ScriptableCurvedFrustum(nCircleDivision: 8, isClosed: false),
        ["flat ends"] = () => new ScriptableCurvedFrustum(nCircleDivision: 4, bottomType: Flat, topType: Flat),
        ["round ends"] = () => new ScriptableCurvedFrustum(new CubicBezierCurve(), null, null, 1, 1, 0, 12, 8, Round, Round),
        ["odd round ends"] = () => new ScriptableCurvedFrustum(nCircleDivision: 7, bottomType: Round, topType: Round),
        ["flat and round"] = () => new ScriptableCurvedFrustum(bottomType: Flat, topType: Round).SetPosition(One),
        ["turned round ends"] = () => new ScriptableCurvedFrustum(startAngle: 90, nCircleDivision: 8, bottomType: Round, topType: Round),
        ["turned odd round ends"] = () => new ScriptableCurvedFrustum(startAngle: 37, nCircleDivision: 7, bottomType: Round, topType: Round),
        ["scaled round ends"] = () => new ScriptableCurvedFrustum(
            scaleCurve: new ConstantParametricFunction(Uneven), nCircleDivision: 8, bottomType: Round, topType: Round),
        ["turned scaled odd round ends"] = () => new ScriptableCurvedFrustum(
            null, null, new ConstantParametricFunction(Uneven), 0.7f, 0.5f, 30, 7, 2, Round, Round),
        ["skip and round"] = () => new ScriptableCurvedFrustum(bottomType: Round, topType: Round).SetNDivisionToSkip(5),
        ["sphere"] = () => new ScriptableSphere(4, 3),
        ["pipe"] = () => new ScriptablePipe(),
        ["pipe x2"] = () => new ScriptablePipe(12, 0, 0.4f, 0.5f, One, 2),
        ["pipe x3"] = () => new ScriptablePipe(12, 30, 0.4f, 0.5f, One, 3),
        ["pipe /2"] = () => new ScriptablePipe(12, 0, 0.4f, 0.5f, One, 0.5f),
        ["curved pipe"] = () => new ScriptableCurvedPipe(null, null, null, 0.5f, 1, 0, 4, 2),
        ["frustum"] = () => new ScriptableFrustum(),
        ["cone"] = () => new ScriptableFrustum(12, 0, 0, Vector3.Up),
        ["flat frustum"] = () => new ScriptableFrustum(12, 0, 0, Flattened),
        ["flat frustum -3"] = () => new ScriptableFrustum(12, 0, 3, Flattened),
        ["frustum -3"] = () => new ScriptableFrustum(12, 0, 3, One),
        ["frustum -10"] = () => new ScriptableFrustum(12, 0, 10, One),
        ["small torus"] = () => new ScriptableTorus(1, 0.25f, 3, 3),
        ["torus"] = () => new ScriptableTorus(1, 0.25f, 48, 24),
        ["gear"] = () => new ScriptableGear(One, 4, 1, 0.5f),
        ["flat gear"] = () => new ScriptableGear(Flattened, 4, 1, 0.5f),
        ["capsule"] = () => new ScriptableCapsule(),
        ["uneven capsule"] = () => new ScriptableCapsule(-Vector3.UnitZ, Vector3.UnitZ, Uneven, new Vector3(1, 0.5f, 2)),
        ["uneven odd capsule"] = () => new ScriptableCapsule(-Vector3.UnitZ, Vector3.UnitZ, Uneven, new Vector3(1, 0.5f, 2), 7),
        ["capsule -3"] = () => new ScriptableCapsule().SetNDivisionToSkip(3),
        ["odd capsule"] = () => new ScriptableCapsule().SetNCircleDivision(7),
        ["upright capsule"] = () => new ScriptableCapsule(Vector3.Down, Vector3.Up, One, One).SetPosition(One),
        ["cube"] = () => new ScriptableCube(),
        ["grid cube"] = () => new ScriptableSubdividedCube(new Vector3Int(2, 3, 4)).SetScale(new Vector3(1, 2, 3)),
        ["open cube"] = () => new ScriptableSubdividedCube(new Vector3Int(2, 2, 2)).SetCloseUp(false).SetCloseDown(false),
        ["cube sphere"] = () => new ScriptableSphereFromCube(new Vector3Int(3, 3, 3)),
        ["icosahedron"] = () => new ScriptableIcosahedron(),
        ["geodesic"] = () => new ScriptableGeodicSphere(2),
        ["dual"] = () => new ScriptableDualGeodicSphere(1),
    };

    /// <summary>
    /// Counts follow from the divisions. The tube has 5 rings of 8, so 40 vertices, and 4 bands of
    /// 8 quads, so 64 triangles; the slit tube leaves out the closing quad, and 7 quads make 14.
    /// Flat ends add a centre vertex and a fan of 4 triangles at each end: 2 * 4 + 2 = 10 vertices
    /// and 8 + 8 = 16 triangles. The open cube keeps 4 faces that share no vertices: 16 and 8.
    /// </summary>
    [Theory]
    [InlineData("plane", 4, 2, new[] { 2, 1, 0, 1, 2, 3 })]
    [InlineData("ribbon", 12, 12, new[] { 3, 1, 0, 1, 3, 4 })]
    [InlineData("square", 5, 4, new[] { 2, 1, 0, 3, 2, 0, 4, 3, 0, 1, 4, 0 })]
    [InlineData("disc", 7, 9, new[] { 3, 2, 1, 4, 2, 3 })]
    [InlineData("tube", 40, 64, new[] { 0, 1, 8, 8, 1, 9 })]
    [InlineData("slit tube", 16, 14, new[] { 0, 1, 8 })]
    [InlineData("flat ends", 10, 16, new[] { 1, 2, 5 })]
    [InlineData("skip and round", 14 + 2 * 84, 14 + 2 * 144, new[] { 0, 1, 7 })]
    [InlineData("sphere", 12, 16, new[] { 3, 1, 0, 4, 1, 3 })]
    [InlineData("pipe", 48, 96, new[] { 24, 1, 0, 12, 13, 36 })]
    [InlineData("pipe x2", 72, 144, new[] { 49, 2, 1, 25, 26, 61 })]
    [InlineData("pipe /2", 72, 144, new[] { 13, 50, 49, 25, 26, 1 })]
    [InlineData("curved pipe", 16, 32, new[] { 8, 9, 12, 12, 9, 13, 4, 1, 0, 5, 1, 4 })]
    [InlineData("frustum", 26, 48, new[] { 0, 1, 2, 15, 14, 13 })]
    [InlineData("frustum -3", 20, 36, new[] { 0, 1, 2, 12, 11, 10 })]
    [InlineData("small torus", 9, 18, new[] { 3, 1, 0, 4, 1, 3 })]
    [InlineData("gear", 34, 64, new[] { 0, 1, 2, 19, 18, 17 })]
    [InlineData("capsule", 48 + 2 * 60, 72 + 2 * 96, new[] { 0, 1, 12 })]
    [InlineData("cube", 8, 12, new[] { 2, 1, 0, 0, 1, 3 })]
    [InlineData("open cube", 16, 8, new[] { 2, 1, 0 })]
    [InlineData("cube sphere", 54, 48, new[] { 3, 1, 0 })]
    [InlineData("icosahedron", 12, 20, new[] { 1, 4, 0, 4, 9, 0 })]
    [InlineData("geodesic", 120, 80, new[] { 0, 1, 3 })]
    [InlineData("dual", 282, 240, new[] { 2, 1, 0 })]
    public void A_solid_has_its_layout_and_only_sound_data(string solid, int nVertex, int nTriangle, int[] firstIndices)
    {
        var data = Solids[solid]().Build();

        Assert.Equal((nVertex, 3 * nTriangle), (data.NVertex, data.Triangles.Length));
        // Comparing only the leading indices pins the vertex order and the winding of the first
        // triangles without listing the whole mesh.
        Assert.Equal(firstIndices, data.Triangles[..firstIndices.Length]);
        Assert.All(data.Triangles, index => Assert.InRange(index, 0, nVertex - 1));
        Assert.Equal(solid is "plane" or "ribbon", data.UV is not null);

        var mesh = data.Build();
        // One NaN or infinite component makes the squared length non-finite, so a single check
        // covers all three. A normal of zero length passes.
        Assert.All(mesh.Vertices.Concat(mesh.Normals!), vector => Assert.True(float.IsFinite(vector.LengthSquared())));
    }

    /// <summary>
    /// Volumes are those of the faceted solids, not of smooth ones. A 12-gon of radius 0.5 has an
    /// area of 0.75, so the frustum of height 1 holds 0.75 and the cone a third of that. The pipe
    /// loses a 12-gon of radius 0.4: 0.75 - 0.48 = 0.27. Skipping 3 divisions of the frustum leaves
    /// 8 wedges of 1/16, or 0.5, and skipping 10 leaves one. The sphere of 4 by 3 is an octahedron:
    /// 4/3 * 0.5 * 0.5 * 0.5 = 1/6.
    /// </summary>
    [Theory]
    [InlineData("flat ends", 0.5f)]
    [InlineData("round ends", 17.5f)]
    [InlineData("odd round ends", 1.5f)]
    [InlineData("turned round ends", 1.61f)]
    [InlineData("turned odd round ends", 1.53f)]
    [InlineData("scaled round ends", 2.32f)]
    [InlineData("turned scaled odd round ends", 3.11f)]
    [InlineData("flat and round", 1.24f)]
    [InlineData("sphere", 1 / 6f)]
    [InlineData("pipe", 0.27f)]
    [InlineData("pipe x2", 0.253f)]
    [InlineData("pipe x3", 0.25f)]
    [InlineData("pipe /2", 0.296f)]
    [InlineData("curved pipe", 1.5f)]
    [InlineData("frustum", 0.75f)]
    [InlineData("cone", 0.25f)]
    [InlineData("flat frustum", 0.5625f)]
    [InlineData("frustum -3", 0.5f)]
    [InlineData("flat frustum -3", 0.375f)]
    [InlineData("frustum -10", 0.0625f)]
    [InlineData("torus", 1.22f)]
    [InlineData("gear", 4.78f)]
    [InlineData("flat gear", 0.75f * 4.78f)]
    [InlineData("capsule", 1.98f)]
    [InlineData("odd capsule", 1.81f)]
    [InlineData("uneven capsule", 2.33f)]
    [InlineData("uneven odd capsule", 2.03f)]
    [InlineData("capsule -3", 1.61f)]
    [InlineData("upright capsule", 1.98f)]
    [InlineData("cube", 1)]
    [InlineData("grid cube", 6)]
    [InlineData("cube sphere", 0.4f)]
    [InlineData("icosahedron", 0.317f)]
    [InlineData("geodesic", 0.457f)]
    [InlineData("dual", 0.41f)]
    public void A_closed_solid_is_watertight_and_faces_outward(string solid, float volume)
    {
        var data = Solids[solid]().Build();
        var corners = Corners(data);
        // Faces can hold their own copies of a shared corner: the cube sphere has 54 vertices at
        // 26 places. Edges pair up only after each corner is replaced by the first vertex at its
        // position.
        var welded = Array.ConvertAll(corners, corner => Array.FindIndex(data.Vertices, vertex => vertex.IsNear(corner)));

        // Without an open edge all triangles agree on which side is out, and a positive volume says that they are right.
        Assert.Empty(MeshTools.GetExternalEdges(welded));
        // Each triangle spans a signed tetrahedron with the origin. On a closed surface the parts
        // outside the solid cancel out, so the sum is the volume wherever the solid lies, and it
        // turns negative if the faces are wound inward.
        var enclosed = corners.Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
        Assert.InRange(enclosed, 0.95f * volume, 1.05f * volume);
    }

    /// <summary>A dome turned against its ring folds some of its triangles over, which a volume barely shows.</summary>
    [Theory]
    [InlineData("flat ends")]
    [InlineData("turned round ends")]
    [InlineData("turned odd round ends")]
    [InlineData("scaled round ends")]
    [InlineData("turned scaled odd round ends")]
    [InlineData("capsule")]
    [InlineData("odd capsule")]
    [InlineData("capsule -3")]
    [InlineData("flat frustum")]
    [InlineData("cone")]
    [InlineData("cube")]
    [InlineData("icosahedron")]
    public void A_convex_solid_has_all_its_vertices_behind_each_face(string solid)
    {
        var data = Solids[solid]().Build();

        // Takes, for each face, the greatest distance of any vertex in front of its plane. The
        // face's own first corner gives 0, so the result does not fall below 0, and a convex solid
        // stays there up to rounding. Slivers, such as those at a pole, have no reliable normal
        // and count as 0.
        var ahead = Corners(data).Chunk(3).Select(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]) is var normal
                && normal.LengthSquared() > 1e-10f
            ? data.Vertices.Max(vertex => Vector3.Dot(Vector3.Normalize(normal), vertex - face[0]))
            : 0);
        Assert.InRange(ahead.Max(), 0, 1e-4f);
    }

    /// <summary>
    /// An index is the ring times the ring's size plus the place in the ring. In the torus, 12 * 24
    /// + 6 is a quarter of the 48 rings and a quarter of the 24 sides. Vertex 10 of the tube is the
    /// third point of its second ring of 8: a quarter turn round, and one of four steps along. The
    /// capsule stores its 48 tube vertices first, so 48 is the pole of a dome.
    /// </summary>
    [Theory]
    [InlineData("plane", 1, 0.5f, 0, -0.5f)]
    [InlineData("square", 2, 0, 0.25f, 0)]
    [InlineData("tube", 10, 0, 0.5f, 0.25f)]
    [InlineData("sphere", 4, 0, 0, 0.5f)]
    [InlineData("pipe", 0, 0.4f, -0.5f, 0)]
    [InlineData("pipe", 39, 0, 0.5f, 0.5f)]
    [InlineData("curved pipe", 13, 0, 1, 1)]
    [InlineData("frustum -3", 9, -0.25f, -0.5f, -0.4330f)]
    [InlineData("torus", 12 * 24 + 6, 0, 0.25f, -1)]
    [InlineData("gear", 3, 1.0607f, -0.5f, 1.0607f)]
    [InlineData("capsule", 48, 0, 0, -1.5f)]
    [InlineData("cube", 5, 0.5f, 0.5f, 0.5f)]
    [InlineData("cube sphere", 4, 0, 0.5f, 0)]
    public void A_vertex_lies_where_callers_expect_it(string solid, int index, float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Solids[solid]().Build().Vertices[index], 1e-3f);

    private static Vector3[] Corners(MeshDefinition data) => Array.ConvertAll(data.Triangles, index => data.Vertices[index]);

    [Fact]
    public void A_tube_reads_its_scale_through_the_curves_ratios_and_a_ribbon_does_not()
    {
        var curve = new SegmentCurve(Vector3.Zero, Vector3.Forward).SetStartRatio(0.5f);
        // Gives 0 at ratio 0 and 2 at ratio 0.5, so the X of a vertex tells at which ratio the
        // scale was read.
        var growing = new LinearParametricFunction(Vector3.Zero, new Vector3(4));
        var right = new ConstantParametricFunction(Vector3.Right);

        Near.Equal(new Vector3(2, 0, 0.5f), new ScriptableCurvedFrustum(curve, right, growing).Build().Vertices[0]);
        // Z is 0.5 here too, so the ribbon's place does follow the start ratio. X is 0 because its
        // scale is read at ratio 0.
        Near.Equal(new Vector3(0, 0, 0.5f), new ScriptableCurvedPlane(curve, right, growing, 2, 2).Build().Vertices[0]);
    }

    [Fact]
    public void A_built_tube_keeps_its_width_until_its_profile_is_reset()
    {
        var tube = new ScriptableCurvedFrustum();
        // Constructing makes the profile from the current width. A later SetWidth leaves that
        // profile alone, so X stays 0.5 until SetProfile(null) drops it and the next build makes
        // one from the width of 2.
        tube.Construct();

        Assert.Equal(0.5f, tube.SetWidth(2).Build().Vertices[0].X);
        Assert.Equal(2f, tube.SetProfile(null).Build().Vertices[0].X);
    }

    /// <summary>
    /// Each cell has a centre and its own corners: 7 vertices for a hexagon, 6 for each of the 12
    /// pentagons, hence 7 * n - 12. Quality 1 has 42 cells and 7 * 42 - 12 = 282 vertices, the
    /// count expected of "dual" above. The cell number must also lead back to its quality.
    /// </summary>
    [Fact]
    public void Every_quality_of_the_dual_sphere_has_its_number_of_cells()
    {
        for (var quality = 0; quality <= 12; quality++)
        {
            var nCell = ScriptableDualGeodicSphere.QualityToCellNumber(quality);

            Assert.Equal(7 * nCell - 12, new ScriptableDualGeodicSphere(quality).Build().NVertex);
            Assert.Equal(quality, ScriptableDualGeodicSphere.CellNumberToQuality(nCell));
        }
    }

    [Fact]
    public void Parameters_below_their_limit_are_refused_by_name()
    {
        Refused("nCircleDivision:2 should be above 3", () => new ScriptableCurvedFrustum(nCircleDivision: 2));
        Refused("nVerticalDivisionToSkip:-1 should be above 0", () => new ScriptableSphere(3, 3, 0, -1));
        Refused("minorRadius:-1 should be above 0", () => new ScriptablePipe().SetMajorRadius(-0.5f).SetMinorRadius(-1.9f));
        Refused("nDivision:1 should be above 2", () => new ScriptableSphereFromCube().SetNDivision(new Vector3Int(2, 1, 2)));
        Refused("nRow:1 should be above 2", () => new ScriptableSubdividedCube(new Vector3Int(1, 2, 2)).Build());
        // It is the setter that refuses 0; the constructor takes it, as the test of all qualities
        // builds one.
        Refused("quality:0 should be above 1", () => new ScriptableDualGeodicSphere(0).SetQuality(0));
        Refused("N Circle Division cannot be below 3", () => new ScriptableFrustum().SetNCircleDivision(2));
        // With 11 of 12 divisions skipped no wedge would be left, so 10 is the most that 12
        // divisions allow.
        Refused(
            "N Circle Division [12] cannot be below  N Division plus one [12]",
            () => new ScriptableFrustum().SetNDivisionToSkip(11));

        // Throws accepts the exact type only, so a derived exception such as
        // ArgumentOutOfRangeException would fail, and the message is compared whole, spaces
        // included.
        static void Refused(string message, Func<object> make) =>
            Assert.Equal(message, Assert.Throws<ArgumentException>(make).Message);
    }
}
