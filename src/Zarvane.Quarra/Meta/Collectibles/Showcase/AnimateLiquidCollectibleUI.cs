/*
 * Pushes the liquid of one pooled view whenever the page changes or the player touches the
 * collectible. Each change of selection or level looks the liquid up again, and both pushes act on
 * whatever was found last. The subscriptions made at the start are undone on destruction, since
 * the models' events would otherwise keep calling a destroyed object.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>Makes the liquid slosh in the pictures of the selected collectible, on a touch and on a change of page.</summary>
public sealed class AnimateLiquidCollectibleUI : InjectableBehaviour
{
    public float screenChangeWobble = 45;

    [Inject] private readonly CollectiblePoolModel _collectiblePoolModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    private LiquidShaderBrain? _liquid;
    private PrimaryScreenType _lastScreen;

    protected override void OnStart()
    {
        _uiModel.PrimaryScreenChanged += OnScreenChanged;
        _collectiblesModel.CollectibleChanged += FindLiquid;
        _collectiblesModel.CollectibleInteracted += Shake;
        FindLiquid();
    }

    protected override void OnDestroy()
    {
        _uiModel.PrimaryScreenChanged -= OnScreenChanged;
        _collectiblesModel.CollectibleChanged -= FindLiquid;
        _collectiblesModel.CollectibleInteracted -= Shake;
    }

    private void FindLiquid()
    {
        var id = _collectiblesModel.SavedCollectibleID;
        // With nothing selected the id is -1 and has no data, so the liquid found earlier stays
        // the target.
        if (_collectiblesModel.GetCollectibleData(id) is null)
            return;

        var view = _collectiblePoolModel.GetCollectibleView(id, _collectiblesService.GetCollectibleLevel(id));
        _liquid = view.Object.FindInChildren<LiquidShaderBrain>(includeInactive: true);
    }

    private void Shake() => _liquid?.AddTorque(Rng.InsideUnitCircle * screenChangeWobble);

    private void OnScreenChanged(Ease ease)
    {
        // By default a page lower in the enum pushes by -45, any other by +45. The old page is
        // needed here, so the field is updated only afterwards.
        _liquid?.AddTorque(new Vector2(_uiModel.PrimaryScreen < _lastScreen ? -screenChangeWobble : screenChangeWobble, 0));
        _lastScreen = _uiModel.PrimaryScreen;
    }
}
