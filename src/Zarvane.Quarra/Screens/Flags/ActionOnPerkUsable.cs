using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Tells, at every change of the level's state, whether a perk could be used on the board as it stands.</summary>
public class ActionOnPerkUsable : InjectableBehaviour
{
    public required Currency perk;

    [Inject] private readonly GameLevelModel _levelModel = null!;
    [Inject] private readonly GameLevelService _levelService = null!;

    public event Action<bool>? onChanged;

    protected virtual bool IsUsable => _levelService.CanUsePerk(perk);

    protected override void OnCreate()
    {
        base.OnCreate();
        _levelModel.GameStateChanged += Render;
    }

    protected override void OnStart() => Render();

    protected override void OnDestroy() => _levelModel.GameStateChanged -= Render;

    private void Render() => onChanged?.Invoke(IsUsable);
}
