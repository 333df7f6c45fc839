using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Quarra.Meta.Customizables;

/// <summary>A cosmetic choice: a container skin or a colour palette.</summary>
public sealed class CustomizableData
{
    /// <summary>Unique within its type, and stored in the save file.</summary>
    public required int id;

    public required LocalizedString name;
    public required ACustomizableProvider provider;
    public Sprite? sprite;

    public CustomizableType Type => provider.Type;

    public override string ToString() => $"{name} {sprite} {provider} {Type}";
}

/// <summary>A customizable's definition as rewards and start lists refer to it.</summary>
public sealed class CustomizableSettings
{
    public required CustomizableData data;
}
