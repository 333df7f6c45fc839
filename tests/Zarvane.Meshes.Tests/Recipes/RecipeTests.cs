/*
 * Tests a recipe from its modifiers to the finished objects, and the factory that rebuilds it
 * after changes. BuildMainTransform runs the settings modifiers, fills the main object under the
 * guard of safe mode and then runs the main object's modifiers. A recipe passes on changes of its
 * providers, noise and shared lists, and the factory gathers them into one build in a later step.
 * The private modifiers only run a callback, which lets a test log the order or throw at a chosen
 * stage.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Meshes.Modifiers;
using Zarvane.Meshes.Recipes;

namespace Zarvane.Meshes.Tests.Recipes;

public sealed class RecipeTests
{
    [Fact]
    public void The_bell_is_a_domed_tube_without_a_material()
    {
        var main = new Bell().BuildMainTransform()!.Object;

        var renderer = Assert.Single(main.Children).Get<MeshRenderer>();
        Assert.Equal("Bell/bell", renderer.Object.Path);
        Assert.Null(renderer.Material);
        Assert.Equal((96 + 84, 3 * (154 + 144)), (renderer.Mesh!.VertexCount, renderer.Mesh.Triangles.Length));
        Near.Equal(new Vector3(-1, 0, -1), renderer.Mesh.Bounds.Min);
        Near.Equal(new Vector3(1, 5, 1), renderer.Mesh.Bounds.Max);
    }

    [Fact]
    public void Each_family_runs_in_its_turn_and_shared_lists_run_after_the_recipes_own()
    {
        List<string> steps = [];
        var recipe = Listing(new BoxRecipe { OnBuild = () => steps.Add("build") }, "own");
        // Null entries, here and in mdSettingsModifiers, have to be passed over.
        recipe.DefaultModifier = [null, Listing(new ModifiersSettings(), "shared")];

        recipe.BuildMainTransform();

        // The two lists are interleaved: within a family the recipe's own modifier runs before the
        // shared one, and only then does the next family begin.
        Assert.Equal(
            "own recipe, shared recipe, build, own data, shared data, own renderer, shared renderer, "
            + "own child, shared child, own main, shared main",
            string.Join(", ", steps));

        // Recipes and ModifiersSettings both derive from AModifierLists, so one helper fills
        // either. The disabled modifier would clear the log if it ran, and the earlier steps would
        // be missing.
        T Listing<T>(T lists, string owner) where T : AModifierLists
        {
            lists.mdSettingsModifiers = [null, new OnRecipe(() => steps.Add($"{owner} recipe"))];
            lists.mdModifiers = [new OnData(() => steps.Add($"{owner} data")), new OnData(steps.Clear) { Enabled = false }];
            lists.mrModifiers = [new OnRenderer(() => steps.Add($"{owner} renderer"))];
            lists.transformMDModifiers = [new OnChild(() => steps.Add($"{owner} child"))];
            lists.mainSceneObjectModifiers = [new OnMain(() => steps.Add($"{owner} main"))];
            return lists;
        }
    }

    [Fact]
    public void Safe_mode_guards_the_fill_and_nothing_else()
    {
        using var game = new Sandbox();
        static void Fail() => throw new InvalidDataException("no such shape");

        // OnBuild runs while the main object is being filled, so safe mode turns its exception
        // into a null result and one logged error.
        Assert.Null(new BoxRecipe { OnBuild = Fail }.BuildMainTransform());
        Assert.Contains("no such shape", Assert.Single(game.TakeErrors()));

        Assert.Throws<InvalidDataException>(new BoxRecipe { OnBuild = Fail, UseSafeMode = false }.BuildMainTransform);
        // Safe mode is not switched off here. Settings modifiers run before the fill and main
        // object modifiers after it, so both exceptions pass through.
        Assert.Throws<InvalidDataException>(new BoxRecipe { mdSettingsModifiers = [new OnRecipe(Fail)] }.BuildMainTransform);
        Assert.Throws<InvalidDataException>(new BoxRecipe { mainSceneObjectModifiers = [new OnMain(Fail)] }.BuildMainTransform);
    }

    [Fact]
    public void A_build_forgets_seeded_values_and_only_enabling_forgets_overridden_ones()
    {
        var recipe = new BoxRecipe();

        // A ratio of 1 reads 4, the top of the range, until the build brings back the middle, 2.
        recipe.size.SetSeededValue(1);
        recipe.BuildMainTransform();
        Assert.Equal(2, recipe.size.GetValue());

        recipe.size.SetOverridenValue(9f);
        recipe.BuildMainTransform();
        Assert.Equal(9, recipe.size.GetValue());

        recipe.OnEnable();
        Assert.Equal(2, recipe.size.GetValue());
    }

    [Fact]
    public void The_total_transform_has_the_first_modifier_outermost()
    {
        var recipe = new BoxRecipe
        {
            mdModifiers =
            [
                new TransformModifier { Scale = new Vector3(2), Enabled = false },
                new HardenModifier(),
                new TransformModifier { Translation = Vector3.Up },
            ],
        };

        // The move by 1 applies first and the first modifier's scale of 2 on top of it, which
        // gives 2. The scale counts although it is disabled, and HardenModifier contributes no
        // matrix.
        Near.Equal(new Vector3(0, 2, 0), recipe.GetTotalTransformMatrix().Translation);
    }

    [Fact]
    public void The_factory_builds_once_for_all_the_changes_of_a_frame()
    {
        using var game = new Sandbox();
        var (builds, shared) = (0, new ModifiersSettings());

        // Seeding the noise announces a change in the middle of every build.
        var recipe = new BoxRecipe { OnBuild = () => builds++, mdSettingsModifiers = [new SeedModifier()] };
        recipe.DefaultModifier = [shared];
        var factory = new MeshDefinitionFactory { settings = recipe };
        Stage.Spawn(new SceneObject("Factory").With(factory));
        game.Step(3);
        var first = factory.Last!.Object;
        Assert.True(first.IsActive);
        // A factory that answered the announcement made during its own build would build again in
        // the later steps.
        Assert.Equal(1, builds);

        // Two changes before the next step ask for a single build, which also destroys the object
        // of the one before.
        recipe.size.EmitChange();
        recipe.noise.Seed = 5;
        game.Step(3);
        Assert.Equal(2, builds);
        Assert.False(first.IsAlive);

        // A change in a shared list reaches the factory through the recipe that uses it.
        shared.OnValidate();
        game.Step(3);
        Assert.Equal(3, builds);
        Assert.Single(Stage.FindAll<MeshRenderer>());
    }

    [Fact]
    public void Recipes_that_hold_each_other_announce_each_change_once()
    {
        var (holder, held) = (new HoldingRecipe(), new HoldingRecipe());
        (holder.other, held.other) = (held, holder);
        var (holderChanges, heldChanges) = (0, 0);
        holder.OnChange += () => holderChanges++;
        held.OnChange += () => heldChanges++;

        // Each recipe holds the other, so an unguarded announcement would circle for ever. One
        // change may raise each count by one, whichever recipe it starts from.
        held.size.EmitChange();
        Assert.Equal((1, 1), (holderChanges, heldChanges));

        holder.OnValidate();
        Assert.Equal((2, 2), (holderChanges, heldChanges));
    }

    private sealed class HoldingRecipe : BoxRecipe
    {
        public AMeshDefinitionSettings? other;
    }

    private sealed class OnRecipe(Action action) : AMeshDefinitionSettingsModifier
    {
        protected override void Apply(AMeshDefinitionSettings instance) => action();
    }

    private sealed class OnData(Action action) : AMeshDefinitionModifier
    {
        protected override void Apply(MeshDefinition instance) => action();
    }

    private sealed class OnRenderer(Action action) : AMeshRendererModifier
    {
        protected override void Apply(MeshRenderer instance) => action();
    }

    private sealed class OnChild(Action action) : ATransformMDModifier
    {
        protected override void Apply(MeshChild instance) => action();
    }

    private sealed class OnMain(Action action) : ASceneObjectModifier
    {
        protected override void Apply(SceneObject instance) => action();
    }
}
