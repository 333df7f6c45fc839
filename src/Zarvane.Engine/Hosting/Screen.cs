namespace Zarvane.Engine.Hosting;

/// <summary>The logical screen, origin bottom left. The host letterboxes it into whatever the window is.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0f, 0f, Width, Height);

    /// <summary>Real pixels to a logical one.</summary>
    public static float PixelScale
    {
        get => EngineState.Get<Resolution>().Scale;
        internal set => EngineState.Get<Resolution>().Scale = value;
    }

    private sealed class Resolution
    {
        public float Scale { get; set; } = 0.5f;
    }
}
