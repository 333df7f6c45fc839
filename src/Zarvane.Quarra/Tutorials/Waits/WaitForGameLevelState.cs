/*
 * Waits for the level to be in one of the accepted states, checking again whenever the model
 * reports a change.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

public sealed class WaitForGameLevelState : WaitForAction<GameLevelState>
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    /// <summary>
    /// Reads the live state, so one reached before registration also matches.
    /// </summary>
    protected override bool CheckValue() => values.Contains(_gameLevelModel.GameLevelState);

    protected override void Register() => _gameLevelModel.GameStateChanged += WaitFor;

    protected override void Unregister() => _gameLevelModel.GameStateChanged -= WaitFor;
}
