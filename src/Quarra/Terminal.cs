using System.Runtime.InteropServices;

namespace Quarra;

/// <summary>On Windows the published game opens no console of its own, so its words need somewhere else to go.</summary>
internal static class Terminal
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;
    private const uint ErrorIcon = 0x10;

    /// <summary>Writes to the console that the game was started from, if any. Must come before any use of the console.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    /// <summary>Shows a sentence in a box if nobody can have read it on a console, as after a double click.</summary>
    public static void ShowIfUnseen(string title, string sentence)
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) == 0)
            _ = MessageBoxW(0, sentence, title, ErrorIcon);
    }

    [DllImport("kernel32.dll")]
    private static extern bool AttachConsole(int processId);

    [DllImport("kernel32.dll")]
    private static extern nint GetStdHandle(int which);

    [DllImport("user32.dll", CharSet = CharSet.Unicode)]
    private static extern int MessageBoxW(nint owner, string text, string caption, uint kind);
}
