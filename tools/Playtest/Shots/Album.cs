using Zarvane.Engine.Rendering;

namespace Quarra.Playtest.Shots;

/// <summary>Where one set's pictures go.</summary>
public sealed class Album(string pathPrefix, int width, Setup setup)
{
    public Setup Setup => setup;

    public int Count { get; private set; }

    /// <summary>Saves the screen of the running game as it is now.</summary>
    public void Snap(string name)
    {
        var path = $"{pathPrefix}-{++Count:00}-{name}.png";
        using var picture = FrameRenderer.Current.Capture(width, width * Screen.Height / Screen.Width);
        picture.SavePng(path);
        Console.WriteLine(path);
    }
}
