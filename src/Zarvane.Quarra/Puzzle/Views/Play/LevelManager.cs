/*
 * Selects a container on the first tap; a tap on another then asks the service for a transfer or
 * moves the selection there. The model's Transfer event starts PlayTransfer, which animates the
 * move, confirms it with the service and refreshes the modifiers of all containers. _nMoveInFlight
 * counts the animations that overlap and drives the model's animating flag. Taps are taken from
 * the model's current view, which is picked up when LevelViewChanged reports another one.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Views.Play;

/// <summary>Turns taps into moves, and plays each move before the level is judged. Moves may overlap.</summary>
public sealed class LevelManager : InjectableBehaviour
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly GameLevelService _gameLevelService = null!;

    private LevelView? _levelView;
    private ContainerHandler? _lastSelected;
    private int _nMoveInFlight;

    protected override void OnStart()
    {
        _gameLevelModel.Transfer += GameLevelModelOnTransfer;
        _gameLevelModel.LevelViewChanged += GameLevelModelOnLevelDataChanged;
        _gameLevelModel.PerkUsed += GameLevelModelOnPerkUsed;
    }

    protected override void OnDestroy()
    {
        _gameLevelModel.Transfer -= GameLevelModelOnTransfer;
        _gameLevelModel.LevelViewChanged -= GameLevelModelOnLevelDataChanged;
        _gameLevelModel.PerkUsed -= GameLevelModelOnPerkUsed;
        SetMovesInFlight(0);
        // Tells the model alone; the handler is not asked to play its unselect.
        if (_lastSelected is not null)
            _gameLevelModel.DispatchContainerSelected(false, _lastSelected.Data);
    }

    private void GameLevelModelOnLevelDataChanged()
    {
        // LevelBuilder hands over the same view for each container it adds. Without this check the
        // click handler would be added again each time, and one tap would count several times.
        if (_levelView == _gameLevelModel.LevelView)
            return;

        Unselect();
        _levelView = _gameLevelModel.LevelView;
        _levelView?.ContainerClicked += LevelViewOnContainerClicked;
        SetMovesInFlight(0);
    }

    private void GameLevelModelOnPerkUsed(Currency perk)
    {
        // A merge may finish the selected container, which then has nothing left to give.
        if (_lastSelected is { Data.CanTransfer: false })
            Unselect();
        _levelView?.ShowPerk(perk);
    }

    /// <summary>
    /// Not awaited, so a further move can start while this one plays.
    /// </summary>
    private void GameLevelModelOnTransfer(TransferData data, TransferType type) => PlayTransfer(_levelView!, data, type).Forget();

    private void LevelViewOnContainerClicked(ContainerHandler current)
    {
        // A container that is pouring out ignores taps. One that is receiving can still be the
        // target of a selected container, but cannot be selected itself.
        if (_gameLevelModel.GameLevelState != GameLevelState.Playing || current.IsTransferring)
            return;

        if (current == _lastSelected)
            Unselect();
        else if (_lastSelected is not null)
            TryTransfer(_lastSelected, current);
        else if (!current.IsReceiving)
            Select(current);
    }

    private void Select(ContainerHandler current)
    {
        if (!current.Data.CanTransfer)
            return;

        _lastSelected = current;
        current.Select();
        _gameLevelModel.DispatchContainerSelected(true, current.Data);
    }

    private void Unselect()
    {
        if (_lastSelected is not { } selected)
            return;

        _gameLevelModel.DispatchContainerSelected(false, selected.Data);
        selected.Unselect();
        _lastSelected = null;
    }

    private void TryTransfer(ContainerHandler selected, ContainerHandler current)
    {
        if (_gameLevelService.CanTransferInto(selected.Data, current.Data) == TransferState.Success)
        {
            _gameLevelService.Transfer(selected.Data, current.Data, out _);
            return;
        }

        // A refused move passes the selection on to the tapped container. Select ignores one that
        // has nothing to transfer, and then nothing stays selected.
        Unselect();
        Select(current);
    }

    private async Task PlayTransfer(LevelView view, TransferData data, TransferType type)
    {
        // All up to the first await runs at once, within the event that started the move, so the
        // target is prepared before another tap is handled.
        var (from, to) = (view.Views[data.FromID], view.Views[data.ToID]);
        to.PrepareUpdate(to.Data);
        // TryTransfer leaves the selection standing on success, and it is dropped here.
        Unselect();

        SetMovesInFlight(_nMoveInFlight + 1);
        try
        {
            await view.ShowTransfer(data, type);
        }
        finally
        {
            // Runs even when the animation fails or is cancelled, so the model does not stay
            // marked as animating. A change of view resets the count to 0 while older moves may
            // still be ending, and Max keeps those from taking it to -1.
            SetMovesInFlight(Math.Max(_nMoveInFlight - 1, 0));
        }

        if (from.nConcurrent > 0)
            await Wait.Seconds(from.nConcurrent, view.Lifetime);

        // An animation that throws does not get here, so its move is neither confirmed nor
        // followed by the modifier updates.
        _gameLevelService.ConfirmTransfer();
        foreach (var handler in view.Views)
        {
            handler.UpdateContainerModifiers();
            handler.UpdateContentModifiers();
        }
    }

    /// <summary>
    /// The count is changed only here, so that the model's flag follows it: set from one move
    /// upwards, cleared at 0.
    /// </summary>
    private void SetMovesInFlight(int count)
    {
        _nMoveInFlight = count;
        _gameLevelModel.SetIsAnimating(count > 0);
    }
}
