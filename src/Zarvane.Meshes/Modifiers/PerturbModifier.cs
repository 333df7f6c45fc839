/*
 * Overwrites the vertices of a mesh definition with their noise-perturbed positions.
 */
using Zarvane.Tools.Noise;

namespace Zarvane.Meshes.Modifiers;

/// <summary>Displaces every vertex by noise.</summary>
public sealed class PerturbModifier : AMeshDefinitionModifier
{
    public required FractalNoiseProvider NoiseProvider;

    protected override void Apply(MeshDefinition data)
    {
        // By reference, so the assignment lands in the array itself.
        foreach (ref var vertex in data.Vertices.AsSpan())
            vertex = NoiseProvider.Perturb(vertex);
    }
}
