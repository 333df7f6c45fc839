namespace Zarvane.Quarra.Meta.Customizables;

/// <summary>Holds the thing that equipping a customizable puts into play.</summary>
public abstract class ACustomizableProvider
{
    public abstract CustomizableType Type { get; }
}

public abstract class CustomizableProvider<T> : ACustomizableProvider
{
    public required T customizable;
}
