namespace Zarvane.Meshes.Recipes;

/// <summary>Keeps one built object, a root of its own scene, in step with a recipe: at most one build a frame.</summary>
public sealed class MeshDefinitionFactory : Behaviour
{
    public required AMeshDefinitionSettings settings;

    private bool isDirty = true;

    /// <summary>What was built last; null before the first build and after one that failed in safe mode.</summary>
    public Transform? Last { get; private set; }

    public void Rebuild()
    {
        if (!isDirty)
            return;

        if (Last is { Object.IsAlive: true })
            Last.Object.Destroy();

        Last = settings.BuildMainTransform();
        if (Last is not null)
            Object.Scene?.Add(Last.Object);

        // Cleared last: building announces changes of its own, such as a rebuilt curve or a reseeded noise.
        isDirty = false;
    }

    /// <summary>Call to have the object built again.</summary>
    public void OnValidate() => isDirty = true;

    protected override void OnStart() => settings.OnChange += Settings_OnChange;

    protected override void OnUpdate() => Rebuild();

    protected override void OnDestroy() => settings.OnChange -= Settings_OnChange;

    private void Settings_OnChange() => isDirty = true;
}
