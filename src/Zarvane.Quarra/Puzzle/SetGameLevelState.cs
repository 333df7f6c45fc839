/*
 * Hands the state held in its public field to the injected level model on each call, with no check
 * of its own.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle;

/// <summary>Lets a button set the level's state.</summary>
public sealed class SetGameLevelState : InjectableBehaviour
{
    public required GameLevelState gameLevelState;

    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    public void SetLevelState() => _gameLevelModel.SetGameState(gameLevelState);
}
