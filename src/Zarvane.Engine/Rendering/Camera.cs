namespace Zarvane.Engine.Rendering;

/// <summary>
/// Looks along its transform's forward axis. Screen points are logical pixels from the bottom left, viewport points run from
/// 0 to 1 across the camera's own picture, and the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const int AllLayers = ~0;

    /// <summary>The enabled camera that is marked <see cref="IsMain"/>; of several, the one that was enabled last.</summary>
    public static Camera? Main => FrameRenderer.Current.MainCamera;

    public bool IsMain { get; set; }

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest order to the highest; those with a target texture come first.</summary>
    public int Order { get; set; }

    /// <summary>What the picture is cleared to. With none, and for an overlay, the camera draws over what is there.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>An overlay draws only as a member of another camera's <see cref="Stack"/>.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Cameras drawn over this one's picture, in order.</summary>
    public List<Camera> Stack { get; } = [];

    /// <summary>Bit n is set when the camera sees the objects of layer n.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>The camera's share of the screen or of its target, in fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public RenderTexture? Target
    {
        get;
        set => (field, DrawnDigest) = (value, null);
    }

    /// <summary>Skips the renderers whose bounds lie outside its view. Off by default: a shader may move vertices.</summary>
    public bool CullsByBounds { get; set; }

    /// <summary>
    /// For a camera into a texture: draws only when its picture would differ from the one that it drew last, which the
    /// texture still holds. Nothing else may draw over its viewport.
    /// </summary>
    public bool RedrawsOnChange { get; set; }

    /// <summary>
    /// The last frame in which it drew, or found its picture as it would draw it; never set on a host that draws nothing.
    /// </summary>
    public long? LastDrawnFrame { get; internal set; }

    /// <summary>Of everything that its last picture depended on, for <see cref="RedrawsOnChange"/>.</summary>
    internal ulong? DrawnDigest { get; set; }

    /// <summary>The viewport in logical screen pixels, or in the pixels of the target.</summary>
    public Rect ScreenRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return new Rect(Viewport.X * size.X, Viewport.Y * size.Y, Viewport.Width * size.X, Viewport.Height * size.Y);
        }
    }

    public float Aspect => ScreenRect.Width / ScreenRect.Height;

    /// <summary>From the world to the camera's frame. The camera's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's frame to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (half, depth) = (HalfSizeAt(1), FarClip - NearClip);
            var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            return IsOrthographic
                ? projection with { M33 = 2 / depth, M43 = -(FarClip + NearClip) / depth, M44 = 1 }
                : projection with { M33 = (FarClip + NearClip) / depth, M43 = -2 * FarClip * NearClip / depth, M34 = 1 };
        }
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Whether a world box may reach into the view.</summary>
    public bool Sees(Bounds bounds)
    {
        var local = bounds.Transformed(ViewMatrix);
        return local.Max.Z >= NearClip && local.Min.Z <= FarClip
            && Vector2.LessThanOrEqualAll(Vector2.Abs(local.Center.XY), HalfSizeAt(local.Max.Z) + local.Extents.XY);
    }

    /// <summary>Half the width and height of the view, in world units, at a distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Scalar.DegToRad) * distance);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, ViewMatrix);
        var across = IsOrthographic || local.Z != 0 ? local.XY / HalfSizeAt(local.Z) : Vector2.Zero;
        return new Vector3((across + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var across = (point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 ViewportToScreenPoint(Vector3 point) => new(ScreenRect.Min + point.XY * ScreenRect.Size, point.Z);

    public Vector3 ScreenToViewportPoint(Vector3 point) => new((point.XY - ScreenRect.Min) / ScreenRect.Size, point.Z);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray through a screen point, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorldPoint(new Vector3(point, NearClip));
        return new Ray(near, Vector3.Normalize(ScreenToWorldPoint(new Vector3(point, FarClip)) - near));
    }

    protected override void OnEnable() => FrameRenderer.Current.Cameras.Add(this);

    protected override void OnDisable() => FrameRenderer.Current.Cameras.Remove(this);
}
