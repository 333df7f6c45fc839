/*
 * Counts live objects and subscribers at two moments of one run, to show that replays add nothing
 * and that the count does notice a leak made on purpose.
 */
using Quarra.Playtest.Bench;
using Quarra.Playtest.Players;

namespace Zarvane.Quarra.Tests.App;

public sealed class LeakTests
{
    [Fact]
    public void Replaying_a_level_leaves_no_object_or_subscriber_behind()
    {
        using var game = Player.At(Replays.Level);
        // The baseline comes after two plays, so whatever is made once and then kept is not taken
        // for a leak.
        var early = Replays.Play(game, 2);

        var late = Replays.Play(game, 2);

        Assert.Equal((early.Objects, early.Subscribers), (late.Objects, late.Subscribers));
    }

    [Fact]
    public void The_census_sees_a_destroyed_object_that_a_handler_holds_on_to()
    {
        using var game = new Sandbox();
        var before = Census.Of(game.Engine);
        var ghost = Stage.Spawn(new SceneObject("Ghost"));
        // The lambda captures the ghost, so the engine's event keeps the destroyed object
        // reachable.
        game.Engine.Logged += _ => ghost.SetActive(true);
        ghost.Destroy();
        game.Step();

        var after = Census.Of(game.Engine);

        Assert.Equal((before.Objects + 1, before.Subscribers + 1), (after.Objects, after.Subscribers));
    }
}
