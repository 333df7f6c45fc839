using Zarvane.Engine.Ui;

namespace Zarvane.Sdk.Windows;

/// <summary>Fits content that was laid out for some resolution to the screen.</summary>
public sealed class CanvasScaler : Behaviour
{
    public required UiRect content;
    public Vector2 referenceResolution = Screen.Size;

    /// <summary>At 0 the reference's width fills the screen's, at 1 its height does.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    protected override void OnCreate() => Apply();

    private void Apply()
    {
        var fit = Screen.Size / referenceResolution;
        var scale = Scalar.Lerp(fit.X, fit.Y, MatchWidthOrHeight);
        content.Size = Screen.Size / scale;
        content.LocalScale = new Vector3(scale);
    }
}
