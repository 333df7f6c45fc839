using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Sdk.Debugging;

public sealed class ZarvaneDebuggerToggleInfo : Behaviour
{
    public required Label blocTitle;
    public required Toggle toggle;

    /// <summary>The callback hears the default value at once.</summary>
    public void SetupToggleInfo(string title, Action<bool>? toggleCallback, bool defaultValue)
    {
        blocTitle.Text = title;
        toggle.IsOn = defaultValue;
        toggle.onValueChanged += toggleCallback;
        toggleCallback?.Invoke(defaultValue);
        Log.Info("Invoke toggle callback with default value");
    }
}
