namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>Keeps its object on a wobbling liquid's surface.</summary>
public sealed class LiquidCollider : Behaviour
{
    public required LiquidShaderBrain shaderBrain;

    protected override void OnFixedStep() =>
        (Transform.Rotation, Transform.Position) = (shaderBrain.GetRotation(), shaderBrain.GetPosition());
}
