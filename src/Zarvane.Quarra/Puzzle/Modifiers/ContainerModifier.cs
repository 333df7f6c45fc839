using Newtonsoft.Json;
using Zarvane.Common.Json;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Modifiers;

/// <summary>The numbers are stored in level files.</summary>
public enum ContainerModifierType
{
    UnlockedWithColor = 0,
    UnlockedWithKey = 1,
}

/// <summary>Locks a whole container until it resolves. Nothing makes it active again, not even an undo.</summary>
[JsonConverter(typeof(PolymorphicJsonConverter), nameof(Type))]
public abstract class ContainerModifier
{
    [JsonProperty("type")]
    public abstract ContainerModifierType Type { get; }

    public bool IsActive { get; private set; } = true;

    public bool CanInteract() => !IsActive || CanInteractInternal();

    public void Resolve() => IsActive = false;

    /// <summary>Narrows a container's colours to those that the modifier lets the player see.</summary>
    public virtual void ModifyColors(ref HashSet<int> colors)
    {
    }

    /// <summary>Whether the container may give and receive while the modifier is active.</summary>
    public abstract bool CanInteractInternal();

    /// <summary>Asked after every move, whether active or not.</summary>
    public abstract void TryResolve(LevelData levelData);

    /// <summary>A fresh, active modifier of the same kind.</summary>
    public abstract ContainerModifier Clone();

    public override string ToString() => $"{Type}";
}
