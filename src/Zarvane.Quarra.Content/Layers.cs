namespace Zarvane.Quarra.Content;

/// <summary>The order of the canvases, from bottom to top. The SDK's windows come over all of them.</summary>
public static class Layers
{
    public const int Menu = 0;
    public const int LevelHud = 10;
    public const int LevelEnd = 20;
    public const int Popups = 30;

    /// <summary>Counters that stay bright over a dimmer.</summary>
    public const int BrightCounters = 35;

    public const int FlyingCurrency = 40;
    public const int ClickBlocker = 45;
    public const int Tutorial = 50;
    public const int Transitions = 60;

    /// <summary>News that needs no answer, such as saves that the disk refuses.</summary>
    public const int Notices = 70;
    public const int Debug = 80;
}
