/*
 * Sets up one console row with a switch, whose later changes go straight to the caller's callback.
 */
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Sdk.Debugging;

public sealed class ZarvaneDebuggerToggleInfo : Behaviour
{
    public required Label _blocTitle;
    public required Toggle _toggle;

    /// <summary>The callback hears the default value at once.</summary>
    public void SetupToggleInfo(string title, Action<bool>? toggleCallback, bool defaultValue)
    {
        _blocTitle.Text = title;
        _toggle.IsOn = defaultValue;
        // Subscribed only after IsOn is set, so the direct call below is the one that delivers the
        // default value.
        _toggle.onValueChanged += toggleCallback;
        toggleCallback?.Invoke(defaultValue);
        Log.Info("Invoke toggle callback with default value");
    }
}
