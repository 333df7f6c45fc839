using Zarvane.Engine.Ui;

namespace Zarvane.Common.Input;

/// <summary>How game code reads the pointer: it can be switched off, and leaves to the UI what the UI catches.</summary>
public static class InputWrapper
{
    /// <summary>While false, every query answers false or zero.</summary>
    public static bool Enabled
    {
        get => EngineState.Get<State>().Enabled;
        set => EngineState.Get<State>().Enabled = value;
    }

    /// <summary>
    /// Whether a touch screen is attached that is not one injected by a simulator. On the desktop the mouse stands in for
    /// a touch screen, so this is usually false.
    /// </summary>
    public static bool IsSimulator => Platform.TouchscreenName is not (null or InjectedTouchscreen);

    private const string InjectedTouchscreen = "Injected TouchScreen";

    public static bool IsEditorRemote => false;

    public static bool OldInputSystemEnabled => false;

    private static InputProvider Provider => EngineState.Get<State>().Provider;

    public static bool IsPointerUp(bool ignoreUI) => Provider.IsPointerUp() && Counts(ignoreUI);

    public static bool IsPointerDown(bool ignoreUI) => Provider.IsPointerDown() && Counts(ignoreUI);

    public static Vector3 GetPointerPosition(int index) => Enabled ? Provider.GetPointerPosition(index) : Vector3.Zero;

    public static int GetPointerNumber() => Enabled ? Provider.GetPointerNumber() : 0;

    private static bool Counts(bool ignoreUI) => Enabled && (ignoreUI || !UiPointer.IsPointerOverUi);

    private sealed class State
    {
        public bool Enabled { get; set; } = true;

        public InputProvider Provider { get; } = new TouchInputSystemProvider();
    }
}
