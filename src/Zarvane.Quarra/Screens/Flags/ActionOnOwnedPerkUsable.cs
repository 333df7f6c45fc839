using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>
/// Tells, at every change of the level's state, whether the player holds a perk that could be used on the board as it stands:
/// one in stock, or an endless one.
/// </summary>
public sealed class ActionOnOwnedPerkUsable : InjectableBehaviour
{
    public required Currency perk;

    [Inject] private readonly GameLevelModel _levelModel = null!;
    [Inject] private readonly GameLevelService _levelService = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly TutorialModel _tutorialModel = null!;

    public event Action<bool>? onChanged;

    /// <summary>A perk still under its padlock waits for its lesson, on the perk bar and here alike.</summary>
    private bool IsLocked => _tutorialModel.GetFlag(perk, ignoreTutorial: true);

    private bool IsOwned => _progressionModel.GetCurrency(perk) > 0 || _progressionModel.IsCurrencyInfinite(perk);

    // An endless undo is what a continue gave: going on is then free, and is offered as such rather than twice.
    private bool IsOfferedElsewhere => perk == Currency.Undo && _progressionModel.IsCurrencyInfinite(perk);

    protected override void OnCreate()
    {
        base.OnCreate();
        _levelModel.GameStateChanged += Render;
    }

    protected override void OnStart() => Render();

    protected override void OnDestroy() => _levelModel.GameStateChanged -= Render;

    private void Render() => onChanged?.Invoke(IsOwned && !IsLocked && !IsOfferedElsewhere && _levelService.CanUsePerk(perk));
}
