/*
 * A chain of grandparent, parent and child is turned about y, the child's world values are read,
 * and then one thing in the chain changes. The next reading must match the sum of the turns that
 * now lie above the child and its own.
 */
namespace Zarvane.Engine.Tests.Scenes;

/// <summary>World values are kept between readings: a change anywhere above must reach them.</summary>
public sealed class TransformTests
{
    // A change made after the child's world rotation was read, and the rotation that the child has in the world then.
    public static TheoryData<string, float> Changes => new()
    {
        { "parent turned", 60 },
        { "grandparent turned", 50 },
        { "child turned", 30 },
        { "moved to the root", 10 },
        { "moved under another", 100 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_read_world_rotation_follows_each_turn_above_it(string change, float degrees)
    {
        var (grandparent, parent, child, other) = (new SceneObject("g"), new SceneObject("p"), new SceneObject("c"), new SceneObject("o"));
        grandparent.Add(parent.Add(child));
        (grandparent.Transform.LocalEuler, parent.Transform.LocalEuler, child.Transform.LocalEuler) = (new(0, 20, 0), new(0, 10, 0), new(0, 10, 0));
        other.Transform.LocalEuler = new Vector3(0, 90, 0);
        // These readings fill the kept values; without them nothing could be out of date and the
        // test would prove nothing.
        _ = (child.Transform.Rotation, child.Transform.LocalToWorld, parent.Transform.Rotation);

        switch (change)
        {
            // The chain starts at 20 + 10 + 10 degrees. Here it becomes 20 + 30 + 10 = 60, and
            // with the grandparent at 30 it is 50.
            case "parent turned": parent.Transform.LocalEuler = new Vector3(0, 30, 0); break;
            case "grandparent turned": grandparent.Transform.LocalEuler = new Vector3(0, 30, 0); break;
            case "child turned": child.Transform.LocalEuler = Vector3.Zero; break;
            case "moved to the root": child.SetParent(null); break;
            // `SetParent` keeps the local turn here, so the result is 90 + 10 = 100, and 10 alone
            // at the root.
            case "moved under another": child.SetParent(other); break;
        }

        var expected = Rotations.Euler(0, degrees, 0);
        Assert.True(Quaternion.Dot(child.Transform.Rotation, expected) > 0.99999f, $"{child.Transform.Euler} after {change}");
        // The matrix was read beforehand as well and must follow too: it has to turn the forward
        // axis just as the expected rotation does.
        Assert.True((Vector3.TransformNormal(Vector3.Forward, child.Transform.LocalToWorld) - expected * Vector3.Forward).Length() < 1e-5f);
    }
}
