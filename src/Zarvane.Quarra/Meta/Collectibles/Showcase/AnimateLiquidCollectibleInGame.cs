/*
 * Turns the distance its object moved since the last frame into a sideways push on the liquid, so
 * faster motion sloshes it harder.
 */
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>Makes a collectible's liquid slosh when the collectible moves.</summary>
public sealed class AnimateLiquidCollectibleInGame : Behaviour
{
    public float velocityMultiplier = 45;
    public required LiquidShaderBrain liquidShaderBrain;

    private Vector3 _lastPosition;

    protected override void OnStart() => _lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        var moved = Transform.Position - _lastPosition;
        _lastPosition = Transform.Position;
        // A frame of zero length would divide by zero. At the default multiplier, 0.02 units in
        // 0.02 seconds push with 45.
        if (Clock.Delta > 0)
            liquidShaderBrain.AddTorque(new Vector2((moved.X + moved.Y) / Clock.Delta * velocityMultiplier, 0));
    }
}
