using Zarvane.Common.Injection;

namespace Zarvane.Tutorial;

/// <summary>Runs the steps of tutorials. Its object is kept across scenes.</summary>
public sealed class TutorialManager : InjectableBehaviour
{
    [Inject] private readonly TutorialModel _model = null!;

    private TutorialSettings? _settings;

    /// <summary>The manager that was created last.</summary>
    public static TutorialManager Instance =>
        EngineState.Get<Slot>().Manager ?? throw new InvalidOperationException("No scene holds a TutorialManager.");

    public void SetSettings(TutorialSettings settings)
    {
        _settings = settings;
        _model.SetSaveProvider(settings.saveProvider);
    }

    /// <summary>Replays the steps before the checkpoint, then runs on from there until a step waits.</summary>
    /// <returns>The scene to open is a name if the player has been there, and else the path of the sequence's own.</returns>
    public async Task<(bool Started, string Scene)> StartTutorial(string name)
    {
        if (_model.IsInTutorial)
            return (false, "");

        var settings = _settings ?? throw new NullReferenceException(
            "Tutorial settings not set. Make sure SetSettings has been called starting a tutorial.");
        if (settings.IsTutorialFinished(name))
            return (false, "");

        // Checked before the model enters it: a tutorial entered and never run would refuse every later one.
        var tutorial = settings.GetTutorial(name);
        if (tutorial.Sequence.StepCount == 0)
        {
            throw new NullReferenceException(
                "There are no past tutorial steps available. Make sure the tutorial setting has steps");
        }

        _model.StartTutorial(tutorial);
        var past = _model.GetPastTutorialSteps();
        foreach (var step in past[..^1])
            await ProcessStepActions(step, isReplay: true);
        await ProcessStepActions(past[^1], isReplay: false);

        if (_model.TutorialLastScene.Length == 0)
            _model.TutorialLastScene = tutorial.Sequence.SceneOverride?.Path ?? "";
        return (true, _model.TutorialLastScene);
    }

    /// <summary>Runs the next step, or finishes the tutorial and answers false.</summary>
    public async Task<bool> GoToNextStep()
    {
        if (!_model.IsInTutorial || _model.GetCurrentStep() is null)
            return false;

        var hasNext = _model.TryNextStep();
        if (hasNext)
            await ProcessCurrentStepActions();
        else
            _model.FinishTutorial();
        return hasNext;
    }

    public async Task ProcessCurrentStepActions()
    {
        if (_model.GetCurrentStep() is { } step)
            await ProcessStepActions(step, isReplay: false);
        _model.DispatchUpdate();
    }

    public async Task ProcessStepActions(TutorialStep step, bool isReplay)
    {
        Log.Info($"ProcessStepActions {_model.CurrentStepIndex} : {step}");
        try
        {
            await ProcessStepActionsInternal(step, isReplay);
        }
        catch (Exception exception) when (_settings is { IsDebug: true } && exception is not OperationCanceledException)
        {
            Log.Error(exception);
            throw;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EngineState.Get<Slot>().Manager = this;
        Stage.Keep(Object);
        Stage.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnDestroy()
    {
        Stage.ActiveSceneChanged -= OnActiveSceneChanged;
        var slot = EngineState.Get<Slot>();
        if (slot.Manager == this)
            slot.Manager = null;
    }

    private async Task ProcessStepActionsInternal(TutorialStep step, bool isReplay)
    {
        if (step.actions is null)
            return;

        _model.DispatchUpdate();
        foreach (var action in step.actions)
        {
            var wasRunning = _model.IsInTutorial;
            bool takesTime;
            try
            {
                var work = action.Process(isReplay);
                takesTime = !work.IsCompleted;
                await work;
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                await SkipBroken(step, isReplay, exception);
                return;
            }

            // Ended from outside meanwhile: the rest of the step would stay on the screen for good.
            if (takesTime && wasRunning && !_model.IsInTutorial)
                return;
        }

        if (!isReplay && step.GoToNextStepAutomatically)
            await GoToNextStep();
    }

    /// <summary>
    /// A step that fails would otherwise leave the player in a tutorial that never moves again. It is said once, here,
    /// and left: a replayed step for the next replayed one, a live step for the next step, or the end of the tutorial.
    /// </summary>
    private async Task SkipBroken(TutorialStep step, bool isReplay, Exception exception)
    {
        Log.Error($"The step \"{step.DebugSummary}\" of the tutorial \"{_model.CurrentTutorialName}\" failed, and is skipped: "
            + exception);
        if (!isReplay && _model.IsInTutorial)
            await GoToNextStep();
    }

    private void OnActiveSceneChanged(Scene? former, Scene active) => _model.TrySetTutorialLastScene(active.Name);

    private sealed class Slot
    {
        public TutorialManager? Manager { get; set; }
    }
}
