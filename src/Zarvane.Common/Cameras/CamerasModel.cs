using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Cameras;

/// <summary>The app's two cameras, which the start-up sets once and which outlive every scene.</summary>
[Singleton]
public sealed class CamerasModel
{
    public Camera GameCamera { get; private set; } = null!;
    public Camera UICamera { get; private set; } = null!;

    public void SetCameras(Camera gameCamera, Camera uiCamera) => (GameCamera, UICamera) = (gameCamera, uiCamera);

    /// <summary>Draws a camera over the game camera and under the overlays already there.</summary>
    public void AddCamera(Camera camera)
    {
        if (!GameCamera.Stack.Contains(camera))
            GameCamera.Stack.Insert(0, camera);
    }

    public void RemoveCamera(Camera camera) => GameCamera.Stack.Remove(camera);

    /// <summary>In logical pixels; z is the depth from the game camera.</summary>
    public Vector3 GameWorldToScreenPoint(Vector3 position) => GameCamera.WorldToScreenPoint(position);

    /// <summary>The point of the UI's plane that covers a point of the game world.</summary>
    public Vector3 GameWorldToUIWorld(Vector3 position) =>
        UICamera.ScreenToWorldPoint(GameWorldToScreenPoint(position)) with { Z = 0f };
}
