namespace Zarvane.Engine.Hosting;

/// <summary>The logical screen, origin bottom left. The host letterboxes it into whatever the window is.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0f, 0f, Width, Height);

    /// <summary>Raised when the window is resized, before the frame is drawn: what was rasterised is no longer sharp.</summary>
    public static event Action PixelScaleChanged
    {
        add => EngineState.Get<Resolution>().Changed += value;
        remove => EngineState.Get<Resolution>().Changed -= value;
    }

    /// <summary>Real pixels to a logical one.</summary>
    public static float PixelScale
    {
        get => EngineState.Get<Resolution>().Scale;
        internal set
        {
            var resolution = EngineState.Get<Resolution>();
            if (resolution.Scale == value)
                return;

            resolution.Scale = value;
            resolution.Changed?.Invoke();
        }
    }

    private sealed class Resolution
    {
        public float Scale { get; set; } = 0.5f;

        public Action? Changed { get; set; }
    }
}
