using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>One pour into a container: it waits for the stream's head, then raises the level by its own share.</summary>
internal sealed class ReceiveController
{
    private readonly TransferView _transfer;
    private readonly LiquidTransferAnimationSettings _settings;
    private readonly ALiquidContainerFacade _facade;
    private Action _doAction;
    private float _timer;

    public ReceiveController(TransferView transfer, LiquidTransferAnimationSettings settings, ALiquidContainerFacade facade)
    {
        (_transfer, _settings, _facade) = (transfer, settings, facade);
        _doAction = DoActionStartReceive;
    }

    public bool HasArrived { get; private set; }
    public bool Finished { get; private set; }

    private float Duration => _transfer.Duration;

    public void Process() => _doAction();

    private void DoActionStartReceive()
    {
        _timer += Clock.Delta;
        if (_timer >= _settings.GetMoveDuration(Duration) + _settings.GetLiquidPrepareDuration(Duration))
            SetModeReceive();
    }

    private void SetModeReceive() => (_timer, _doAction, HasArrived) = (0, DoActionReceive, true);

    private void DoActionReceive()
    {
        var amount = GetAmountToAddPerFrame();
        _timer += Clock.Delta;
        Finished = _timer >= _settings.GetTransferDuration(Duration);

        // Never past the data: a rebuild may have set the level already, or the container may have poured meanwhile.
        if (!_facade.IsTransferring)
            _facade.AddFill(Scalar.Clamp(_facade.DataFill - _facade.CurrentFillNormalized, 0, amount));
    }

    private float GetAmountToAddPerFrame() =>
        (_transfer.ToEnd - _transfer.ToStart) * Phase.Progress(Clock.Delta, _settings.GetTransferDuration(Duration));
}
