namespace Zarvane.Sdk.Providers;

/// <summary>What the SDK needs to know about the machine it runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string PlatformName { get; }

    string OperatingSystem { get; }

    /// <summary>The part of the screen that no notch or system bar covers, in screen pixels.</summary>
    Rect SafeArea { get; }

    /// <summary>Null without a touchscreen.</summary>
    string? TouchscreenName { get; }
}
