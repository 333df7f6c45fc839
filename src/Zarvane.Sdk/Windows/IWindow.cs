namespace Zarvane.Sdk.Windows;

public enum WindowVisibilityStatus
{
    Opening = 0,
    Opened = 1,
    Closing = 2,
    Closed = 3,
}

public delegate void WindowEvents(IWindow window);

/// <summary>A full-screen window that the SDK draws over the game.</summary>
public interface IWindow
{
    event WindowEvents? OnVisibilityStatusChanged;

    WindowVisibilityStatus VisibilityStatus { get; }

    /// <summary>Call once, before the first <see cref="Open"/>. Leaves the window closed.</summary>
    void Init();

    void Open();

    void Close();
}
