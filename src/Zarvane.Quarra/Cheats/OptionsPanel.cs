using Zarvane.Engine.Input;

namespace Zarvane.Quarra.Cheats;

/// <summary>Opens and closes the debug options with F1. It answers only once the SDK has enabled it.</summary>
public sealed class OptionsPanel : Behaviour
{
    public required Func<SceneObject> window;

    private SceneObject? _window;

    public OptionsPanel() => Enabled = false;

    public void Toggle()
    {
        if (_window is null)
            Object.Add(_window = window());
        else
            _window.SetActive(!_window.IsActiveSelf);
    }

    protected override void OnUpdate()
    {
        if (Keys.WasPressed(Key.F1))
            Toggle();
    }
}
