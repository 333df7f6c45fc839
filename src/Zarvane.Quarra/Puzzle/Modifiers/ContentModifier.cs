using Newtonsoft.Json;
using Zarvane.Common.Json;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Modifiers;

/// <summary>The numbers are stored in level files.</summary>
public enum ContentModifierType
{
    HiddenColor = 0,
    FirstTry = 1,
}

/// <summary>Hides or marks one unit until it resolves. Nothing makes it active again, not even an undo.</summary>
[JsonConverter(typeof(PolymorphicJsonConverter), nameof(Type))]
public abstract class ContentModifier
{
    /// <summary>The container that held the unit when the level was last set.</summary>
    protected int startID;

    [JsonProperty("type")]
    public abstract ContentModifierType Type { get; }

    public bool IsActive { get; private set; } = true;

    public void Initialize(int containerID) => startID = containerID;

    public void Resolve() => IsActive = false;

    /// <summary>The colour shown for a unit of that raw id.</summary>
    public virtual int ModifyColor(int id) => id;

    /// <summary>Asked after every move, whether active or not.</summary>
    public abstract void TryResolve(LevelData levelData);

    /// <summary>A fresh, active modifier of the same kind.</summary>
    public abstract ContentModifier Clone();

    public override string ToString() => $"{Type}";
}
