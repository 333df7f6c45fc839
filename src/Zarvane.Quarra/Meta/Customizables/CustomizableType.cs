namespace Zarvane.Quarra.Meta.Customizables;

/// <summary>The numbers are keys of the save file and the names are part of preference keys.</summary>
public enum CustomizableType
{
    Unset = -1,
    Container = 0,
    ColorPalette = 1,
}
