namespace Zarvane.Engine.Localization;

/// <summary>Variables that any localized text can show, written <c>{group.Variable}</c>.</summary>
public sealed class VariableGroup
{
    private readonly Dictionary<string, Variable> _variables = [];

    /// <summary>The running game's group of that name, created on first use.</summary>
    public static VariableGroup Named(string name) => EngineState.Get<Translator>().Group(name);

    /// <summary>Writes a variable. The first write creates it and fixes its type.</summary>
    public Variable<T> Set<T>(string name, T value)
    {
        _variables.TryAdd(name, new Variable<T>(value));
        var variable = Find<T>(name) ?? throw new InvalidOperationException($"The variable '{name}' holds no {typeof(T).Name}.");
        variable.Value = value;
        return variable;
    }

    /// <summary>The variable, or null when there is none of that name and type.</summary>
    public Variable<T>? Find<T>(string name) => Find(name) as Variable<T>;

    public Variable? Find(string name) => _variables.GetValueOrDefault(name);
}
