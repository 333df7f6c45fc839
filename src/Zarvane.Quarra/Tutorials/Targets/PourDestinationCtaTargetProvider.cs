/*
 * Offers the containers that would accept a pour from the currently selected one, as judged by the
 * level's own rules.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tutorials.Targets;

/// <summary>Picks containers that the selected one can pour into.</summary>
public sealed class PourDestinationCtaTargetProvider : EnumCtaTargetProvider
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    public PourDestinationCtaTargetProvider() => Injector.Instance.Resolve(this);

    /// <summary>
    /// With nothing selected no target passes. The selection is read at each call, so the accepted
    /// targets follow it.
    /// </summary>
    public override bool Filter(CtaTarget target) =>
        base.Filter(target)
        && _gameLevelModel.SelectedContainer is { } selected
        && target.Object.Find<ContainerHandler>()?.Data is { } data
        && _gameLevelModel.LevelProcessor.CanTransferInto(selected, data) == TransferState.Success;
}
