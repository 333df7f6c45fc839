using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Waits until a container is selected (true) or put down (false, which is also the state at first).</summary>
public sealed class WaitForContainerSelection : WaitForAction<bool>
{
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    private bool _currentState;

    protected override bool CheckValue() => values.Contains(_currentState);

    protected override void Register() => _gameLevelModel.ContainerSelected += OnContainerSelected;

    protected override void Unregister() => _gameLevelModel.ContainerSelected -= OnContainerSelected;

    private void OnContainerSelected(bool selected, ContainerData container)
    {
        _currentState = selected;
        WaitFor();
    }
}
