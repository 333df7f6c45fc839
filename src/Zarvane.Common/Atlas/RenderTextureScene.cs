using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Atlas;

/// <summary>One cell of the <see cref="RenderTextureAtlas"/>: a camera, and the object that stands before it.</summary>
public sealed class RenderTextureScene : Behaviour
{
    public int layer;

    private SceneObject? _current;
    private SceneObject? _lender;
    private long _attachedFrame;

    public required Camera Camera { get; set; }

    public bool IsRunning => _current is { IsAlive: true };

    /// <summary>The unscaled time at which its camera last had its turn.</summary>
    internal float TurnTakenAt { get; set; } = float.NegativeInfinity;

    /// <summary>The pictures that show this cell.</summary>
    internal List<RenderTextureAtlasSprite> Viewers { get; } = [];

    /// <summary>Frames since the texture last got a picture of the object that is here now.</summary>
    internal long PictureAge =>
        Camera.LastDrawnFrame is { } drawn && drawn > _attachedFrame ? Clock.Frame - drawn : long.MaxValue;

    public void AttachSceneObject(SceneObject sceneObject)
    {
        if (sceneObject != _current)
            (_current, _lender, _attachedFrame) = (sceneObject, sceneObject.Parent, Clock.Frame);

        sceneObject.SetParent(Object, keepWorld: true);
        sceneObject.Placed(Vector3.Zero).SetActive(true);
    }

    /// <summary>Says that the texture no longer holds the cell's picture, which is then drawn at once.</summary>
    internal void LosePicture() => _attachedFrame = Clock.Frame;

    /// <summary>Hides the object and hands it back to its former parent, lest it stand in the next one's picture.</summary>
    public void RemoveSceneObject()
    {
        if (_current is { IsAlive: true } && _current.Parent == Object)
            _current.SetActive(false).SetParent(_lender is { IsAlive: true } ? _lender : Object);

        (_current, _lender) = (null, null);
        Viewers.Clear();
    }

    public void SetViewPort(Rect rect) => (Camera.Viewport, Camera.LayerMask) = (rect, 1 << layer);

    public void SetLayer(SceneObject sceneObject)
    {
        foreach (var renderer in sceneObject.FindAllInChildren<MeshRenderer>())
            renderer.Object.Layer = layer;
    }
}
