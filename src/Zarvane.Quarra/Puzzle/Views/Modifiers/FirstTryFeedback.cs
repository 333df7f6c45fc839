/*
 * Exposes a sprite's own alpha as the marker's, and reports the alpha that the sprite had at
 * creation as EndAlpha.
 */
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

public sealed class FirstTryFeedback : ContentFeedback
{
    public required SpriteRenderer renderer;

    private float _endAlpha;

    public override float Alpha
    {
        get => renderer.Color.A;
        protected set => renderer.Color = renderer.Color.WithAlpha(value);
    }

    protected override float EndAlpha => _endAlpha;

    protected override void OnCreate() => _endAlpha = Alpha;
}
