using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>
/// Tells, at every change of the level's state, whether the player holds a perk that could be used on the board as it stands:
/// one in stock, or an endless one.
/// </summary>
public sealed class ActionOnOwnedPerkUsable : ActionOnPerkUsable
{
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly TutorialModel _tutorialModel = null!;

    protected override bool IsUsable => IsOwned && !IsLocked && !IsOfferedElsewhere && base.IsUsable;

    /// <summary>A perk still under its padlock waits for its lesson, on the perk bar and here alike.</summary>
    private bool IsLocked => _tutorialModel.GetFlag(perk, ignoreTutorial: true);

    private bool IsOwned => _progressionModel.GetCurrency(perk) > 0 || _progressionModel.IsCurrencyInfinite(perk);

    // An endless undo is what a continue gave: going on is then free, and is offered as such rather than twice.
    private bool IsOfferedElsewhere => perk == Currency.Undo && _progressionModel.IsCurrencyInfinite(perk);
}
