namespace Zarvane.Tutorial.Actions;

/// <summary>Holds the rest of its step, in scaled time.</summary>
public sealed class WaitForSeconds : TutorialAction
{
    public float seconds = 1f;

    public override Task Process(bool isReplay) => isReplay ? Task.CompletedTask : Wait.Seconds(seconds);
}
