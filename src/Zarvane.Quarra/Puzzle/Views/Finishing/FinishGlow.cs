using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Quarra.Puzzle.Views.Finishing;

/// <summary>A halo in the colour of the container above it in the tree. It fades in whenever it is shown.</summary>
public sealed class FinishGlow : Behaviour
{
    public required SpriteRenderer sprite;

    /// <summary>How much larger than the container it is.</summary>
    public Vector2 margin;

    public float opacity = 1;
    public float fadeDuration = 0.5f;

    private ContainerFacade _facade = null!;
    private float _fade;

    protected override void OnEnable()
    {
        (_facade, _fade) = (Object.FindInParents<ContainerFacade>()!, 0);
        sprite.Size = _facade.Size.XY + margin;
    }

    // Every frame: it hangs below a decoration that moves, and a merge can recolour a finished container.
    protected override void OnLateUpdate()
    {
        _fade = Scalar.MoveTowards(_fade, 1, Clock.Delta / fadeDuration);
        sprite.Color = _facade.ColorPalette.GetColor(_facade.Data.Top.id).WithAlpha(opacity * _fade);
        Transform.Position = _facade.Transform.Position;
    }
}
