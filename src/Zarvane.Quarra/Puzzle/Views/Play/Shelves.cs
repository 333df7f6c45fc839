using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Quarra.Puzzle.Views.Play;

/// <summary>Puts a plank under each row of containers, and a socket under each container.</summary>
public sealed class Shelves : InjectableBehaviour
{
    /// <summary>A sliced sprite. Its own width is that of a row of one.</summary>
    public required Func<SpriteRenderer> plankTemplate;

    public required Func<SpriteRenderer> socketTemplate;

    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    private bool _isStale;

    protected override void OnEnable() => _gameLevelModel.LevelViewChanged += MarkStale;

    protected override void OnDisable() => _gameLevelModel.LevelViewChanged -= MarkStale;

    // A build announces the view once for each container.
    protected override void OnLateUpdate()
    {
        if (_isStale && _gameLevelModel.LevelView is { IsAlive: true } view)
            Rebuild(view);
        _isStale = false;
    }

    private void MarkStale() => _isStale = true;

    private void Rebuild(LevelView view)
    {
        foreach (var piece in Object.Children)
            piece.Destroy();

        var spots = view.Views.Select(handler => handler.Transform.Position with { Y = 0 }).ToArray();
        var span = spots.Max(spot => spot.X) - spots.Min(spot => spot.X);
        foreach (var depth in spots.Select(spot => spot.Z).Distinct())
            Object.Spawn(plankTemplate().Placed(0, 0, depth)).Size += new Vector2(span, 0);
        foreach (var spot in spots)
            Object.Spawn(socketTemplate().Placed(spot));
    }
}
