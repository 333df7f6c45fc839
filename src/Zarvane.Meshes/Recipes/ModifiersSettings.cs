using Zarvane.Tools;

namespace Zarvane.Meshes.Recipes;

/// <summary>Modifiers that several recipes share. They run after each recipe's own.</summary>
public sealed class ModifiersSettings : AModifierLists, ICallbackChange
{
    public event Action? OnChange;

    public void EmitChange() => OnChange?.Invoke();

    /// <summary>Call after editing the lists.</summary>
    public void OnValidate() => EmitChange();
}
