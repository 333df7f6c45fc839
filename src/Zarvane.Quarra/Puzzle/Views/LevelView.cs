namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>The containers of the running level.</summary>
public sealed class LevelView : Behaviour
{
    private readonly List<ContainerHandler> _views = [];

    /// <summary>In level order.</summary>
    public IReadOnlyList<ContainerHandler> Views => _views;
}
