namespace Zarvane.Common.Widgets;

/// <summary>What a <see cref="ProgressBar"/> shows its value on.</summary>
public abstract class AProgressController
{
    public abstract void SetValue(float progress);

    public abstract float GetValue();

    public abstract void SetColor(Color color);
}
