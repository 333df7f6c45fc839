using Zarvane.Meshes.Recipes;
using Zarvane.Tools.Helpers;
using Zarvane.Tools.Noise;

namespace Zarvane.Meshes.Modifiers;

/// <summary>Draws every value provider of a recipe from one seed, so that one number stands for one mesh of a family.</summary>
public sealed class SeedModifier : AMeshDefinitionSettingsModifier
{
    private const int RandomSeedLimit = 100_000;

    public int Seed = 1337;

    /// <summary>Draws and stores a new seed for each recipe at each build.</summary>
    public bool RandomizeSeed;

    /// <summary>Also reaches what is nested in the values of the recipe's fields.</summary>
    public bool Recursive = true;

    /// <summary>Also seeds the noise sources, and starts again from the seed in each nested recipe.</summary>
    public bool OverrideSeeds = true;

    public int MaxDepth = 10;

    /// <summary>Runs even while disabled: providers then go back to their constants, and all the rest is the same.</summary>
    public override void Modify(AMeshDefinitionSettings recipe) => Apply(recipe);

    protected override void Apply(AMeshDefinitionSettings recipe) => Visit(recipe, ancestors: []);

    private void Visit(AMeshDefinitionSettings recipe, HashSet<AMeshDefinitionSettings> ancestors)
    {
        // A recipe may refer back to one that holds it.
        if (!ancestors.Add(recipe))
            return;

        if (RandomizeSeed)
            Seed = Rng.Range(0, RandomSeedLimit);

        SeedProviders(recipe);
        if (OverrideSeeds)
        {
            ReflectionTools.GetAllFields<NoiseProvider>(recipe, Recursive).ForEach(noise => noise.Seed = Seed);
            var nestedRecipes = Recursive ? ReflectionTools.GetAllFields<AMeshDefinitionSettings>(recipe, recursive: true) : [];
            nestedRecipes.ForEach(nested => Visit(nested, ancestors));
        }

        ancestors.Remove(recipe);
    }

    private void SeedProviders(AMeshDefinitionSettings recipe)
    {
        // Authored seeds depend on this generator's sequence, which the runtime keeps the same for a given seed.
        var random = new Random(Seed);
        foreach (var provider in recipe.GetAllValueProvider(Recursive, MaxDepth, ExcludedTypes?.Type))
        {
            if (Enabled)
                provider.SetSeededValue((float)random.NextDouble());
            else
                provider.SetConstantValue();
        }
    }
}
