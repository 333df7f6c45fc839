using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Atlas;

/// <summary>
/// Films many small 3D objects into the squares of one texture, for the UI to show. Cells count up each column, from the
/// bottom left. An object must already be on the cells' layer, and keeps its cell until the last picture of it is gone.
/// </summary>
public sealed class RenderTextureAtlas : Behaviour
{
    public required Func<RenderTextureScene> cellTemplate;

    /// <summary>The target of the cells' cameras.</summary>
    public required RenderTexture texture;

    /// <summary>More cells than this on the screen take turns: software GL cannot draw them all in a frame.</summary>
    public int cellsPerFrame = 2;

    private readonly List<RenderTextureScene> _scenes = new(9);
    private readonly Dictionary<SceneObject, int> _registrations = new(9);

    /// <summary>The last one created.</summary>
    public static RenderTextureAtlas? Instance => EngineState.Get<State>().Instance;

    /// <summary>The distance between cells, in world units.</summary>
    public float WorldContainerSize { get; set; } = 3;

    /// <summary>Cells to a side.</summary>
    public int Size { get; set; } = 3;

    /// <summary>Gives the id of the object's cell, or -1 when all are taken.</summary>
    public int RegisterSceneObject(SceneObject sceneObject)
    {
        FreeUnusedCells();
        if (!_registrations.TryGetValue(sceneObject, out var id))
            id = _scenes.FindIndex(static cell => cell.Object.IsActiveSelf && !cell.IsRunning);

        if (id < 0)
        {
            Log.Error($"Too many active scenes in atlas atlas size {Size * Size}.");
            return -1;
        }

        _registrations[sceneObject] = id;
        _scenes[id].AttachSceneObject(sceneObject);
        return id;
    }

    public void RemoveSceneObject(SceneObject sceneObject)
    {
        if (_registrations.Remove(sceneObject, out var id))
            _scenes[id].RemoveSceneObject();
    }

    public void SetSize(int size)
    {
        Size = size;
        Rebuild();
    }

    /// <summary>Cells beyond the current size are kept, inactive.</summary>
    public void Rebuild()
    {
        while (_scenes.Count < Size * Size)
            _scenes.Add(Object.Spawn(cellTemplate()));

        foreach (var (id, cell) in _scenes.Index())
        {
            cell.Placed(GetCameraPosition(id)).Object.SetActive(id < Size * Size);
            cell.SetViewPort(GetViewportRect(id));
        }
    }

    public Rect GetViewportRect(int id) => new(GridPosition(id) / Size, Vector2.One / Size);

    public Vector3 GetCameraPosition(int id) => (GridPosition(id) * WorldContainerSize).WithZ();

    internal void AddViewer(RenderTextureAtlasSprite viewer)
    {
        if (viewer.Id >= 0 && !_scenes[viewer.Id].Viewers.Contains(viewer))
            _scenes[viewer.Id].Viewers.Add(viewer);
    }

    protected override void OnCreate()
    {
        EngineState.Get<State>().Instance = this;
        Rebuild();
    }

    protected override void OnLateUpdate()
    {
        FreeUnusedCells();

        Span<int> seen = stackalloc int[_scenes.Count];
        var count = 0;
        for (var id = 0; id < _scenes.Count; id++)
        {
            _scenes[id].Camera.Enabled = false;
            if (_scenes[id].Viewers.Exists(static viewer => viewer.IsOnScreen))
                seen[count++] = id;
        }

        var period = (count + cellsPerFrame - 1) / cellsPerFrame;
        for (var turn = 0; turn < count; turn++)
        {
            var cell = _scenes[seen[turn]];
            cell.Camera.Enabled = (Clock.Frame + turn) % period == 0 || cell.PictureAge > period;
        }
    }

    private Vector2 GridPosition(int id) => new(MathF.Floor((float)id / Size), id % Size);

    private void FreeUnusedCells()
    {
        // A dictionary allows removal while it is enumerated.
        foreach (var (sceneObject, id) in _registrations)
        {
            if (!sceneObject.IsAlive || HasLostItsViewers(id))
                RemoveSceneObject(sceneObject);
        }
    }

    private bool HasLostItsViewers(int id)
    {
        var viewers = _scenes[id].Viewers;
        var hadAny = viewers.Count > 0;
        for (var i = viewers.Count - 1; i >= 0; i--)
        {
            if (!viewers[i].IsAlive || viewers[i].Id != id)
                viewers.RemoveAt(i);
        }

        return hadAny && viewers.Count == 0;
    }

    private sealed class State
    {
        public RenderTextureAtlas? Instance { get; set; }
    }
}
