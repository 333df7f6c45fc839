using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;
using Zarvane.Tutorial.Flags;

namespace Zarvane.Tutorial;

/// <summary>Which tutorial is running and how far it has come.</summary>
[Singleton]
public sealed class TutorialModel
{
    private TutorialSequence? _currentTutorialSequence;
    private SaveProvider? _saveProvider;
    private int _stepEventIndex;

    public event Action? Updated;

    public event Action? TutorialStarted;

    /// <summary>Raised while <see cref="IsInTutorial"/> is still true.</summary>
    public event Action? TutorialEnded;

    /// <summary>Carries the running number of the event within its tutorial, and its message.</summary>
    public event Action<int, string>? StepEventFinished;

    public bool IsInTutorial { get; private set; }

    public int CurrentStepIndex { get; private set; }

    /// <summary>Stays after the tutorial has ended, as does the description.</summary>
    public string CurrentTutorialName { get; private set; } = "";

    public string CurrentTutorialDescription { get; private set; } = "";

    public bool HasReachedLastStep => CurrentStepIndex >= Sequence.StepCount;

    /// <summary>The step at which the current sequence resumes after a restart.</summary>
    public int TutorialCheckpoint
    {
        get => Preferences.GetInt(CheckpointKey, 0);
        set => Preferences.SetInt(CheckpointKey, value);
    }

    /// <summary>The scene in which the current sequence resumes, by name or by path.</summary>
    public string TutorialLastScene
    {
        get => Preferences.GetString(LastSceneKey, "");
        set => Preferences.SetString(LastSceneKey, value);
    }

    private string CheckpointKey => CheckpointKeyOf(Sequence.Name);

    private string LastSceneKey => "Tutorial_LastScene_" + Sequence.Name;

    private static string CheckpointKeyOf(string sequenceName) => "TutorialCheckpoint_" + sequenceName;

    private TutorialSequence Sequence => _currentTutorialSequence ?? throw new NullReferenceException(
        "TutorialSequence is null, make sure you call SetTutorialSequence before calling this method.");

    /// <summary>The step at which a sequence resumes after a restart, as it is stored.</summary>
    public static int SavedCheckpointOf(string sequenceName) => Preferences.GetInt(CheckpointKeyOf(sequenceName), 0);

    public void SetSaveProvider(SaveProvider saveProvider) => _saveProvider = saveProvider;

    public bool IsTutorialFinished(string name) => _saveProvider?.IsTutorialFinished(name) ?? false;

    public void StartTutorial(TutorialNamePair data)
    {
        _currentTutorialSequence = data.Sequence;

        var checkpoint = ResumeStep(data.Name);
        if (checkpoint != TutorialCheckpoint)
            TutorialCheckpoint = checkpoint;
        CurrentStepIndex = checkpoint;

        IsInTutorial = true;
        CurrentTutorialName = data.Name;
        CurrentTutorialDescription = data.Description;
        _stepEventIndex = 0;
        TutorialStarted?.Invoke();
    }

    /// <summary>The stored checkpoint, unless the progress that a checkpoint follows says otherwise.</summary>
    private int ResumeStep(string name)
    {
        // A checkpoint outside the sequence, as one saved by a longer version of it, could never be left.
        var stored = TutorialCheckpoint;
        var resume = stored >= 0 && stored < Sequence.StepCount ? stored : 0;

        var reached = 0;
        foreach (var (index, step) in Sequence.steps.Index())
        {
            if (step is not { IsCheckpoint: true, ReachedWhen: { } condition })
                continue;
            if (condition.ShouldStartTutorial(name, Sequence))
                reached = index;
            else if (resume >= index)
                return reached;
        }

        return Math.Max(resume, reached);
    }

    public void FinishTutorial()
    {
        Log.Info("Tutorial finished " + CurrentTutorialName);
        _saveProvider?.SetIsTutorialFinished(CurrentTutorialName, true);
        TutorialEnded?.Invoke();
        IsInTutorial = false;
        DispatchUpdate();
    }

    /// <summary>Moves on by one step, and says whether there is one.</summary>
    public bool TryNextStep()
    {
        CurrentStepIndex++;
        if (GetCurrentStep() is not { } step)
            return false;

        if (step.IsCheckpoint)
            TutorialCheckpoint = CurrentStepIndex;
        return true;
    }

    public TutorialStep? GetCurrentStep() => HasReachedLastStep ? null : Sequence.steps[CurrentStepIndex];

    /// <summary>Every step up to and including the current one.</summary>
    public TutorialStep[] GetPastTutorialSteps() => [.. Sequence.steps.Take(CurrentStepIndex + 1)];

    public bool TrySetTutorialLastScene(string value)
    {
        if (IsInTutorial)
            TutorialLastScene = value;
        return IsInTutorial;
    }

    public bool GetFlag<T>(T flag, bool ignoreTutorial) where T : struct, Enum =>
        FlagManager<T>.GetFlag(flag) && (ignoreTutorial || IsInTutorial);

    public void DispatchUpdate() => Updated?.Invoke();

    /// <summary>Only an event that someone hears is counted.</summary>
    public void DispatchStepEventFinished(string content) => StepEventFinished?.Invoke(_stepEventIndex++, content);
}
