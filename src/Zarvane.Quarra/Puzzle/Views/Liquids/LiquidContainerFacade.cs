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

    // The far side of the rim has to stay behind the stream, which in turn is behind the target's glass.
    public override void BringToFront()
    {
        base.BringToFront();
        (background.SortingLayer, background.SortingOrder) = (BoardOrder.RestingLayer, BoardOrder.FlyingBackGlass);
    }

    public override void BringToBack()
    {
        base.BringToBack();
        background.SortingOrder = BoardOrder.BackGlass;
    }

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
