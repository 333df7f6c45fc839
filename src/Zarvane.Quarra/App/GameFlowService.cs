using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.App.Analytics;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.App;

/// <summary>Moves the player between the home screens and a level.</summary>
/// <remarks>Screens, tutorials and analytics see every step of a flow as it happens, so the order of the calls matters.</remarks>
[Singleton]
public sealed class GameFlowService : Service
{
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly UIModel _uiModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly GameLevelService _gameLevelService = null!;
    [Inject] private readonly PopupModel _popupModel = null!;
    [Inject] private readonly RewardsService _rewardsService = null!;
    [Inject] private readonly RewardsModel _rewardsModel = null!;
    [Inject] private readonly LifeService _lifeService = null!;
    [Inject] private readonly LifeModel _lifeModel = null!;
    [Inject] private readonly JourneyModel _journeyModel = null!;
    [Inject] private readonly CollectionUIModel _collectionUIModel = null!;
    [Inject] private readonly AnalyticsService _analyticsService = null!;
    [Inject] private readonly PlayableLevels _playableLevels = null!;

    // Unlimited lives take none at the start, and a start with no life left takes none either.
    private bool _isLifeTaken;

    /// <summary>Starts the current level, even with no life to pay for it: the play button is what checks.</summary>
    public void GoToGame()
    {
        Log.Info("Go to game");
        if (_playableLevels.Refuses(_progressionModel.Level))
        {
            GoToHome();
            return;
        }

        _isLifeTaken = !_lifeModel.IsUnlimitedLives() && _lifeService.TryRemoveLife(1);
        EndFreeUndo();
        _uiModel.SetGameFlowState(GameFlowState.Game);
        _gameLevelModel.SetGameState(GameLevelState.Playing);
        _uiModel.SetPrimaryScreen(PrimaryScreenType.None);
        _popupModel.CloseAllPopups();
        _analyticsService.ReportLevelStart();
    }

    /// <summary><see cref="GoToGame"/> in the shape of a navigation's waiting task.</summary>
    public Task ChainNextLevel()
    {
        GoToGame();
        return Task.CompletedTask;
    }

    /// <summary>Leaves the victory screen: for the journey when a milestone is due, else for home or the next level.</summary>
    public void ConfirmWin(bool backToHome)
    {
        Log.Info("Confirm win");
        _analyticsService.ReportLevelEnd(true);
        _rewardsService.CleanRewards();

        // The level advanced at the moment of the win.
        var level = _progressionModel.Level;
        if (_journeyModel.TryGetMilestone(level, out _))
        {
            Log.Info("reward from the journey");
            _rewardsService.ComputeJourneyRewards(level);
            _uiModel.SetPrimaryScreen(PrimaryScreenType.Journey);
            _uiModel.SetGameFlowState(GameFlowState.UI);

            // The journey screen unlocks it once it has shown the progress.
            _uiModel.SetPrimaryScreenNavigationLocked(true);
        }
        else if (backToHome)
        {
            _uiModel.SetPrimaryScreen(PrimaryScreenType.Home);
            _uiModel.SetGameFlowState(GameFlowState.UI);
        }
        else
        {
            GoToGame();
        }
    }

    /// <summary>Gives up a level that has no moves left.</summary>
    public void ConfirmGameOver()
    {
        Log.Info("Game Over");
        _analyticsService.ReportLevelEnd(false);
        using var batch = _progressionService.SaveTogether();
        _rewardsService.ComputeGameOverRewards();
        _rewardsService.ShowRewardGain();
        _progressionService.MarkLevelAsFailedOnce();
        GoToHome();
    }

    /// <summary>Continues a level that has no moves left: one step back, and undo is free until the next level starts.</summary>
    public void CancelGameOver()
    {
        _progressionModel.SetCurrencyInfinite(Currency.Undo, true);
        _gameLevelService.UsePerk(Currency.Undo);
        _gameLevelModel.SetGameState(GameLevelState.Playing);
        _popupModel.CloseAllPopups();
    }

    /// <summary>Goes back to a level that had no moves left, once a perk from the stock is at work on it.</summary>
    public void ResumeGameOver()
    {
        _gameLevelModel.SetGameState(GameLevelState.Playing);
        _popupModel.CloseAllPopups();
    }

    /// <summary>Leaves a level, whichever way it ended, and ends the free undo that a continue gave it.</summary>
    public void GoToHome()
    {
        EndFreeUndo();
        _uiModel.SetGameFlowState(GameFlowState.UI);
        _gameLevelModel.SetGameState(GameLevelState.Playing);
        _uiModel.SetPrimaryScreen(PrimaryScreenType.Home);
    }

    /// <summary>Leaves a level half played.</summary>
    public void QuitGame()
    {
        _analyticsService.ReportLevelQuit();
        GoToHome();
    }

    public void ConfirmJourneyRewardFlow() => ShowGainAtHome();

    public void ConfirmXpRewardFlow() => ShowGainAtHome();

    /// <summary>A new skin or palette leads to its tab of the collection, ready to be equipped.</summary>
    public void ConfirmUpgradeRewardFlow()
    {
        _popupModel.CloseAllPopups();
        if (_rewardsModel.GetCurrentRewards<CustomizableRewardData>() is [var reward, ..])
        {
            _collectionUIModel.SetCollectionTab(CollectionTabType.Customizables);
            _collectionUIModel.SetCustomizationTab(reward.Customizable.data.Type);
            _uiModel.SetPrimaryScreen(PrimaryScreenType.Collection, ease: Ease.InOutExpo);
        }

        _rewardsService.ShowRewardGain();
    }

    protected override Task InitializeInternal()
    {
        _gameLevelModel.GameStateChanged += GameLevelModelOnGameStateChanged;
        return Task.CompletedTask;
    }

    private void GameLevelModelOnGameStateChanged()
    {
        if (_gameLevelModel.GameLevelState == GameLevelState.Win)
            ProcessLevelWin();
    }

    /// <summary>A win is settled and saved before the victory screen shows, so closing the game there loses nothing.</summary>
    private void ProcessLevelWin()
    {
        using var batch = _progressionService.SaveTogether();
        EndFreeUndo();
        if (_isLifeTaken)
            _lifeService.AddLife(1);
        _isLifeTaken = false;
        _rewardsService.ComputeLevelRewards(_progressionModel.Level);
        _progressionService.NextLevel();
    }

    private void EndFreeUndo() => _progressionModel.SetCurrencyInfinite(Currency.Undo, false);

    private void ShowGainAtHome()
    {
        _uiModel.SetPrimaryScreen(PrimaryScreenType.Home, ease: Ease.InOutExpo);
        _rewardsService.ShowRewardGain();
    }
}
