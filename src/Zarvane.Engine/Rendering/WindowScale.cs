namespace Zarvane.Engine.Rendering;

/// <summary>
/// Tells when a window has come to rest. A new scale has every picture rasterised again, which is too much to do in each
/// frame of dragging its edge: the old pictures are stretched meanwhile.
/// </summary>
internal sealed class WindowScale
{
    private const float SecondsToSettle = 0.2f;

    private float? _scale;
    private double _settlesAt;

    public bool HasSettledAt(float scale)
    {
        if (_scale is not null && _scale != scale)
            _settlesAt = Clock.UnscaledTime + SecondsToSettle;
        _scale = scale;
        return Clock.UnscaledTime >= _settlesAt;
    }
}
