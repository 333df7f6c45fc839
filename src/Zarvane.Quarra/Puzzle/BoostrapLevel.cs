using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle.Levels;

namespace Zarvane.Quarra.Puzzle;

/// <summary>The entry of a level scene: hands the level that the player has reached to the game.</summary>
public sealed class BoostrapLevel : InjectableBehaviour
{
    public required LevelDataProvider levelProvider;

    [Inject] private readonly GameLevelService _gameLevelService = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;

    public void Launch() => _gameLevelService.SetLevel(levelProvider.GetLevelData(_progressionModel.Level));

    protected override void OnStart() => Launch();
}
