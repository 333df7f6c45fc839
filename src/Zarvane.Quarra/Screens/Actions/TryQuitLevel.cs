using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Screens.Actions;

/// <summary>Asks whether the level may be left: not between the tap that solves it and the announcement of the win.</summary>
public sealed class TryQuitLevel : InjectableBehaviour
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    public event Action? onSuccess;

    public void TryQuit()
    {
        // A merge that is still running may solve the board.
        if (!_gameLevelModel.IsUsingPerk && _gameLevelModel.LevelProcessor.CheckGameResult() != GameLevelState.Win)
            onSuccess?.Invoke();
    }
}
