using Zarvane.Common.Injection;

namespace Zarvane.Tutorial;

/// <summary>Which tutorial is running and how far it has come.</summary>
[Singleton]
public sealed class TutorialModel
{
    private SaveProvider? _saveProvider;
    private int _stepEventIndex;

    public event Action? Updated;

    public event Action? TutorialStarted;

    public event Action? TutorialEnded;

    /// <summary>Carries the running number of the event within its tutorial, and its message.</summary>
    public event Action<int, string>? StepEventFinished;

    public bool IsInTutorial { get; private set; }

    public int CurrentStepIndex { get; private set; }

    /// <summary>Stays after the tutorial has ended, as does the description.</summary>
    public string CurrentTutorialName { get; private set; } = "";

    public string CurrentTutorialDescription { get; private set; } = "";

    public void SetSaveProvider(SaveProvider saveProvider) => _saveProvider = saveProvider;

    public bool IsTutorialFinished(string name) => _saveProvider?.IsTutorialFinished(name) ?? false;

    public void StartTutorial(string name, string description)
    {
        (IsInTutorial, CurrentStepIndex, _stepEventIndex) = (true, 0, 0);
        (CurrentTutorialName, CurrentTutorialDescription) = (name, description);
        TutorialStarted?.Invoke();
        DispatchUpdate();
    }

    public void FinishTutorial()
    {
        IsInTutorial = false;
        _saveProvider?.SetIsTutorialFinished(CurrentTutorialName, true);
        TutorialEnded?.Invoke();
        DispatchUpdate();
    }

    public void DispatchUpdate() => Updated?.Invoke();

    /// <summary>Only an event that someone hears is counted.</summary>
    public void DispatchStepEventFinished(string content) => StepEventFinished?.Invoke(_stepEventIndex++, content);
}
