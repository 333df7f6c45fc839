using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Puzzle.Views.PerkAnimations;

/// <summary>Plays on the container that is new or has grown: always the last.</summary>
public sealed class AddContainerPerkAnimation : AccentPerkAnimation
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    protected override bool IsAffected => _gameLevelModel.LevelData.containers[^1] == View.Data;
}
