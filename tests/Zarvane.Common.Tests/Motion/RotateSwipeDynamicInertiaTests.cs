/*
 * Swipes across a spawned globe in simulated time and compares its rotation with an expected one,
 * during the pause after release and again after a rest.
 */
using Zarvane.Common.Motion;

namespace Zarvane.Common.Tests.Motion;

public sealed class RotateSwipeDynamicInertiaTests
{
    private static readonly Vector2 Start = new(500, 500);

    [Theory]
    [InlineData(10, 3, 0, -16, 0)]
    [InlineData(3, 10, 16, 0, 0)]
    [InlineData(6, 3, 0, 0, 7.2f)]
    public void A_swipe_turns_about_one_axis_and_is_undone_after_a_rest(float dx, float dy, float x, float y, float z)
    {
        using var game = new Driver([]);
        var globe = Stage.Spawn(new SceneObject("Globe").With(new RotateSwipeDynamicInertia())).Transform;

        game.Swipe(Start, Start + 8 * new Vector2(dx, dy), frames: 8);
        game.RunFor(0.5f);
        // Eight steps of (10, 3) cover 80 by 24, and the longer side wins: -16 about y, or 0.2 per
        // unit. At (6, 3) neither side dominates enough, so the globe rolls about z.
        Assert.InRange(Rotations.Angle(Rotations.Euler(x, y, z), globe.Rotation), 0, 0.2f);

        game.RunFor(5);
        Assert.InRange(Rotations.Angle(Quaternion.Identity, globe.Rotation), 0, 0.2f);
    }

    [Fact]
    public void A_flick_coasts_on()
    {
        using var game = new Driver([]);
        var spinner = new RotateSwipeDynamicInertia { inertiaMultiplier = 20 };
        var globe = Stage.Spawn(new SceneObject("Globe").With(spinner)).Transform;

        game.Swipe(Start, Start + new Vector2(20, 0), frames: 1);
        // Taken at release, so the drag's own turn is not counted as coasting.
        var released = globe.Rotation;
        game.RunFor(0.5f);

        Assert.InRange(Rotations.Angle(released, globe.Rotation), 5, 45);
    }
}
