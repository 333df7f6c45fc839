using Zarvane.Tools.Colors;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Modifiers;

/// <summary>Colours the vertices by their height once placed. The palette is centred on height 0, wherever the box is.</summary>
public sealed class AxisColorModifier : AMeshDefinitionModifier
{
    public required ColorPalette Palette;
    public Vector3 Position;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 Rotation;

    public BoundsStrategy Strategy = new ValueBoundsStrategy();

    protected override void Apply(MeshDefinition data)
    {
        var placement = Matrices.Trs(Position, Rotations.Euler(Rotation), Vector3.One);
        var top = placement.TransformPoint(Strategy.GetBounds(data).Extents).Y;
        data.Colors = Array.ConvertAll(data.Vertices, vertex => Palette.GetColor(RatioOf(placement.TransformPoint(vertex).Y)));

        // A flat mesh has no height to spread the palette over.
        float RatioOf(float height) => top == 0 ? 0.5f : MathTools.Remap(height, -top, top, 0, 1);
    }
}
