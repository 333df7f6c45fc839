using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Atlas;

/// <summary>
/// Films many small 3D objects into the squares of one texture, for the UI to show. Cells count up each column, from the
/// bottom left. An object must already be on the cells' layer, and keeps its cell until the last picture of it is gone.
/// A cell is drawn again only when what it shows changed.
/// </summary>
public sealed class RenderTextureAtlas : Behaviour
{
    public required Func<RenderTextureScene> cellTemplate;

    /// <summary>The side of a cell in the texture, in pixels.</summary>
    public required int cellPixels;

    /// <summary>Depth in 16 bits, at half the memory: enough where the cells' cameras are orthographic.</summary>
    public bool hasCoarseDepth;

    /// <summary>More cells than this on the screen take turns: software GL cannot draw them all in a frame.</summary>
    public int cellsPerFrame = 2;

    /// <summary>
    /// How often in a second a cell that keeps changing, as a swinging collectible does, is drawn again at most: the window
    /// draws such ambient motion no oftener.
    /// </summary>
    public float picturesPerSecond = 30;

    // Unscaled seconds: frames come a little early or late, and one that is nearly due is taken.
    private const float BeatSlack = 0.004f;

    private readonly List<RenderTextureScene> _scenes = new(9);
    private readonly Dictionary<SceneObject, int> _registrations = new(9);

    /// <summary>The last one created.</summary>
    public static RenderTextureAtlas? Instance => EngineState.Get<State>().Instance;

    /// <summary>
    /// The target of the cells' cameras: as many columns as the cells in use reach, and none while no cell is, since on a
    /// software device each of them costs megabytes of the process's memory.
    /// </summary>
    public RenderTexture? Texture { get; private set; }

    /// <summary>The distance between cells, in world units.</summary>
    public float WorldContainerSize { get; set; } = 3;

    /// <summary>Cells to a side, at most.</summary>
    public int Size { get; set; } = 3;

    private int Columns => Texture is null ? 0 : Texture.Width / cellPixels;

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
        Fit();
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
            cell.Camera.RedrawsOnChange = true;
        }

        Fit(isForced: true);
    }

    /// <summary>The cell's share of the texture.</summary>
    public Rect GetViewportRect(int id)
    {
        var columns = Math.Max(Columns, 1);
        var (column, row) = GridPosition(id);
        return new Rect((float)column / columns, (float)row / Size, 1f / columns, 1f / Size);
    }

    public Vector3 GetCameraPosition(int id)
    {
        var (column, row) = GridPosition(id);
        return (new Vector2(column, row) * WorldContainerSize).WithZ();
    }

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

    protected override void OnDestroy() => Texture?.Dispose();

    protected override void OnLateUpdate()
    {
        FreeUnusedCells();
        Fit();

        Span<int> seen = stackalloc int[_scenes.Count];
        var count = 0;
        for (var id = 0; id < _scenes.Count; id++)
        {
            _scenes[id].Camera.Enabled = false;
            if (Texture is not null && _scenes[id].Viewers.Exists(static viewer => viewer.IsOnScreen))
                seen[count++] = id;
        }

        // A cell that shows no change draws nothing when its turn comes, so a still one costs only the look at its draws.
        var period = (count + cellsPerFrame - 1) / cellsPerFrame;
        for (var turn = 0; turn < count; turn++)
        {
            var cell = _scenes[seen[turn]];
            var isDue = (Clock.Frame + turn) % period == 0 && Clock.UnscaledTime - cell.TurnTakenAt + BeatSlack >= 1 / picturesPerSecond;
            cell.Camera.Enabled = isDue || cell.PictureAge > period;
            if (cell.Camera.Enabled)
                cell.TurnTakenAt = Clock.UnscaledTime;
        }
    }

    private (int Column, int Row) GridPosition(int id) => (id / Size, id % Size);

    /// <summary>Gives the texture the columns that the cells in use reach: more at once, and fewer only once none is used.</summary>
    private void Fit(bool isForced = false)
    {
        var columns = 0;
        foreach (var id in _registrations.Values)
            columns = Math.Max(columns, GridPosition(id).Column + 1);
        if (columns > 0 && columns < Columns && !isForced)
            return;
        if (columns == Columns && !isForced)
            return;

        Texture?.Dispose();
        Texture = columns == 0 ? null : new RenderTexture(columns * cellPixels, Size * cellPixels)
        {
            Name = Object.Name,
            HasCoarseDepth = hasCoarseDepth,
        };
        foreach (var (id, cell) in _scenes.Index())
        {
            cell.Camera.Target = Texture;
            cell.SetViewPort(GetViewportRect(id));
            cell.LosePicture();
            foreach (var viewer in cell.Viewers)
                viewer.Resize();
        }
    }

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
