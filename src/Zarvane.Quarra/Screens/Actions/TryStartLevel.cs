using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle.Levels;

namespace Zarvane.Quarra.Screens.Actions;

/// <summary>
/// Asks whether the level can be played, and whether there is a life to play it with. The game flow spends the life,
/// when the level starts.
/// </summary>
public sealed class TryStartLevel : InjectableBehaviour
{
    [Inject] private readonly LifeModel _lifeModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly PlayableLevels _playableLevels = null!;

    public event Action? onSuccess;

    public event Action? onFail;

    /// <summary>A level that cannot be played is refused with a notice of its own: neither event is raised.</summary>
    public void TryStart()
    {
        if (!_playableLevels.Refuses(_progressionModel.Level))
            (_lifeModel.CanStartLevel ? onSuccess : onFail)?.Invoke();
    }
}
