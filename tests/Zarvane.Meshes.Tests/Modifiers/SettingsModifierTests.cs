/*
 * Tests the modifiers that write into a recipe's settings: SeedModifier, which gives providers
 * random samples and noise a seed, and OverrideValueModifier, which copies marked fields into
 * nested recipes. Both go from a recipe into the recipes it holds. Outer and Inner form such a
 * pair, and their field order and attributes determine the expected values.
 */
using Zarvane.Meshes.Modifiers;
using Zarvane.Meshes.Providers;
using Zarvane.Meshes.Recipes;
using Zarvane.Meshes.Tests.Recipes;

namespace Zarvane.Meshes.Tests.Modifiers;

public sealed class SettingsModifierTests
{
    private const int Seed = 42;

    [Theory]
    [InlineData(true, true, 0, Seed)]
    [InlineData(true, false, 2, 1337)]
    [InlineData(false, true, -1, 1337)]
    public void Providers_take_the_seeds_samples_in_field_order(
        bool recursive, bool overrideSeeds, int nestedSample, int nestedSeed)
    {
        var random = new Random(Seed);
        // Random repeats its sequence for a seed, so these are the samples the modifier is going
        // to draw.
        var samples = Enumerable.Range(0, 3).Select(_ => (float)random.NextDouble()).ToArray();
        var outer = new Outer();

        new SeedModifier { Seed = Seed, Recursive = recursive, OverrideSeeds = overrideSeeds }.Modify(outer);

        Assert.Equal((samples[0], samples[1]), (outer.height.GetValue(), outer.width.GetValue()));
        // With OverrideSeeds the nested recipe starts again at the seed's first sample; without
        // it, it goes on with the third, after height and width. A recipe that is not entered
        // keeps its constant, 0.5.
        Assert.Equal(nestedSample < 0 ? 0.5f : samples[nestedSample], outer.driven.height.GetValue());
        Assert.Equal(nestedSeed, outer.driven.noise.Seed);
    }

    [Fact]
    public void A_disabled_seeder_restores_constants_but_still_draws_and_spreads_a_seed()
    {
        using var game = new Sandbox();
        var (recipe, seeder) = (new BoxRecipe(), new SeedModifier { Seed = -1, Enabled = false, RandomizeSeed = true });
        recipe.size.SetOverridenValue(9f);

        seeder.Modify(recipe);

        Assert.InRange(seeder.Seed, 0, 99_999);
        // The size drops the override of 9 for its middle, 2, while the noise still receives the
        // drawn seed.
        Assert.Equal((2, seeder.Seed), (recipe.size.GetValue(), recipe.noise.Seed));
    }

    [Fact]
    public void Fields_of_an_excluded_type_are_not_seeded()
    {
        var outer = new Outer();

        new SeedModifier { ExcludedTypes = new BehaviourType { types = [typeof(Inner)] }, OverrideSeeds = false }.Modify(outer);

        Assert.NotEqual(0.5f, outer.height.GetValue());
        Assert.Equal(0.5f, outer.driven.height.GetValue());
    }

    [Fact]
    public void Seeding_ends_when_a_recipe_refers_back_to_its_holder()
    {
        var outer = new Outer();
        // Closes a loop that a walk without a memory of visited recipes would follow for ever.
        outer.driven.owner = outer;

        new SeedModifier { Seed = Seed }.Modify(outer);

        Assert.Equal(Seed, outer.driven.noise.Seed);
    }

    [Fact]
    public void Marked_fields_drive_nested_recipes_except_the_skipped_ones()
    {
        var outer = new Outer { height = new FloatProvider(6, 8), mdSettingsModifiers = [new OverrideValueModifier()] };

        outer.BuildMainTransform();
        // The nested recipe's own build must not drop the values pushed into it.
        outer.driven.BuildMainTransform();

        Assert.Equal((7, 7, "outer"), (outer.driven.height.GetValue(), outer.driven.depth, outer.driven.label));
        // The skip list on height also covers depth, which height drives; label has no such list
        // and arrives here too.
        Assert.Equal((0.5f, 0, "outer"), (outer.spared.height.GetValue(), outer.spared.depth, outer.spared.label));
    }

    [Fact]
    public void A_value_that_converts_to_nothing_stops_the_build()
    {
        var recipe = new Mismatched { mdSettingsModifiers = [new OverrideValueModifier()] };

        // The exception leaves the build although safe mode was not switched off, because settings
        // modifiers run outside its guard.
        Assert.Equal(
            "cannot override value label because field type System.Uri cannot be cast to System.String",
            Assert.Throws<InvalidCastException>(recipe.BuildMainTransform).Message);
    }

    private sealed class Inner : BoxRecipe
    {
        public FloatProvider height = new();
        public double depth = 0;
        public string label = "inner";
        public AMeshDefinitionSettings? owner;
    }

    private sealed class Outer : BoxRecipe
    {
        /// <summary>
        /// The first list names further fields to drive, so depth also takes 7, the middle of 6 and
        /// 8, as a double. The second names the nested recipes to pass by.
        /// </summary>
        [Override([nameof(Inner.depth)], [nameof(spared)])]
        public FloatProvider height = new();

        public FloatProvider width = new();

        [Override]
        public string label = "outer";

        public Inner driven = new();
        public Inner spared = new();
        /// <summary>
        /// Makes the modifiers meet a nested recipe that is null.
        /// </summary>
        public Inner? missing = null;
    }

    private sealed class Mismatched : BoxRecipe
    {
        [Override]
        public Uri? label = null;

        public Inner nested = new();
    }
}
