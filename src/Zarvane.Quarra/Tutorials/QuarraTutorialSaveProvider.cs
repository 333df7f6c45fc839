/*
 * Connects the tutorial system to the player's progression: questions go to ProgressionModel,
 * while changes go through ProgressionService.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Tutorials;

/// <summary>Keeps the finished tutorials in the saved progression.</summary>
public sealed class QuarraTutorialSaveProvider : SaveProvider
{
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;

    /// <summary>
    /// Resolves both injected fields at construction, since the overrides use them without a null
    /// check.
    /// </summary>
    public QuarraTutorialSaveProvider() => Injector.Instance.Resolve(this);

    public override bool IsTutorialFinished(string name)
    {
        var isFinished = _progressionModel.IsTutorialFinished(name);
        Log.Info($"{name} is finished {isFinished}");
        return isFinished;
    }

    /// <summary>
    /// Passes the flag on as given, so false marks a finished tutorial as unfinished again.
    /// </summary>
    public override void SetIsTutorialFinished(string name, bool isTutorialFinished) =>
        _progressionService.SetTutorialFinished(name, isTutorialFinished);
}
