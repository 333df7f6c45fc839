using Zarvane.Common.Effects;

namespace Zarvane.Common.Widgets;

/// <summary>Moves a fill from the value that it shows to a new one.</summary>
public sealed class ProgressBar : EffectController
{
    public required AProgressController progressController;

    private float _startProgress;
    private float _endProgress;

    public void SetProgress(float progress, bool animate)
    {
        // Stored even when there is nothing to move, so that a running animation does not carry on to its old end.
        (_startProgress, _endProgress) = (progressController.GetValue(), progress);
        if (Scalar.Approximately(_startProgress, progress))
            return;

        if (animate)
            base.Play();
        else
            SetValue(1);
    }

    /// <summary>The colour always changes at once.</summary>
    public void SetColor(Color color, bool animate = false) => progressController.SetColor(color);

    /// <summary>Replays the last change. Only <see cref="SetProgress"/> raises the play event.</summary>
    public override void Play() => Begin();

    protected override void SetValue(float progress) =>
        progressController.SetValue(Scalar.Lerp(_startProgress, _endProgress, progress));
}
