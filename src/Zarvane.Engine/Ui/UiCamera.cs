using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Ui;

/// <summary>Makes the camera on its object the one that draws every canvas without a camera of its own.</summary>
public sealed class UiCamera : Behaviour
{
    /// <summary>The layer for meshes, sprites and particles that are drawn among the canvases.</summary>
    public const int Layer = 5;

    /// <summary>How far the camera stands before the plane z = 0 of the canvases.</summary>
    public const float Distance = 2000;

    /// <summary>Of several, the one that was enabled last.</summary>
    public static Camera? Current => UiSystem.Current.Cameras is [.., var last] ? last : null;

    /// <summary>A camera for which world x and y are logical screen pixels. It draws over the cameras of a lower order.</summary>
    public static Camera Build()
    {
        var camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = Screen.Height / 2f,
            FarClip = Distance * 2,
            LayerMask = 1 << Layer,
            Background = null,
            Order = 100,
        };
        new SceneObject("UICamera").With(camera, new UiCamera()).Placed((Screen.Size / 2).WithZ(-Distance));
        return camera;
    }

    protected override void OnEnable() => UiSystem.Current.Cameras.Add(Object.Get<Camera>());

    protected override void OnDisable() => UiSystem.Current.Cameras.Remove(Object.Get<Camera>());
}
