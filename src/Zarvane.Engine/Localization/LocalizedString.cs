namespace Zarvane.Engine.Localization;

/// <summary>Names an entry of <c>assets/strings/{Table}.tsv</c>. The default value names nothing and reads as "".</summary>
/// <remarks>
/// An entry may hold arguments (<c>{0}</c>, <c>{0:N0}</c>), plurals (<c>{0:plural:move|moves}</c>) and
/// shared variables (<c>{common.CurrentLevel}</c>, see <see cref="VariableGroup"/>).
/// </remarks>
public readonly record struct LocalizedString(string Table, string Key)
{
    public bool IsEmpty => string.IsNullOrEmpty(Key);

    /// <summary>The text in the selected locale. A missing entry logs an error and reads as its key.</summary>
    public string Get(params object?[] arguments) => IsEmpty ? "" : EngineState.Get<Translator>().Translate(this, arguments);

    public override string ToString() => $"{Table}/{Key}";
}
