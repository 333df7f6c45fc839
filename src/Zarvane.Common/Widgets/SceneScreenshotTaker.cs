using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Widgets;

/// <summary>Saves what one camera sees as a PNG with a transparent ground, below the data folder.</summary>
public sealed class SceneScreenshotTaker : Behaviour
{
    public string saveDirectory = "";
    public required string fileName;
    public Camera? captureCamera;

    /// <summary>The picture is drawn into it, and has its size.</summary>
    public RenderTexture? debugRenderTexture;

    public void Capture()
    {
        if (captureCamera is null || debugRenderTexture is null)
        {
            Log.Error(captureCamera is null ? "Capture Camera is not assigned." : "Debug RenderTexture is not assigned.");
            return;
        }

        FrameRenderer.Current.DrawNow(captureCamera, debugRenderTexture);

        var folder = Directory.CreateDirectory(Platform.InDataFolder(saveDirectory));
        var path = Path.Combine(folder.FullName, fileName + ".png");
        debugRenderTexture.ReadPixels().SavePng(path);
        Log.Info("Screenshot saved to: " + path);
    }
}
