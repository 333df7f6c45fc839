/*
 * Narrows tutorial targets down to containers that meet every configured condition. Filter finds
 * the container's data, then checks its content state, its possible pours and its selection in
 * turn. The last two read the current level through GameLevelModel, so the same target can pass at
 * one moment and fail at the next.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tutorials.Targets;

/// <summary>Picks containers by what they hold, where they could pour and whether they are selected.</summary>
public sealed class ContainerCtaTargetProvider : EnumCtaTargetProvider
{
    /// <summary>
    /// A container passes if its state is any one of these; an empty array lets none through.
    /// </summary>
    public ContainerState[] allowedStates = [ContainerState.Empty, ContainerState.None];
    public TransferState allowedTransferState;
    public SelectedState allowedSelectedState;

    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    public ContainerCtaTargetProvider() => Injector.Instance.Resolve(this);

    /// <summary>Only the first or the second flag alone sets a condition.</summary>
    [Flags]
    public enum TransferState
    {
        None = 0,
        CanTransfer = 1,
        CanBeTransferredInto = 2,
        CannotBeTransferredInto = 4,
    }

    public enum SelectedState
    {
        None = 0,
        Selected = 1,
        Unselected = 2,
    }

    /// <summary>
    /// The conditions stop at the first failure, so the transfer and selection tests only see a
    /// target that has container data.
    /// </summary>
    public override bool Filter(CtaTarget target) =>
        base.Filter(target)
        && target.Object.Find<ContainerHandler>()?.Data is { } data
        && allowedStates.Contains(data.GetState())
        && PassesTransferTest(data)
        && PassesSelectionTest(data);

    /// <summary>
    /// The mask drops CannotBeTransferredInto before the match: 5 becomes 1 and tests CanTransfer,
    /// while 4 becomes 0 and passes everything. Both other flags together make 3, which matches no
    /// case and passes too.
    /// </summary>
    private bool PassesTransferTest(ContainerData data) => (allowedTransferState & ~TransferState.CannotBeTransferredInto) switch
    {
        TransferState.CanTransfer => _gameLevelModel.LevelData.containers.Any(other => CanPour(data, other)),
        TransferState.CanBeTransferredInto => _gameLevelModel.LevelData.containers.Any(other => CanPour(other, data)),
        _ => true,
    };

    private bool PassesSelectionTest(ContainerData data) => allowedSelectedState switch
    {
        SelectedState.Selected => data == _gameLevelModel.SelectedContainer,
        SelectedState.Unselected => data != _gameLevelModel.SelectedContainer,
        _ => true,
    };

    /// <summary>
    /// Direction matters: swapping the arguments asks about the opposite pour. The qualified name
    /// is needed because the nested TransferState hides the one from the rules.
    /// </summary>
    private bool CanPour(ContainerData from, ContainerData to) =>
        _gameLevelModel.LevelProcessor.CanTransferInto(from, to) == Puzzle.Rules.TransferState.Success;
}
