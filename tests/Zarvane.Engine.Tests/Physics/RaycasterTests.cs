/*
 * Casts rays at two boxes, one behind the other, to check order, transforms and disabled objects.
 */
using Zarvane.Engine.Physics;

namespace Zarvane.Engine.Tests.Physics;

public sealed class RaycasterTests
{
    [Fact]
    public void A_ray_hits_the_nearest_enabled_box_as_it_is_turned_and_scaled()
    {
        using var game = new Sandbox();
        Stage.Spawn(new SceneObject("far").Placed(0f, 2f, 9f).With(new Collider()));
        // The quarter turn stands the length of 6 upright, so the box spans -3 to 3 in y and 4 to
        // 6 in z, and the ray at height 2 meets it at distance 4.
        var near = Stage.Spawn(new SceneObject("near").Placed(0f, 0f, 5f).Turned(z: 90f).Scaled(6f, 1f, 2f).With(new Collider()));
        var ray = new Ray(new Vector3(0f, 2f, 0f), Vector3.Forward);

        Assert.True(Raycaster.Cast(ray, out var hit));
        Assert.Equal("near", hit.Collider.Object.Name);
        Assert.Equal(4f, hit.Distance, 0.001f);
        // Would hit if the turn were ignored.
        Assert.False(Raycaster.Cast(ray with { Origin = new Vector3(2f, 0f, 0f) }, out _));

        near.SetActive(false);
        Assert.True(Raycaster.Cast(ray, out hit));
        Assert.Equal("far", hit.Collider.Object.Name);
    }
}
