using Zarvane.Common.Effects;
using Zarvane.Quarra.Puzzle.Settings.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>Tilts a liquid's surface on a damped spring, which other code pushes.</summary>
public sealed class LiquidShaderBrain : Behaviour
{
    private const float DegreesPerWobble = -90;

    public required ShaderBrain shaderBrain;
    public LiquidContainerAnimationSettings settings = new();

    private Vector2 _wobble;
    private Vector2 _wobbleVelocity;
    private Vector2 _wobbleAcceleration;

    /// <summary>An impulse: x tilts the surface from side to side, y from front to back.</summary>
    public void AddTorque(Vector2 torque) => _wobbleVelocity += torque;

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
        UpdateShader();
    }

    private void StopAtLimit(ref float tilt, ref float velocity)
    {
        if (Math.Abs(tilt) > settings.MaxWobble)
            (tilt, velocity) = (Scalar.Sign(tilt) * settings.MaxWobble, 0);
    }

    private void UpdateShader()
    {
        shaderBrain.SetFloat(LiquidProperties.WobbleX, _wobble.X);
        shaderBrain.SetFloat(LiquidProperties.WobbleZ, _wobble.Y);
    }
}
