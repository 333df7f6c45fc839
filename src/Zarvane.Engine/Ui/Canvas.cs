using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Ui;

/// <summary>
/// Draws the graphics of its object and all below it, parents first. A canvas inside another one takes its branch out of
/// that order and draws it at its own sorting order, still faded and clipped by what is above it.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>How far a graphic may reach past its rectangle (shadows, outlines) and not be culled too early.</summary>
    private const float Overhang = 80;

    private readonly Painter _painter = new();

    internal override DrawnKinds DrawnKind => DrawnKinds.Canvas;

    public RenderMode RenderMode { get; set; }

    /// <summary>
    /// With none, that of the outermost canvas is used, else the <see cref="UiCamera"/>; while there is none either, the canvas
    /// is an overlay. An inner canvas keeps its place in the world, so its own camera should frame the same view.
    /// </summary>
    public Camera? Camera { get; set; }

    public UiRect Rect => Object.Rect;

    /// <summary>The camera through which the canvas is seen; none for an overlay.</summary>
    public Camera? ViewCamera
    {
        get
        {
            var root = Root;
            var own = (Camera ?? root.Camera) is { IsAlive: true } camera ? camera : null;
            return root.RenderMode switch
            {
                RenderMode.ScreenCamera => own ?? UiCamera.Current,
                RenderMode.World => own ?? Camera.Main,
                _ => null,
            };
        }
    }

    public override bool IsScreenOverlay => Root.RenderMode != RenderMode.World && ViewCamera is null;

    private Canvas Root => Object.Parent?.FindInParents<Canvas>()?.Root ?? this;

    public static implicit operator SceneObject(Canvas canvas) => canvas.Object;

    public override bool IsSeenBy(Camera camera) =>
        Root.RenderMode == RenderMode.World ? base.IsSeenBy(camera) : camera == ViewCamera;

    public Rect WorldToScreen(Rect area)
    {
        if (ViewCamera is not { } camera)
            return area;

        var depth = Transform.Position.Z;
        return Maths.Rect.FromMinMax(
            camera.WorldToScreenPoint(area.Min.WithZ(depth)).XY, camera.WorldToScreenPoint(area.Max.WithZ(depth)).XY);
    }

    public Vector2 ScreenToWorld(Vector2 point) => ViewCamera is { } camera
        ? camera.ScreenToWorldPoint(point.WithZ(camera.WorldToScreenPoint(Transform.Position).Z)).XY
        : point;

    /// <summary>Whether the object has a canvas, which takes its branch out of the canvas above.</summary>
    internal static bool StartsAt(SceneObject owner) => owner.Find<Canvas>() is { Enabled: true };

    /// <summary>Keeps an outermost screen canvas over the screen, or over the view of its camera.</summary>
    internal void FitView()
    {
        if (RenderMode == RenderMode.World || Root != this)
            return;

        var (center, scale) = ((Screen.Size / 2).WithZ(), 1f);
        if (ViewCamera is { } camera)
        {
            var distance = camera.FarClip / 2;
            center = camera.Transform.Position + camera.Transform.Forward * distance;
            scale = camera.HalfSizeAt(distance).Y * 2 / Screen.Height;
        }

        Rect.Pivot = Anchor.Center;
        Rect.Size = Screen.Size;
        Rect.LossyScale = new Vector3(scale);
        Rect.Rotation = ViewCamera?.Transform.Rotation ?? Quaternion.Identity;
        Rect.Position = center;
    }

    protected override void OnCreate() => FitView();

    protected override void OnEnable()
    {
        base.OnEnable();
        UiSystem.Current.Canvases.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UiSystem.Current.Canvases.Remove(this);
    }

    protected override void Draw(DrawBatch batch)
    {
        // Measured across the canvas itself: further out, a tilted camera's projection is no longer even.
        var inWorld = Root.Rect.WorldRect;
        var onScreen = WorldToScreen(inWorld);
        var unit = onScreen.Size / inWorld.Size;
        var scope = new Scope(1, new Rect(onScreen.Min - inWorld.Min * unit, unit), null);
        for (var above = Object.Parent; above is not null; above = above.Parent)
            scope = scope.Enter(above);

        batch.IgnoresDepth = Root.RenderMode != RenderMode.World;
        _painter.Batch = batch;
        DrawBranch(Object, scope);
    }

    private void DrawBranch(SceneObject owner, Scope scope) => DrawBranch(owner, BranchParts.Of(owner), scope);

    private void DrawBranch(SceneObject owner, in BranchParts parts, Scope scope)
    {
        scope = scope.Enter(parts);
        if (scope.Alpha <= 0 || scope.Clip is { IsEmpty: true })
            return;

        if (parts.Cover is { IsClosed: true })
            _painter.Batch.Discard();

        // Told piece by piece, so that the frames between ambient motion's turns can be skipped.
        var batch = _painter.Batch;
        var isAmbient = batch.IsAmbient;
        if (owner.HasAmbientMotion && !isAmbient)
        {
            FrameRenderer.Current.NoteAmbient(owner);
            batch.IsAmbient = true;
        }

        if (parts.HasGraphics)
        {
            foreach (var behaviour in owner.BehaviourSpan)
            {
                if (behaviour is Graphic { Enabled: true } graphic && scope.Shows(graphic.Rect))
                {
                    _painter.Batch.MarkPiece();
                    _painter.Paint(graphic, scope.Alpha, scope.Clip, scope.UnitOnScreen.Height);
                }
            }
        }

        foreach (var child in owner.ChildSpan)
        {
            if (!child.IsActive)
                continue;

            var childParts = BranchParts.Of(child);
            if (childParts.Canvas is not { Enabled: true })
                DrawBranch(child, childParts, scope);
        }

        batch.IsAmbient = isAmbient;
    }

    /// <summary>
    /// What a branch asks of an object's behaviours. Only an object that has one of the kinds is walked for it: the canvas
    /// meets every object of its tree in every step, and the behaviours that it would ask lie all over the heap.
    /// </summary>
    private readonly record struct BranchParts(
        CanvasGroup? Group, RectClip? Clip, ScreenCover? Cover, Canvas? Canvas, bool HasGraphics)
    {
        private const DrawnKinds Sought = DrawnKinds.CanvasGroup | DrawnKinds.RectClip | DrawnKinds.ScreenCover | DrawnKinds.Canvas;

        public static BranchParts Of(SceneObject owner)
        {
            var kinds = owner.DrawnKinds;
            var hasGraphics = (kinds & DrawnKinds.Graphic) != 0;
            if ((kinds & Sought) == 0)
                return new BranchParts(null, null, null, null, hasGraphics);

            var (group, clip, cover, canvas) = (default(CanvasGroup), default(RectClip), default(ScreenCover), default(Canvas));
            foreach (var behaviour in owner.BehaviourSpan)
            {
                // The first of each kind, as a search for it would find.
                if (behaviour is CanvasGroup isGroup)
                    group ??= isGroup;
                else if (behaviour is RectClip isClip)
                    clip ??= isClip;
                else if (behaviour is ScreenCover isCover)
                    cover ??= isCover;
                else if (behaviour is Canvas isCanvas)
                    canvas ??= isCanvas;
            }

            return new BranchParts(group, clip, cover, canvas, hasGraphics);
        }
    }

    /// <summary>What the objects above impose on a branch.</summary>
    /// <param name="UnitOnScreen">Where the world's unit square is on the screen: the whole projection of a flat canvas.</param>
    /// <param name="Clip">In screen pixels.</param>
    private readonly record struct Scope(float Alpha, Rect UnitOnScreen, Rect? Clip)
    {
        public Scope Enter(SceneObject owner) => Enter(BranchParts.Of(owner));

        public Scope Enter(in BranchParts parts)
        {
            var alpha = parts.Group is { Enabled: true } group ? Alpha * group.Alpha : Alpha;
            var clip = parts.Clip is { Enabled: true } cut ? OnScreen(cut.WorldArea).Intersect(View) : Clip;
            return new Scope(alpha, UnitOnScreen, clip);
        }

        private Rect View => Clip ?? Screen.Area;

        public bool Shows(UiRect rect) => OnScreen(rect.WorldBox(rect.LocalRect.Grow(Overhang))).Overlaps(View);

        private Rect OnScreen(Rect world) =>
            new(UnitOnScreen.Min + world.Min * UnitOnScreen.Size, world.Size * UnitOnScreen.Size);
    }
}
