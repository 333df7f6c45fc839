/*
 * Pins down the conventions of the maths helpers: handedness, order of Euler turns, looking
 * directions and curve shapes.
 */
using CsCheck;

namespace Zarvane.Engine.Tests.Maths;

public sealed class ConventionTests
{
    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_in_a_left_handed_world()
    {
        Assert.True((Rotations.Euler(0f, 90f, 0f) * Vector3.Forward).IsNear(Vector3.Right));
        // About z, right turns to up; about x, up turns to forward; about y, forward turns back to
        // right.
        Assert.True((Rotations.Euler(90f, 90f, 90f) * Vector3.Right).IsNear(Vector3.Right));
        Assert.Equal(90f, Vectors.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.001f);
    }

    [Fact]
    public void A_rotation_survives_the_trip_through_angles_axes_and_matrices() =>
        Gen.Int[-12, 12].Array[3].Sample(steps =>
        {
            // Multiples of 15 degrees from -180 to 180, which include the right angles where
            // different Euler angles describe the same turn. Rotations are therefore compared, not
            // angles.
            var rotation = Rotations.Euler(steps[0] * 15f, steps[1] * 15f, steps[2] * 15f);
            Quaternion[] copies =
            [
                Rotations.Euler(rotation.ToEuler()),
                Rotations.Look(rotation * Vector3.Forward, rotation * Vector3.Up),
                Matrices.Trs(Vector3.One, rotation, new Vector3(1f, 2f, 3f)).Rotation,
            ];
            return copies.All(copy => Rotations.Angle(rotation, copy) < 0.2f);
        });

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void Looking_along_the_up_axis_or_backward_still_faces_that_way(float x, float y, float z) =>
        Assert.True((Rotations.Look(new Vector3(x, y, z)) * Vector3.Forward).IsNear(new Vector3(x, y, z)));

    [Fact]
    public void A_curve_passes_through_its_keys_with_their_slopes()
    {
        // The line climbs from 2 to 4 over four units, so one unit in it stands at 2.5.
        Assert.Equal(2.5f, AnimationCurve.Linear(0f, 2f, 4f, 4f).Evaluate(1f), 0.0001f);
        // Flat at both ends, the curve is 3t² - 2t³, which at 0.25 gives 0.1875 - 0.03125.
        Assert.Equal(0.15625f, AnimationCurve.EaseInOut().Evaluate(0.25f), 0.0001f);
        // Past the last key its value is held.
        Assert.Equal(1f, AnimationCurve.Linear().Evaluate(7f));
    }
}
