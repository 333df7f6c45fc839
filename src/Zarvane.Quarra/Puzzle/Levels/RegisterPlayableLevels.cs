using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>Tells <see cref="PlayableLevels"/> which levels the player starts from this scene.</summary>
public sealed class RegisterPlayableLevels : InjectableBehaviour
{
    public required LevelDataProvider levels;

    [Inject] private readonly PlayableLevels _playableLevels = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _playableLevels.Levels = levels;
    }
}
