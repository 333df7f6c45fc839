using Zarvane.Meshes.Solids;
using Zarvane.Tools.Curves;

namespace Zarvane.Meshes.Recipes;

/// <summary>An upright tube, open below and domed above, with a slit down one side. Its child "bell" has no material.</summary>
public sealed class Bell : AMeshDefinitionSettings
{
    public float radius = 1;

    /// <summary>Up to the dome, which adds one unit.</summary>
    public float height = 4;

    protected override MeshDefinition BuildInternal()
    {
        var axis = new SegmentCurve(Vector3.Zero, height * Vector3.Up)
            .SetNormalProfile(new ConstantParametricFunction(Vector3.Forward));
        return new ScriptableCurvedFrustum(
            axis, width: radius, height: radius, nCircleDivision: 12, nLengthDivision: 8,
            topType: ExtremityType.Round, isClosed: false).Build();
    }

    protected override void FillMainTransform(Transform parent) =>
        parent.Object.Add(AssignMeshDefinitionToTransform(BuildInternal(), null, "bell").Object);
}
