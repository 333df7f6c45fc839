/*
 * Runs the countdown of a full-screen ad. OnUpdate adds the unscaled frame time, Show redraws the
 * bar, the number and the two alternative objects, and Close removes the card and reports the
 * outcome to its listeners.
 */
using System.Globalization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Sdk.Local;

/// <summary>A full-screen ad: it counts down in real seconds, and can be closed at any time.</summary>
public sealed class AdCard : Behaviour
{
    public required float seconds;
    public required Label countdown;
    public required Image progress;
    public required SceneObject whileRunning;
    public required SceneObject whenOver;

    private float _elapsed;
    private int _shownSeconds;
    private bool _isClosed;

    public event Action? Clicked;

    /// <summary>Tells whether the countdown had run out.</summary>
    public event Action<bool>? Closed;

    public bool IsOver => _elapsed >= seconds;

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        // A second call does nothing, so Closed is raised at most once.
        if (_isClosed)
            return;

        _isClosed = true;
        Object.Destroy();
        Closed?.Invoke(IsOver);
    }

    protected override void OnCreate() => Show();

    protected override void OnUpdate()
    {
        _elapsed += Clock.UnscaledDelta;
        Show();
    }

    private void Show()
    {
        progress.FillAmount = _elapsed / seconds;
        whileRunning.SetActive(!IsOver);
        whenOver.SetActive(IsOver);

        // Rounded up: of 5 seconds, 0.2 elapsed still shows 5, and the last second shows 1. Zero
        // is never written, and the text is rebuilt only when the number changes.
        var left = Scalar.CeilToInt(seconds - _elapsed);
        if (left > 0 && left != _shownSeconds)
            countdown.Text = (_shownSeconds = left).ToString(CultureInfo.InvariantCulture);
    }
}
