using Zarvane.Engine.Input;

namespace Zarvane.Common.Motion;

/// <summary>Turns its object with a swipe anywhere on the screen, lets it coast, and after a rest eases it back.</summary>
public sealed class RotateSwipeDynamicInertia : Behaviour
{
    // By how many pixels one direction must lead the other for a swipe not to count as diagonal.
    private const float AxisLead = 5;
    private const float RestingSpeed = 0.01f;

    /// <summary>Degrees for each pixel.</summary>
    public float rotationSpeed = 0.2f;

    public float inertiaMultiplier = 0.5f;
    public float inertiaDamping = 3;

    /// <summary>Seconds of rest before it returns.</summary>
    public float resetDelay = 1;

    public float resetSpeed = 2;

    private Quaternion _initialRotation;
    private bool _isSwiping;
    private Vector2 _previousSwipeDelta;
    private Vector2 _swipeVelocity;
    private Vector3 _currentRotationVelocity;
    private float _resetTimer;

    protected override void OnCreate() => _initialRotation = Transform.LocalRotation;

    protected override void OnUpdate()
    {
        if (Clock.Delta <= 0)
            return;

        // A swipe lasts as long as the finger moves.
        if (Pointer.Fingers is [{ Delta: var swipeDelta }, ..] && swipeDelta != Vector2.Zero)
        {
            Follow(swipeDelta);
            return;
        }

        if (_isSwiping)
            Release();

        if (_currentRotationVelocity.Length() > RestingSpeed)
            Coast();
        else
            Rest();
    }

    private void Follow(Vector2 delta)
    {
        (_isSwiping, _resetTimer) = (true, 0);
        (_swipeVelocity, _previousSwipeDelta) = ((delta - _previousSwipeDelta) / Clock.Delta, delta);
        Turn(rotationSpeed * (Math.Abs(delta.X) - Math.Abs(delta.Y)) switch
        {
            > AxisLead => new Vector3(0, -delta.X, 0),
            < -AxisLead => new Vector3(delta.Y, 0, 0),
            _ => new Vector3(0, 0, (delta.X + delta.Y) / 2),
        });
    }

    private void Release()
    {
        var fling = _swipeVelocity * (rotationSpeed * inertiaMultiplier * 0.01f);
        _currentRotationVelocity = new Vector3(fling.Y, -fling.X, (fling.X + fling.Y) / 2);
        (_isSwiping, _previousSwipeDelta) = (false, Vector2.Zero);
    }

    private void Coast()
    {
        Turn(_currentRotationVelocity * Clock.Delta);
        _currentRotationVelocity *= 1 - Scalar.Clamp01(inertiaDamping * Clock.Delta);
    }

    private void Rest()
    {
        _resetTimer += Clock.Delta;
        if (_resetTimer >= resetDelay)
            Transform.LocalRotation = Rotations.Slerp(Transform.LocalRotation, _initialRotation, Clock.Delta * resetSpeed);
    }

    private void Turn(Vector3 degrees) =>
        Transform.Rotation = Quaternion.Normalize(Rotations.Euler(degrees) * Transform.Rotation);
}
