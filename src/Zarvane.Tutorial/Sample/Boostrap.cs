namespace Zarvane.Tutorial.Sample;

/// <summary>How an application starts a tutorial, and then goes on to its first screen.</summary>
public sealed class Boostrap : Behaviour
{
    public required TutorialSettings settings;

    protected override void OnStart() => Launch().Forget();

    private async Task Launch()
    {
        TutorialManager.Instance.SetSettings(settings);
        await TutorialManager.Instance.StartTutorial("ftue");
        await Stage.Load("MainMenu");
    }
}
