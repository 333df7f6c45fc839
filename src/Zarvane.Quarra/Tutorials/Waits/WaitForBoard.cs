using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Waits until a level is being played and nothing on its board moves.</summary>
public sealed class WaitForBoard : WaitForCalm
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    protected override bool IsThere => UIModel.GameFlowState == GameFlowState.Game && _gameLevelModel is
    {
        LevelView.IsAlive: true,
        GameLevelState: GameLevelState.Playing,
        IsAnimating: false,
        IsUsingPerk: false,
    };
}
