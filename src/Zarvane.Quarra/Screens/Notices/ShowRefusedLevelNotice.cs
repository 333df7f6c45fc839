using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle.Levels;

namespace Zarvane.Quarra.Screens.Notices;

/// <summary>Tells the player, for a few seconds, that the level they tried to start cannot be played.</summary>
public sealed class ShowRefusedLevelNotice : InjectableBehaviour
{
    public required SceneObject notice;

    /// <summary>Unscaled, so that a paused game does not keep the notice for ever.</summary>
    public float seconds = 5f;

    [Inject] private readonly PlayableLevels _playableLevels = null!;

    private float _hideAt;

    protected override void OnCreate()
    {
        base.OnCreate();
        notice.SetActive(false);
        _playableLevels.Refused += Show;
    }

    protected override void OnUpdate()
    {
        if (notice.IsActiveSelf && Clock.UnscaledTime >= _hideAt)
            notice.SetActive(false);
    }

    protected override void OnDestroy() => _playableLevels.Refused -= Show;

    private void Show()
    {
        notice.SetActive(true);
        _hideAt = Clock.UnscaledTime + seconds;
    }
}
