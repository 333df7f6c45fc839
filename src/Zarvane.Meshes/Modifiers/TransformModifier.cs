namespace Zarvane.Meshes.Modifiers;

/// <summary>Moves the vertices, and not the object that shows them.</summary>
public sealed class TransformModifier : AMeshDefinitionModifier
{
    public Vector3 EulerAngles;
    public Vector3 Scale = Vector3.One;
    public Vector3 Translation;

    public Matrix4x4 GetMatrix() => Matrices.Trs(Translation, Rotations.Euler(EulerAngles), Scale);

    protected override void Apply(MeshDefinition data) => data.Transform(GetMatrix());
}
