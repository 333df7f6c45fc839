using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Tutorials;

/// <summary>Starts the first tutorial that is due: at start-up, after a new level or an upgrade, and on a return home.</summary>
public sealed class QuarraTutorialService : Service
{
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly TutorialModel _tutorialModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    private bool _busy;
    private GameFlowState _lastFlowState;

    private TutorialSettings Settings => _metaSettingsModel.Settings.TutorialSettings;

    /// <summary>Answers with the scene that the tutorial wants opened, by name or by path, or with an empty one.</summary>
    public Task<(bool Started, string Scene)> TryStartTutorial() =>
        Array.Find(Settings.Tutorials, pair => !_tutorialModel.IsTutorialFinished(pair.Name) && pair.ShouldStart()) is { } due
            ? TutorialManager.Instance.StartTutorial(due.Name)
            : Task.FromResult((false, ""));

    /// <summary>Done at start-up, and again by whoever changes the progress behind the tutorials' back.</summary>
    public static void RunActionsOutOfTutorial(TutorialSettings settings)
    {
        foreach (var (_, trigger, step) in settings.ActionOutOfTutorial)
        {
            if (!trigger.ShouldStartTutorial(null, null))
                continue;

            Log.Info(step.ToString());
            foreach (var action in step.actions ?? [])
                RunAlone(action).Forget();
        }
    }

    protected override Task InitializeInternal()
    {
        RunActionsOutOfTutorial(Settings);
        TutorialManager.Instance.SetSettings(Settings);
        _progressionModel.LevelChanged += () => Retry().Forget();
        _collectiblesModel.CollectibleUpgraded += (_, _) => Retry().Forget();
        _uiModel.Changed += OnUIChanged;
        return Task.CompletedTask;
    }

    /// <summary>Coming home is the moment for the lessons of the home screens.</summary>
    private void OnUIChanged()
    {
        var state = _uiModel.GameFlowState;
        if (state == _lastFlowState)
            return;

        _lastFlowState = state;
        if (state == GameFlowState.UI)
            Retry().Forget();
    }

    /// <summary>Keeps even an action that throws at once from stopping the others.</summary>
    private static async Task RunAlone(TutorialAction action) => await action.Process(isReplay: false);

    private async Task Retry()
    {
        if (_busy)
            return;

        // Everyone else hears of the change first, and a tutorial that ends on it makes room.
        await Wait.NextFrame();
        _busy = true;
        try
        {
            await TryStartTutorial();
        }
        finally
        {
            _busy = false;
        }
    }
}
