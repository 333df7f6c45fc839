/*
 * Queries curves for points, tangents, normals and lengths and compares them with figures worked
 * out by hand. A point query clamps its ratio, maps it between the start and end ratios, evaluates
 * the shape and then applies scale, rotation and translation. Edits are gathered and settled at
 * the next query, so the order of edits and queries matters. Later tests cover baked, merged and
 * grown curves and the profile functions.
 */
using Zarvane.Tools.Curves;

namespace Zarvane.Tools.Tests.Curves;

public sealed class CurveTests
{
    /// <summary>
    /// The legs are 1 and 10 long, so sharing the ratio by segment and sharing it by length give
    /// different points.
    /// </summary>
    private static readonly Vector3[] Corner = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 10)];

    [Fact]
    public void Ratios_and_placement_shape_every_query()
    {
        var curve = new SegmentCurve { Scale = new(2), Translation = new(0, 5, 0), EulerAngles = new(0, 90, 0) }
            .SetNormalProfile(new ConstantParametricFunction(Vector3.Right))
            .SetStartRatio(0.25f)
            .SetEndRatio(0.75f);

        // The segment runs from z = -2 to 2. The ratios trim it to -1 to 1, the scale doubles that
        // and the quarter turn lays it along X at height 5. A ratio of 2 is clamped to the end.
        Near.Equal(new(-2, 5, 0), curve.GetPoint(0));
        Near.Equal(new(2, 5, 0), curve.GetPoint(2));
        // Trimming does not shorten the tangent: the full 4 units are doubled to 8.
        Near.Equal(new(8, 0, 0), curve.GetTangent(0.3f));
        Near.Equal(new(0, 0, -2), curve.GetNormal(0.3f));
        Near.Equal(Vector3.Right, curve.GetRotation(0) * Vector3.Forward);
        Near.Equal(Vector3.Left, curve.GetInverseRotation(0) * Vector3.Forward);
        Near.Equal(new(0, 0, -2), curve.GetLocalPoint(0));
        Assert.Equal(4, curve.Length, 0.001f);
    }

    [Fact]
    public void Several_edits_are_announced_once_at_the_next_query()
    {
        var curve = new SegmentCurve();
        var changes = 0;
        curve.OnChange += () => changes++;

        curve.SetStartRatio(0.5f).SetEndRatio(0.75f);
        Assert.Equal(0, changes);

        // The first query settles both pending edits with one event; the second finds nothing
        // pending.
        curve.GetPoint(0);
        curve.GetTangent(0);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_new_matrix_moves_the_points_but_keeps_the_measured_length()
    {
        var curve = new SegmentCurve();
        Assert.Equal(4, curve.Length, 0.001f);

        curve.SetMatrix(Matrix4x4.CreateScale(3));

        Near.Equal(new(0, 0, 6), curve.GetPoint(1));
        Assert.Equal(4, curve.Length, 0.001f);
    }

    [Fact]
    public void A_clone_keeps_a_placement_that_was_never_queried() =>
        Near.Equal(new(7, 0, 2), new SegmentCurve { Translation = new(7, 0, 0) }.Clone().GetPoint(1));

    [Fact]
    public void A_path_gives_each_segment_the_same_share_and_may_close()
    {
        var closed = new LinearPathCurve(Corner) { IsClosed = true };

        Near.Equal(new(1, 0, 0), new LinearPathCurve(Corner).GetPoint(0.5f));
        // Closing adds a third segment, so 0.5 falls 1.5 segments in, halfway up the long leg,
        // instead of on the joint.
        Near.Equal(new(1, 0, 5), closed.GetPoint(0.5f));
        Near.Equal(Vector3.Zero, closed.GetPoint(1));
        Assert.Equal([.. Corner, Corner[0]], closed.Clone().ControlPoints);
        Near.Equal(Vector3.One, new LinearPathCurve([Vector3.One]).GetPoint(0.4f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void The_tangent_of_a_path_is_placed_only_once(float t)
    {
        // From 0.6 on, the whole range lies on the second leg. The expected 0.04 is 0.02 along Z,
        // doubled and turned to X; placing it twice would give 0.08 along -Z.
        var path = new LinearPathCurve(Corner) { Scale = new(2), EulerAngles = new(0, 90, 0), startRatio = 0.6f };

        Near.Equal(new(0.04f, 0, 0), path.GetTangent(t));
    }

    [Fact]
    public void A_moving_path_is_regenerated_without_allocating()
    {
        var path = new LinearPathCurve(Corner);
        // Running a query before the measurement keeps set-up done on first use out of the count.
        path.SetNormalProfile(new ConstantParametricFunction()).GetRotation(0);

        Assert.Equal(0, Allocations.InCleanestOf(3, () => path.SetControlPoints(Corner).GetRotation(0.5f)));
    }

    [Fact]
    public void A_cubic_curve_has_a_direction_even_where_a_control_point_lies_on_an_end()
    {
        Near.Equal(Vector3.Zero, new CubicBezierCurve().GetPoint(0.5f));
        Near.Equal(new(3, 0, 4.5f), new CubicBezierCurve().GetTangent(0));

        var pinched = new CubicBezierCurve(Vector3.Zero, Vector3.Zero, Vector3.One, Vector3.One) { Scale = new(2) };
        // The first two control points coincide, so the derivative at 0 is zero and the direction
        // has to come from the chord to the point at 0.1.
        Near.Equal(pinched.GetPoint(0.1f) - pinched.GetPoint(0), pinched.GetTangent(0));
        Near.Equal(new(4), pinched.GetTangent(1));
    }

    [Fact]
    public void Curvature_is_the_change_of_the_tangent()
    {
        AParametricCurve[] curves = [new CubicBezierCurve(), new QuadraticBezierCurve(), new FreeFallCurve(), new SegmentCurve()];

        // The tangent of a cubic is quadratic in t, for which a central difference is exact apart
        // from rounding.
        Assert.All(curves, curve =>
            Near.Equal((curve.GetTangent(0.4f) - curve.GetTangent(0.2f)) / 0.2f, curve.GetCurvatureInternal(0.3f)));
    }

    [Fact]
    public void Baking_spaces_points_evenly_on_a_curve_of_uneven_speed()
    {
        // The speed grows from 1 to 7 over a length of 4, so even ratios would bunch the points at
        // the start. Five evenly spaced points lie 1 apart.
        var curve = new QuadraticBezierCurve(Vector3.Zero, new(0, 0, 0.5f), new(0, 0, 4)) { Translation = Vector3.Up };

        var points = curve.Bake(5, 0.0001f).ControlPoints;

        Assert.Equal(5, points.Length);
        Assert.All(points, (point, i) => Near.Equal(new(0, 1, i), point, 0.001f));
        Assert.Throws<ArgumentOutOfRangeException>(() => curve.Bake(1, 0.01f));
    }

    [Theory]
    [InlineData(100, 3, 99)]
    [InlineData(3, 1, 3)]
    public void Merging_shares_points_by_length_and_keeps_a_joint_once(int budget, float firstLength, int expected)
    {
        var joint = new Vector3(firstLength, 0, 0);

        // Lengths 3 and 1 split a budget of 100 into 75 and 25, less one for the shared joint.
        // With a budget of 3 and equal lengths, two points per curve less the joint make 3.
        var merged = CurveUtils.Merge(budget, new SegmentCurve(Vector3.Zero, joint), new SegmentCurve(joint, joint + Vector3.Up));

        Assert.Equal(expected, merged.ControlPoints.Length);
        Near.Equal(joint + Vector3.Up, merged.GetPoint(1));
    }

    [Fact]
    public void A_throw_lands_where_it_was_aimed()
    {
        var curve = new FreeFallCurve();
        curve.SetupWithStartPositionAndEndPosition(Vector3.Zero, new(2, 0, 0), 9.81f);

        // A flight lasting one second peaks at 9.81 / 8 = 1.22625.
        Near.Equal(new(1, 1.22625f, 0), curve.GetPoint(0.5f));
        Near.Equal(new(2, 0, 0), curve.GetPoint(1));
    }

    [Fact]
    public void A_worm_stops_near_its_goal_or_at_its_step_limit_each_time_it_grows()
    {
        var worm = new WormFollowCurve(Vector3.Zero, new(0, 0, 500));
        // Steps are one unit long, so a goal at 500 is out of reach and growth ends after 100 of
        // them.
        Near.Equal(new(0, 0, 100), worm.GetPoint(1));

        Near.Equal(new(0, 0, 8), worm.SetEndPosition(new(0, 0, 10)).GetPoint(1));
        Near.Equal(new(0, 0, 8), worm.Clone().GetPoint(1));
        Near.Equal(Vector3.Zero, worm.SetNMaxIteration(0).GetPoint(1));
    }

    [Fact]
    public void A_worm_turns_no_faster_than_its_gain()
    {
        var worm = new WormFollowCurve(Vector3.Zero, new(50, 0, 0)) { rotationGain = 30, NMaxIteration = 1 };

        // The worm sets out along Z with its goal 90 degrees to the side. One unit step may turn
        // 30 degrees, hence sin 30 and cos 30.
        Near.Equal(new(0.5f, 0, MathF.Sqrt(0.75f)), worm.GetPoint(1));
    }

    [Fact]
    public void Profiles_trace_their_shapes()
    {
        // Starting at 90 degrees, a quarter turn reaches 180, at the far end of the radius of 2.
        Near.Equal(new(-2, 0, 0), new EllipseParametricFunction(90, 2, 1).GetValue(0.25f));
        Near.Equal(new(-2.5f, 0, 2.5f), new GridParametricFunction().GetValue(0, 1));
        Near.Equal(Vector3.One, new LinearParametricFunction(Vector3.Zero, Vector3.One).GetValue(3));
    }
}
