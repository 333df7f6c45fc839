/*
 * Small trees of objects are spawned, stepped, destroyed and loaded in a sandbox to pin the order
 * in which the engine calls its hooks. `Probe` writes each hook call into the list `_calls`, and
 * `TakeCalls` empties that list into one string, so an assertion sees just what happened since the
 * last one. Other tests cover a hook that throws, the replacing of scenes, and world placement
 * under a changing parent.
 */
namespace Zarvane.Engine.Tests.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_then_enabled_then_started_in_tree_order()
    {
        using var game = new Sandbox();
        var tree = Probed("a").Add(Probed("b"), Probed("hidden").Hidden());
        // Building a tree calls no hooks; they begin when the tree is spawned.
        Assert.Empty(_calls);

        Stage.Spawn(tree);
        game.Step();

        // Each phase passes over the whole tree before the next begins, so a hook may rely on the
        // earlier phases of other active objects. The hidden object takes no part, not even in
        // creation.
        Assert.Equal("a.create b.create a.enable b.enable a.start b.start a.update b.update", TakeCalls());
        tree.FindNamed("hidden")!.SetActive(true);
        // Creation and enabling happen inside `SetActive`, but the start hook has not run by then.
        Assert.Equal("hidden.create hidden.enable", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_waits_along()
    {
        using var game = new Sandbox();
        var child = Probed("b");
        var tree = Stage.Spawn(Probed("a").Add(child));
        // The wait lasts far longer than the test, so it can end only through the child's
        // lifetime.
        var wait = Wait.Seconds(5f, child.Lifetime);
        game.Step();
        // The calls of the first frame are thrown away to leave those of the destruction.
        TakeCalls();

        tree.Destroy();
        Assert.True(child.IsAlive);
        game.Step(2);

        // Both objects get one more update in the frame in which `Destroy` was called, and the
        // second step adds nothing.
        Assert.Equal("a.update b.update a.disable b.disable a.destroy b.destroy", TakeCalls());
        Assert.False(child.IsAlive);
        Assert.True(wait.IsCanceled);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var game = new Sandbox();
        // The thrower is the parent, so its update comes before that of the child, which must
        // still run.
        Stage.Spawn(new SceneObject("bad").With(new Thrower()).Add(Probed("good")));

        game.Step();

        Assert.Contains("OnUpdate of bad", Assert.Single(game.TakeErrors()));
        Assert.Contains("good.update", _calls);
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_spares_kept_objects()
    {
        using var game = new Sandbox(Scene("Scenes/One"), Scene("Scenes/Two"), Scene("Scenes/Three"));
        game.Run(Stage.Load(0));
        Stage.Keep(new SceneObject("Kept"));
        // Scenes are named here by index, by short name and by full path. An additive load leaves
        // the first scene active.
        game.Run(Stage.Load("Two", LoadMode.Additive));
        Assert.Equal("One", Stage.Active.Name);

        game.Run(Stage.Load("Scenes/Three"));

        Assert.Equal(["Scenes/Three", "Kept"], Stage.Roots.Select(root => root.Name));
        // An unknown name throws, and the active scene stays as it was.
        Assert.Throws<ArgumentException>(() => game.Run(Stage.Load("Four")));
        Assert.Equal("Three", Stage.Active.Name);

        // The root object carries its scene's path as its name, so the list of roots tells which
        // scenes are loaded.
        static SceneDefinition Scene(string path) => new(path, () => [new SceneObject(path)]);
    }

    [Fact]
    public void World_placement_follows_the_parent_and_can_survive_a_change_of_parent()
    {
        var child = new SceneObject("child").Placed(1f, 0f);
        var parent = new SceneObject("parent").Turned(y: 90f).Scaled(2f).Add(child);
        // A turn of 90 degrees about y takes the x axis to negative z, and the scale of 2 doubles
        // the distance: (1, 0, 0) becomes (0, 0, -2).
        Assert.True(child.Transform.Position.IsNear(new Vector3(0f, 0f, -2f)));

        parent.Transform.Position = Vector3.Up;
        child.SetParent(new SceneObject("other").Placed(5f, 5f).Turned(z: 90f), keepWorld: true);

        // The parent's move had raised the child by 1. The new parent is moved, turned and
        // unscaled, so the child's local values must be worked out anew to keep its place,
        // direction and scale of 2.
        Assert.True(child.Transform.Position.IsNear(new Vector3(0f, 1f, -2f)));
        Assert.True(child.Transform.Forward.IsNear(Vector3.Right));
        Assert.Equal(new Vector3(2f), child.Transform.LossyScale);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_calls));

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add($"{Object.Name}.create");
        protected override void OnEnable() => calls.Add($"{Object.Name}.enable");
        protected override void OnStart() => calls.Add($"{Object.Name}.start");
        protected override void OnUpdate() => calls.Add($"{Object.Name}.update");
        protected override void OnDisable() => calls.Add($"{Object.Name}.disable");
        protected override void OnDestroy() => calls.Add($"{Object.Name}.destroy");
    }

    private sealed class Thrower : Behaviour
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
