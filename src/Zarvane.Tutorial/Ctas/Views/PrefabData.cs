namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>The template of a view, and how it follows its target.</summary>
public sealed class PrefabData
{
    /// <summary>Applied in order, every frame. All the views made from this data share them, timers and all.</summary>
    public List<ACtaTransformPrefab> transformProviders = [];

    public required Func<ACtaPrefabView> Prefab { get; init; }

    public override string ToString() => $"{nameof(PrefabData)} - Prefab : {Prefab.Method.Name}";
}
