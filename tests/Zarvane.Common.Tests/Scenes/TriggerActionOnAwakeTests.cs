/*
 * Spawns three triggers while the clock's scale is zero, destroys one as it waits, and reads from
 * the list which fired and in what order.
 */
using Zarvane.Common.Scenes;

namespace Zarvane.Common.Tests.Scenes;

public sealed class TriggerActionOnAwakeTests
{
    [Fact]
    public void The_delay_runs_while_the_game_is_paused_but_ends_with_its_object()
    {
        using var game = new Sandbox();
        Clock.Scale = 0f;
        var raised = new List<string>();
        foreach (var (name, delay) in new[] { ("at once", 0f), ("later", 1f), ("never", 1f) })
        {
            var trigger = new TriggerActionOnAwake { delay = delay };
            trigger.action += () => raised.Add(name);
            Stage.Spawn(new SceneObject(name).With(trigger));
        }

        // No frame has run yet: a zero delay fires within Spawn itself.
        Assert.Equal(["at once"], raised);
        Stage.Find("never")!.Destroy();
        game.RunFor(1.1f);

        Assert.Equal(["at once", "later"], raised);
    }
}
