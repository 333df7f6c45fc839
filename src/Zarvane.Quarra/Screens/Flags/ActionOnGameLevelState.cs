/*
 * Supplies the puzzle level's state as the watched flag and renders again at every
 * GameStateChanged.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Screens.Flags;

public sealed class ActionOnGameLevelState : ActionOnFlag<GameLevelState>
{
    [Inject] private readonly GameLevelModel _levelModel = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _levelModel.GameStateChanged += Render;
    }

    /// <summary>
    /// Pairs with the subscription in OnCreate; without it the model would go on calling a
    /// destroyed object.
    /// </summary>
    protected override void OnDestroy() => _levelModel.GameStateChanged -= Render;

    protected override GameLevelState GetFlag() => _levelModel.GameLevelState;
}
