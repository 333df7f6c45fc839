namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>
/// Chooses the scale at which to rasterise something whose transform may be animated: it moves in coarse steps, and only
/// once the scale has come to rest or the picture would blur. Keep one in a field (not readonly) and call it every frame.
/// </summary>
public struct RasterZoom
{
    private const float BlurThreshold = 1.45f;
    private const float Smallest = 0.1f;

    private float _previous;
    private float _octaves;

    public float Follow(float scale)
    {
        var isAtRest = scale == _previous && scale >= Smallest;
        _previous = scale;
        if (isAtRest || scale > float.Exp2(_octaves) * BlurThreshold)
            _octaves = MathF.Round(MathF.Log2(scale) * 2) / 2;
        return float.Exp2(_octaves);
    }
}
