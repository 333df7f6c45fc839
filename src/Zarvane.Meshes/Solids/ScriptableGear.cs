/*
 * Builds the wheel from two centres and two rings whose radius alternates between the gaps and the
 * tips of the teeth. Construct places the bottom and top rings together, then leaves the joining
 * to Upright.AddCapsAndSides. That helper receives only counts, so it depends on each centre being
 * followed by its ring.
 */
namespace Zarvane.Meshes.Solids;

/// <summary>A toothed wheel of height 1 around the y axis.</summary>
public sealed class ScriptableGear : ScriptableMesh<ScriptableGear>
{
    private int _nTooth;
    private float _radius;
    private float _toothHeight;
    private Vector3 _summitScale;

    public ScriptableGear(Vector3 summitScale, int nTooth, float radius, float teethHeight) =>
        SetNTooth(nTooth).SetRadius(radius).SetToothHeight(teethHeight).SetSummitScale(summitScale);

    public ScriptableGear SetNTooth(int nTooth)
    {
        ThrowParameterShouldBeAbove(nameof(nTooth), nTooth, 4);
        _nTooth = nTooth;
        return this;
    }

    public ScriptableGear SetRadius(float radius)
    {
        ThrowParameterShouldBeAbove(nameof(radius), radius, 0);
        _radius = radius;
        return this;
    }

    public ScriptableGear SetToothHeight(float toothHeight)
    {
        ThrowParameterShouldBeAbove(nameof(toothHeight), toothHeight, 0);
        _toothHeight = toothHeight;
        return this;
    }

    public ScriptableGear SetSummitScale(Vector3 summitScale)
    {
        _summitScale = summitScale;
        return this;
    }

    public override void Construct()
    {
        // Four points a tooth: two in the gap before it, two on its tip.
        var size = 4 * _nTooth;
        var top = size + 1;
        _vertices = new Vector3[2 * top];
        _vertices[0] = ApplyTransform(Upright.BottomCentre);
        _vertices[top] = ApplyTransform(Upright.TopCentre(_summitScale));
        for (var i = 0; i < size; i++)
        {
            // In a group of four, points 0 and 1 lie on the radius, 2 and 3 on the tip. The steps
            // are equal, so a flank takes as much angle as a tip: with 4 teeth a step is 22.5
            // degrees, and the first tip runs from 45 to 67.5.
            var radius = i % 4 < 2 ? _radius : _radius + _toothHeight;
            var angle = MathF.Tau * i / size;
            _vertices[1 + i] = ApplyTransform(Upright.Bottom(radius, angle));
            _vertices[top + 1 + i] = ApplyTransform(Upright.Top(radius, angle, _summitScale));
        }

        _triangles = new int[12 * size];
        var triangles = new TriangleWriter(_triangles);
        // No wedge is cut, so there are as many sides as ring points and the last point joins the
        // first.
        Upright.AddCapsAndSides(ref triangles, size, nSide: size);
    }
}
