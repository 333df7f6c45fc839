namespace Zarvane.Meshes.Modifiers;

/// <summary>Chooses the box over which <see cref="AxisColorModifier"/> spreads its palette.</summary>
public abstract class BoundsStrategy
{
    public abstract Bounds GetBounds(MeshDefinition meshDefinition);
}
