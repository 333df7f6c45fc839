/*
 * Puts two ambient motions on one object and disables them in turn.
 */
using Zarvane.Common.Motion;

namespace Zarvane.Common.Tests.Motion;

public sealed class AmbientTests
{
    [Fact]
    public void An_object_is_under_ambient_motion_while_any_of_its_motions_is_enabled()
    {
        using var game = new Sandbox();
        var (ambient, turn) = (new Ambient(), new IdleTurn());
        var bobbing = Stage.Spawn(new SceneObject("Duck").With(ambient, turn));
        game.Step();

        // With one of two motions off, the object must still count as moving. A single flag
        // cleared by whichever motion stops first would fail here.
        turn.Enabled = false;
        var withAmbientAlone = bobbing.HasAmbientMotion;
        (turn.Enabled, ambient.Enabled) = (true, false);
        var withTurnAlone = bobbing.HasAmbientMotion;
        turn.Enabled = false;

        Assert.True(withAmbientAlone);
        Assert.True(withTurnAlone);
        Assert.False(bobbing.HasAmbientMotion);
    }
}
