namespace Zarvane.Meshes.Solids;

/// <summary>A sphere of diameter 1 in near-equal triangles: an icosahedron with each edge cut into quality pieces.</summary>
public sealed class ScriptableGeodicSphere : ScriptableMesh<ScriptableGeodicSphere>
{
    private int _quality;

    public ScriptableGeodicSphere(int quality = 1) => SetQuality(quality);

    public ScriptableGeodicSphere SetQuality(int quality)
    {
        ThrowParameterShouldBeAbove(nameof(quality), quality, 1);
        _quality = quality;
        return this;
    }

    public override void Construct()
    {
        var icosahedron = new ScriptableIcosahedron().Build();
        MeshTools.Subdivide(icosahedron, _quality);
        AdoptAsSphere(icosahedron);
    }
}
