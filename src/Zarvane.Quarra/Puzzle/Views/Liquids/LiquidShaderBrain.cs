using Zarvane.Common.Effects;
using Zarvane.Quarra.Puzzle.Settings.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>Tilts a liquid's surface on a damped spring, which other code pushes.</summary>
public sealed class LiquidShaderBrain : Behaviour
{
    private const float DegreesPerWobble = -90;

    // The spring pulls in proportion to the square of the tilt, so a surface nears level ever more slowly: a minute after a
    // push it still creeps by a millionth a frame, and each frame would be drawn again for it. A tilt of a thousandth moves
    // the rim of the widest vessel by half a pixel of a full-size screen, and a step of 0.0003 by a seventh of one: below
    // the first, still, the surface is levelled, and the shader is told of the tilt only when it has moved by the second.
    private const float SettledWobble = 0.001f;
    private const float ShownStep = 0.0003f;

    public required ShaderBrain shaderBrain;
    public LiquidContainerAnimationSettings settings = new();

    private Vector2 _wobble;
    private Vector2 _wobbleVelocity;
    private Vector2 _wobbleAcceleration;
    private Vector2 _shownWobble;
    private bool _isPushed;

    /// <summary>An impulse: x tilts the surface from side to side, y from front to back.</summary>
    public void AddTorque(Vector2 torque) => (_wobbleVelocity, _isPushed) = (_wobbleVelocity + torque, true);

    /// <summary>The tilt of the surface.</summary>
    public Quaternion GetRotation() => Rotations.Euler(DegreesPerWobble * _wobble.Y, 0, DegreesPerWobble * _wobble.X);

    /// <summary>The middle of the surface. It goes by the fill that was set through the shader brain.</summary>
    public Vector3 GetPosition()
    {
        var bounds = shaderBrain.render.Bounds;
        return bounds.Center + (Vector3.Up * (bounds.Size.Y * (shaderBrain.GetFloat(LiquidProperties.FillAmount) - 0.5f)));
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.Delta;
        _wobble += _wobbleVelocity * seconds;
        StopAtLimit(ref _wobble.X, ref _wobbleVelocity.X);
        StopAtLimit(ref _wobble.Y, ref _wobbleVelocity.Y);
        _wobbleVelocity += _wobbleAcceleration * seconds;
        _wobbleVelocity *= MathF.Pow(settings.Friction, seconds);
        _wobbleAcceleration = -_wobble * (_wobble.Length() * settings.Spring);

        // Not while it is being pushed: a slow, steady motion pushes it by less than that in every frame.
        if (!_isPushed && _wobble.Length() < SettledWobble && _wobbleVelocity.Length() < SettledWobble)
            (_wobble, _wobbleVelocity, _wobbleAcceleration) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        _isPushed = false;
        UpdateShader();
    }

    private void StopAtLimit(ref float tilt, ref float velocity)
    {
        if (Math.Abs(tilt) > settings.MaxWobble)
            (tilt, velocity) = (Scalar.Sign(tilt) * settings.MaxWobble, 0);
    }

    private void UpdateShader()
    {
        if (_wobble != Vector2.Zero && Vector2.Distance(_wobble, _shownWobble) < ShownStep)
            return;

        _shownWobble = _wobble;
        shaderBrain.SetFloat(LiquidProperties.WobbleX, _wobble.X);
        shaderBrain.SetFloat(LiquidProperties.WobbleZ, _wobble.Y);
    }
}
