namespace Zarvane.Engine.Localization;

/// <summary>A named value that localized texts embed.</summary>
public abstract class Variable
{
    /// <summary>Counts the changes, so that a text can tell cheaply whether it is stale.</summary>
    internal int Revision { get; private protected set; }

    internal abstract object? BoxedValue { get; }
}

/// <inheritdoc/>
public sealed class Variable<T>(T initial) : Variable
{
    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;

            field = value;
            Revision++;
        }
    } = initial;

    internal override object? BoxedValue => Value;
}
