/*
 * Describes the machine from the .NET runtime's information; the safe area is read from the screen
 * once, at construction, and can be replaced, like the touchscreen name.
 */
using System.Runtime.InteropServices;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

public sealed class LocalDevice : IDevice
{
    public string Model => $"{RuntimeInformation.OSArchitecture} desktop";

    public string PlatformName => RuntimeInformation.RuntimeIdentifier;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The whole screen: nothing reaches into a window.</summary>
    public Rect SafeArea { get; set; } = Screen.Area;

    public string? TouchscreenName { get; set; }
}
