using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Puzzle.Views.PerkAnimations;

/// <summary>Raises an event once for each use of a perk, where the containers' animations would each raise their own.</summary>
public sealed class ActionOnPerkUsed : InjectableBehaviour
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    public event Action? onUsed;

    protected override void OnEnable() => _gameLevelModel.PerkUsed += GameLevelModelOnPerkUsed;

    protected override void OnDisable() => _gameLevelModel.PerkUsed -= GameLevelModelOnPerkUsed;

    private void GameLevelModelOnPerkUsed(Currency perk) => onUsed?.Invoke();
}
