using Zarvane.Engine.Input;

namespace Zarvane.Quarra.Cheats;

/// <summary>Opens and closes the debug options with F1. It answers only once the SDK has enabled it.</summary>
public sealed class OptionsPanel : Behaviour
{
    /// <summary>Builds the window, given what its close button does.</summary>
    public required Func<Action, SceneObject> window;

    private SceneObject? _window;

    public OptionsPanel() => Enabled = false;

    public void Enable() => Enabled = true;

    public void Toggle()
    {
        if (_window is null)
            Object.Add(_window = window(Toggle));
        else
            _window.SetActive(!_window.IsActiveSelf);
    }

    protected override void OnUpdate()
    {
        if (Keys.WasPressed(Key.F1))
            Toggle();
    }
}
