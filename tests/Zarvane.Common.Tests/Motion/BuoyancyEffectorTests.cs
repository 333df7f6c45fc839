/*
 * Floats a body in one of two water volumes to see that only the volume assigned to its effector
 * lifts it.
 */
using Zarvane.Common.Motion;
using Zarvane.Engine.Physics;

namespace Zarvane.Common.Tests.Motion;

public sealed class BuoyancyEffectorTests
{
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void A_body_floats_to_the_anchor_of_its_own_volume_only(bool isOwnVolume, float restingHeight)
    {
        using var game = new Sandbox();
        var (here, elsewhere) = (Water(0), Water(50));
        var volume = isOwnVolume ? here : elsewhere;
        var effector = new BuoyancyEffector { buoyancyVolume = volume, volumeColliderOffset = { normY = 0.5f } };
        // Gravity is off and the cork starts at -1 inside the near water. Assigned to the far
        // volume, it stays there; assigned to the near one, it rises to 0.5 of the half height of
        // 2, which is 1.
        Stage.Spawn(new SceneObject("Cork").Placed(0, -1).With(new Collider(), new Body { gravity = Vector3.Zero }, effector));

        game.RunFor(8);

        Assert.Equal(restingHeight, effector.Transform.Position.Y, 0.01f);
    }

    private static Collider Water(float x) =>
        Stage.Spawn(new SceneObject("Water").Placed(x, 0).With(new Collider { isTrigger = true, size = new Vector3(4) }))
            .Get<Collider>();
}
