namespace Zarvane.Common.Motion;

/// <summary>Turns its object steadily about an axis of its own, however its parents are turned.</summary>
public sealed class IdleTurn : Behaviour
{
    public Vector3 axis = Vector3.Up;

    /// <summary>Seconds for a whole turn, or for a swing there and back. Negative for the other way.</summary>
    public float period = 8;

    /// <summary>Degrees to either side. At 0 it goes round and round instead.</summary>
    public float swing;

    /// <summary>
    /// Degrees that it turns by at a time, 0 for smoothly. What turns so slowly that a frame moves it by a fraction of a
    /// pixel is drawn again only when it has moved by a step, and not in every frame.
    /// </summary>
    public float step;

    private Quaternion _rest;
    private float _phase;

    protected override void OnCreate() => _rest = Transform.LocalRotation;

    protected override void OnEnable() => Object.SetAmbientMotion(true);

    protected override void OnDisable() => Object.SetAmbientMotion(false);

    protected override void OnUpdate()
    {
        _phase = Scalar.Repeat(_phase + Clock.Delta / period, 1);
        var angle = swing == 0 ? 360 * _phase : swing * float.SinPi(2 * _phase);
        if (step > 0)
            angle = MathF.Round(angle / step) * step;
        Transform.LocalRotation = _rest * Rotations.AngleAxis(angle, axis);
    }
}
