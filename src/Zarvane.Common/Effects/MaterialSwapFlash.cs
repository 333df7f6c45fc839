using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Effects;

/// <summary>
/// Shows a mesh as locked: <see cref="Reset"/> swaps its material for a stand-in, playing flashes that stand-in,
/// and finishing gives the mesh its own material back.
/// </summary>
public sealed class MaterialSwapFlash : EffectController
{
    public MaterialSwapFlashSettings? settings;

    /// <summary>When left out, the renderer on the same object.</summary>
    public Renderer? renderer;

    private Material? _startMaterial;
    private Material? _instanceMaterial;
    private Color _startColor;
    private Tween? _outlineTween;

    /// <summary>Gives settings to a flash that has none of its own.</summary>
    public void SetSettings(MaterialSwapFlashSettings other) => settings ??= other;

    /// <summary>Fades the outline from the opposite of <paramref name="intensity"/> to it.</summary>
    public void SetIntensity(float intensity, float duration)
    {
        _outlineTween?.Kill();
        if (duration > 0)
            _outlineTween = Tween.Between(Object, 1 - intensity, intensity, duration, SetOutline);
        else
            SetOutline(intensity);
    }

    public void SetColors(Enum currency)
    {
        if (settings == null || ClaimRenderer()?.Material is not { } material)
            return;

        var colors = settings.GetColors(currency);
        material.SetColor(settings.StartColor, colors.startColor);
        material.SetColor(settings.EndColor, colors.endColor);
    }

    public override void Reset()
    {
        if (settings != null && ClaimRenderer() is { } target)
        {
            (duration, ease) = (settings.Duration, settings.Ease);
            target.Material = _instanceMaterial = new Material(settings.Material);
            _startColor = _instanceMaterial.Color;
            SetIntensity(0, 0);
        }

        base.Reset();
    }

    protected override void SetValue(float progress)
    {
        // Only the stand-in is painted: finishing an unlocked mesh must not leave the flash colour on its own material.
        if (settings == null)
            Log.Info($"{Object.Name}: MaterialSwapFlash settings is null!");
        else if (ClaimRenderer() == null)
            Log.Error($"{Object.Name}: MaterialSwapFlash renderer is null!");
        else
            _instanceMaterial?.SetColor(settings.PropertyName, Color.Lerp(_startColor, settings.FlashColor, progress));
    }

    protected override void OnFinished()
    {
        if (_instanceMaterial != null)
            renderer?.Material = _startMaterial;
        _instanceMaterial = null;
    }

    private void SetOutline(float intensity)
    {
        if (settings != null)
            ClaimRenderer()?.Material?.SetFloat(settings.OutlineColorName, intensity);
    }

    /// <summary>Finds the renderer and, the first time, gives it a copy of its material that no other mesh shares.</summary>
    private Renderer? ClaimRenderer()
    {
        renderer ??= Object.Find<Renderer>();
        if (_startMaterial == null && _instanceMaterial == null && renderer?.Material is { } shared)
            renderer.Material = _startMaterial = new Material(shared);
        return renderer;
    }
}
