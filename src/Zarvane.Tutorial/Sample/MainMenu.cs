/*
 * Loads the game scene when the Play button calls it, without awaiting the load.
 */
namespace Zarvane.Tutorial.Sample;

public sealed class MainMenu : Behaviour
{
    public void PlayButtonCallback() => Stage.Load("Game").Forget();
}
