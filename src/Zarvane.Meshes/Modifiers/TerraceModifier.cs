using Zarvane.Tools.Colors;

namespace Zarvane.Meshes.Modifiers;

/// <summary>Cuts the surface into steps, coloured through the palette between two heights.</summary>
public abstract class TerraceModifier : AMeshDefinitionModifier
{
    public required ColorPalette palette;
    public required float stepHeight;
    public float minHeight;
    public float maxHeight;
}
