using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Waits for a move whose type lies within one of the values. Only waits with <c>checkInstant</c> off.</summary>
public sealed class WaitForTransfer : WaitForAction<TransferType>
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    private TransferType _currentState;

    protected override bool CheckValue() => values.Any(accepted => accepted.HasFlag(_currentState));

    protected override void Register() => _gameLevelModel.Transfer += OnTransfer;

    protected override void Unregister() => _gameLevelModel.Transfer -= OnTransfer;

    private void OnTransfer(TransferData transfer, TransferType type)
    {
        _currentState = type;
        WaitFor();
    }
}
