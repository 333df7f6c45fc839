namespace Zarvane.Engine.Ui;

public enum RenderMode
{
    /// <summary>Fills the view of its camera, and is sorted among the other things that the camera draws.</summary>
    ScreenCamera,

    /// <summary>Fills the screen, over everything that the cameras draw.</summary>
    ScreenOverlay,

    /// <summary>Stays where its transform puts it, for every camera that sees its layer.</summary>
    World,
}
