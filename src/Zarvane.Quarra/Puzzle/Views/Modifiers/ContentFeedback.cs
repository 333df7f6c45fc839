using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>The marker in front of a unit that has a modifier.</summary>
public abstract class ContentFeedback : Behaviour
{
    // Heights of the marker's up axis, at tilts of about 10 and 40 degrees.
    private const float WholeUntil = 0.985f;
    private const float GoneFrom = 0.77f;

    public Ease ease;

    /// <summary>How far a released marker floats up while it fades, in world units.</summary>
    public float releaseRise;

    private Tween? _tween;
    private bool _isReleased;

    public abstract float Alpha { get; protected set; }

    /// <summary>Where a fade in ends.</summary>
    protected virtual float EndAlpha => 1;

    public void Show(float duration) => Fade(0, duration > 0 ? EndAlpha : 1, duration);

    public void Hide(float duration) => Fade(1, 0, duration);

    /// <summary>
    /// Hides the marker where the player saw it, upright, as it floats up: its unit leaves and its container tilts away. The
    /// marker then belongs to <paramref name="place"/> and is destroyed once it has faded.
    /// </summary>
    public void Release(SceneObject place, float duration)
    {
        _isReleased = true;
        Object.SetParent(place, keepWorld: true);
        (Transform.Rotation, Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
        Hide(duration);
        Transform.MoveLocalYTo(Transform.LocalPosition.Y + releaseRise, duration).Eased(ease);
        Tween.After(Object, duration, Object.Destroy);
    }

    // The bands of a tilted container lie level and leave their slots, so the marker shrinks away until it stands again.
    protected override void OnLateUpdate()
    {
        if (!_isReleased)
            Transform.LocalScale = new Vector3(new Vector2(Scalar.InverseLerp(GoneFrom, WholeUntil, Transform.Up.Y)), 1);
    }

    private void Fade(float from, float to, float duration)
    {
        _tween?.Kill();
        Alpha = duration > 0 ? from : to;
        if (duration > 0)
            _tween = Tween.Between(Object, from, to, duration, alpha => Alpha = alpha).Eased(ease);
    }
}
