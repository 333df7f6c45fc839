/*
 * Gives the tests a recipe with a predictable result, one child named box, and with OnBuild a way
 * to count builds or make them fail.
 */
using Zarvane.Meshes.Providers;
using Zarvane.Meshes.Recipes;
using Zarvane.Meshes.Solids;
using Zarvane.Tools.Noise;

namespace Zarvane.Meshes.Tests.Recipes;

/// <summary>A cube that stands on the origin.</summary>
internal class BoxRecipe : AMeshDefinitionSettings
{
    public FloatProvider size = new(0, 4);
    public FractalNoiseProvider noise = new();

    public Action? OnBuild { get; set; }

    protected override MeshDefinition BuildInternal()
    {
        OnBuild?.Invoke();
        // Raising the cube by half its size puts its base at y = 0; the default size is 2.
        return new ScriptableCube().SetScale(new Vector3(size)).SetPosition(size / 2 * Vector3.Up).Build();
    }

    protected override void FillMainTransform(Transform parent) =>
        parent.Object.Add(AssignMeshDefinitionToTransform(BuildInternal(), null, "box").Object);
}
