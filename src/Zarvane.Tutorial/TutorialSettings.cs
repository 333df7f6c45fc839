namespace Zarvane.Tutorial;

/// <summary>An application's tutorials, and where it keeps the finished ones.</summary>
public sealed class TutorialSettings
{
    public SaveProvider saveProvider = new PreferencesSaveProvider();

    /// <summary>In order of precedence.</summary>
    public TutorialNamePair[] Tutorials { get; set; } = [];

    /// <summary>Steps for the application to run at its start, each when its trigger holds.</summary>
    public StepTriggerPair[] ActionOutOfTutorial { get; set; } = [];

    /// <summary>Logs a step's failure as well as passing it on.</summary>
    public bool IsDebug { get; set; }

    public TutorialNamePair GetTutorial(string name) => Array.Find(Tutorials, tutorial => tutorial.Name == name)
        ?? throw new KeyNotFoundException("No Tutorial found with name " + name);

    public bool IsTutorialFinished(string name) => saveProvider.IsTutorialFinished(name);

    public void SetTutorialFinished(string name, bool value) => saveProvider.SetIsTutorialFinished(name, value);
}

/// <summary>A step that runs outside any tutorial.</summary>
public sealed record StepTriggerPair(string name, ATutorialTrigger trigger, TutorialStep step);
