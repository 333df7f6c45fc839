/*
 * Covers small numeric, vector, matrix and rotation helpers with inputs whose results can be
 * worked out by hand. Most are pure calls; the random and damping tests open a Sandbox first. The
 * damping test also carries a velocity from call to call, so its calls depend on one another.
 */
using Zarvane.Tools.Helpers;

namespace Zarvane.Tools.Tests.Helpers;

public sealed class HelperTests
{
    [Fact]
    public void Numbers_are_remapped_and_wrapped()
    {
        // Remap carries on past the end of the range, 15 of 10 being 1.5, where the clamped form
        // stops at 1.
        Assert.Equal(1.5f, 15f.Remap(0, 10, 0, 1));
        Assert.Equal(1, 15f.RemapClamped(0, 10, 0, 1));
        // The % operator would give -1 here; the result has to take the sign of the divisor.
        Assert.Equal(2, (-1).PositiveModulo(3));
        Assert.Equal(2, (-1f).PositiveModulo(3));
        Assert.Equal(0.75f, (-0.25f).Decimal());
        Assert.Equal(2 / 3f, new Color(1, 0, 0).ColorInverseLerp(Color.White, new Color(0, 1, 1)));
        // Halfway is (-1.5, 1.5, 0.5), and each component is rounded down, not toward zero.
        Assert.Equal(new Vector3Int(-2, 1, 0), new Vector3Int().LerpVector3Int(new(-3, 3, 1), 0.5f));
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.75f, 1, 0.5f)]
    [InlineData(2, 1, 1)]
    public void A_polyline_is_sampled_between_its_ends(float ratio, float x, float y)
    {
        Vector3[] points = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0)];

        Near.Equal(new(x, y, 0), points.Sample(ratio));
        // The numbers are the Y values of the points above, so one expected y serves both
        // overloads. A ratio of 0.75 is 1.5 segments in.
        Assert.Equal(y, MathTools.Sample([0, 0, 1], ratio));
    }

    [Fact]
    public void Points_are_averaged_picked_and_projected()
    {
        Vector3[] points = [Vector3.Left, Vector3.Right];

        // Weights 1 and 3 give (-1 + 3) / 4 = 0.5. A weight is needed for each point, so a shorter
        // list is refused.
        Near.Equal(new(0.5f, 0, 0), points.GetCentroid([1, 3]));
        Assert.Throws<ArgumentException>(() => points.GetCentroid([1]));
        // Both points are equally near, and the first one wins.
        Assert.Equal(Vector3.Left, Vector3.Zero.GetNearestVector(points));
        // The normal is 4 long, so the projection must not rely on a unit normal.
        Near.Equal(new(1, 5, 3), new Vector3(1, 2, 3).PointProjectedOnPlane(new(9, 5, 9), new(0, 4, 0)));
    }

    [Fact]
    public void Points_are_spread_over_circles_and_spheres()
    {
        Near.Equal(new(2, 0, 0), Vector3Tools.GetUniformPointsOnSphere(1, 2)[0]);
        Near.Equal(new(1, 1, 3), Vector3Tools.PointsOnCircle(4, 2, Vector3.Up, Vector3.One)[1]);
        // A plane through the origin with normal (1, 1, 1) holds the points whose components sum
        // to zero.
        Assert.All(Vector3Tools.PointsOnCircle(5, 1, Vector3.One, default), point => Assert.Equal(0, Vector3.Sum(point), 1e-4f));

        var ball = Vector3Tools.GetPointsFromCubeOnSphere(1, 2, Vector3.Zero);
        // A lattice of 3 x 3 x 3 has 26 points on its surface, so those shared by edges and
        // corners must appear once.
        Assert.Equal(26, ball.Count);
        Assert.All(ball, point => Assert.Equal(2, point.Length(), 1e-4f));
    }

    [Fact]
    public void Random_helpers_stay_within_what_they_were_given()
    {
        using var game = new Sandbox();
        var numbers = Enumerable.Range(0, 50).ToList();

        numbers.Shuffle();

        // A fair shuffle of 50 numbers could leave them in order, but the odds are 1 in 50
        // factorial. Sorting them back shows that none was lost or doubled.
        Assert.NotEqual(Enumerable.Range(0, 50), numbers);
        Assert.Equal(Enumerable.Range(0, 50), numbers.Order());
        Assert.All(numbers, _ => Assert.InRange(Vectors.Angle(Vector3.One, Vector3.One.GetRandomVectorOnCone(20)), 0, 20.01f));
    }

    [Fact]
    public void Matrices_are_scaled_about_a_pivot_and_blended_without_shrinking()
    {
        var placed = Matrices.Trs(new(2, 0, 0), Rotations.Euler(0, 90, 0), new(2, 4, 4));
        // The X scale falls from 2 to 1, so the X offset from the pivot halves with it.
        Near.Equal(new(1, 0, 0), placed.ScaleAround(Vector3.Zero, Vector3.One).Position());

        // Averaging the matrix cells would leave an X axis of (0.5, 0, -1), about 1.12 long.
        // Blending scale and rotation apart keeps it at 1.5.
        var halfway = MatrixTools.Lerp(Matrix4x4.Identity, placed, 0.5f);
        Near.Equal(new(1.5f, 2.5f, 2.5f), halfway.LossyScale);
        Near.Equal(new(0, 45, 0), halfway.Rotation.ToEuler(), 0.01f);
    }

    [Fact]
    public void A_damped_turn_closes_in_on_its_target()
    {
        using var game = new Sandbox();
        game.Step();
        var (target, velocity) = (Rotations.Euler(0, 90, 0), 0f);

        var rotation = Quaternion.Identity.SmoothDamp(target, ref velocity, 0.2f);
        Assert.InRange(Rotations.Angle(rotation, target), 80, 89.9f);

        for (var frame = 0; frame < 90; frame++)
            rotation = rotation.SmoothDamp(target, ref velocity, 0.2f);
        // Damping alone would merely come close, so exact equality requires a snap onto the target
        // at a small angle. The case below starts 0.12 degrees away and must land in one call.
        Assert.Equal(target, rotation);

        velocity = 0;
        Assert.Equal(target, Rotations.Euler(0, 89.88f, 0).SmoothDamp(target, ref velocity, 0.2f));
    }

    /// <summary>
    /// The ease curve is 3t² - 2t³ with slope 6t(1 - t): 1.5 in the middle and 0 at the ends.
    /// Outside the keys the curve is flat.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1.5f)]
    [InlineData(1, 0)]
    public void The_slope_of_an_animation_curve_is_measured(float t, float slope) =>
        Assert.Equal(slope, AnimationCurve.EaseInOut().EvaluateTangent(t), 0.01f);
}
