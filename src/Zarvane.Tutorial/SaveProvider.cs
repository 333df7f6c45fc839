namespace Zarvane.Tutorial;

/// <summary>Remembers which tutorials are finished.</summary>
public abstract class SaveProvider
{
    public abstract bool IsTutorialFinished(string name);

    public abstract void SetIsTutorialFinished(string name, bool isTutorialFinished);
}
