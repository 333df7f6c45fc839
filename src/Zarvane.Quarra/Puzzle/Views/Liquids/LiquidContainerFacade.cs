using Zarvane.Engine.Rendering;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>A liquid skin drawn by renderers of one kind, which all grow with the capacity.</summary>
public abstract class LiquidContainerFacade<T> : ALiquidContainerFacade where T : Renderer
{
    public required T fill;
    public required T background;

    /// <summary>The near side of the glass, drawn over the liquid and the stream.</summary>
    public T? foreground;

    protected override Bounds Body => WithoutSpareHeight(fill.LocalBounds);

    protected override void Resize()
    {
        Stretch(background);
        Stretch(fill);
        if (foreground is not null)
            Stretch(foreground);
        base.Resize();
    }

    protected abstract void Stretch(T renderer);
}
