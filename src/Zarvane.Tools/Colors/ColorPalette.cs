namespace Zarvane.Tools.Colors;

/// <summary>A list of colours, read by index or by a ratio along the list.</summary>
public sealed class ColorPalette : ICallbackChange
{
    public Color[] colors = [];

    /// <summary>Whether a ratio between two colours blends them.</summary>
    public bool smooth;

    public event Action? OnChange;

    public int NColor => colors.Length;

    public Color GetColor(int index) => colors[Math.Max(0, Math.Min(index, NColor - 1))];

    public Color GetColor(float ratio)
    {
        var position = (NColor - 1) * ratio;
        var index = (int)MathF.Floor(position);
        return smooth ? Color.Lerp(GetColor(index), GetColor(index + 1), position - index) : GetColor(index);
    }

    /// <summary>Replaces the colours strictly between two indices with a blend from the one to the other.</summary>
    public void FillTilesWithColorLerp(int startIndex, int lastIndex)
    {
        if (startIndex < 0 || lastIndex >= NColor)
            return;

        for (var i = startIndex + 1; i < lastIndex; i++)
            colors[i] = Color.Lerp(colors[startIndex], colors[lastIndex], (float)(i - startIndex) / (lastIndex - startIndex));
        EmitChange();
    }

    public void EmitChange() => OnChange?.Invoke();

    /// <summary>Call after editing the fields directly.</summary>
    public void OnValidate() => EmitChange();
}
