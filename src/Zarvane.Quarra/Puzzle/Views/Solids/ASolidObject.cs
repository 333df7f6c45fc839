namespace Zarvane.Quarra.Puzzle.Views.Solids;

/// <summary>One unit of a solid skin.</summary>
public abstract class ASolidObject : Behaviour
{
    /// <summary>The visual. It carries the size, which leaves the root's scale to the animations.</summary>
    public required Transform gfx;

    /// <summary>
    /// The animation that moves it now; null at rest. A fast player can select or pour an object that is still in the air:
    /// the animation that took it last has it, and the earlier one lets go.
    /// </summary>
    public object? Mover { get; private set; }

    public Color Color { get; protected set; }

    public void SetScale(Vector3 scale) => gfx.LocalScale *= scale;

    public abstract void SetColor(Color color);

    public void HandTo(object? mover) => (Mover, Transform.LocalScale) = (mover, Vector3.One);
}
