/*
 * Keeps one spawned view of the selected collectible, replaced when another is selected and
 * animated when the same one gains a level. Changes of flow state go through Render, which adds or
 * removes the camera and hides the view during a level. Changes of the collectible go through
 * ShowSelection, which compares the selection with what it last showed. That method can wait for
 * an animation or a frame, so a counter lets only its latest run bring the upgrade panel back.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>Shows the selected collectible through its own camera outside levels, and plays its upgrades.</summary>
public sealed class CollectibleScene : InjectableBehaviour
{
    public required Camera camera;
    public required AttachToCollectibleAnchor upgradeContainer;
    public required Transform collectibleContainer;
    public float shakeStrength = 1;

    [Inject] private readonly CamerasModel _camerasModel = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    private LiquidShaderBrain? _liquid;
    private CollectibleData? _shown;
    private GameFlowState _lastState;
    private int _lastLevel;
    private int _latestChange;

    /// <summary>Its own copy of the collectible, not the pool's.</summary>
    public CollectibleView3D? View { get; private set; }

    public int ID => _collectiblesModel.SavedCollectibleID;

    protected override void OnStart()
    {
        _uiModel.Changed += Render;
        _collectiblesModel.CollectibleChanged += OnCollectibleChanged;
        _collectiblesModel.CollectibleInteracted += Shake;
        Render();
        OnCollectibleChanged();
        // The call above returns at its first wait, so the panel has its camera before it is told
        // to show.
        upgradeContainer.SetCamera(camera);
    }

    protected override void OnDestroy()
    {
        _uiModel.Changed -= Render;
        _collectiblesModel.CollectibleChanged -= OnCollectibleChanged;
        _collectiblesModel.CollectibleInteracted -= Shake;
        _camerasModel.RemoveCamera(camera);
    }

    private void Render()
    {
        if (_uiModel.GameFlowState == _lastState)
            return;

        _lastState = _uiModel.GameFlowState;
        if (_lastState == GameFlowState.Game)
            _camerasModel.RemoveCamera(camera);
        else
            _camerasModel.AddCamera(camera);

        View?.Object.SetActive(_lastState != GameFlowState.Game);
    }

    private void OnCollectibleChanged() => ShowSelection().Forget();

    private async Task ShowSelection()
    {
        if (_collectiblesModel.GetCollectibleData(ID) is not { } collectible)
            return;

        var level = _collectiblesService.GetCollectibleLevel(collectible.id);
        var currency = _collectiblesService.GetUpgradePrice(collectible.id).currency;
        // The same collectible going from level 2 to 3 plays the unlock; an equal or lower level,
        // or another collectible, is set without one.
        var (isSame, isUpgrade) = (collectible == _shown, level > _lastLevel);

        // Remembered before any wait, so that a change that arrives meanwhile starts from what is on the pedestal.
        (_shown, _lastLevel) = (collectible, level);
        // Each run takes a number. If another starts during a wait below, the numbers differ and
        // this one leaves the panel to it.
        var change = ++_latestChange;
        var view = isSame ? View! : Replace(collectible);
        if (isSame && isUpgrade)
        {
            upgradeContainer.Hide();
            await view.Unlock(level);
        }
        else
        {
            view.SetLevel(level);
        }

        if (!isSame)
        {
            upgradeContainer.SetCollectibleView(view);
            await Wait.NextFrame(Lifetime);
        }

        if (change != _latestChange)
            return;

        upgradeContainer.Show();
        view.ShowNextUnlockable(level, currency);
    }

    private CollectibleView3D Replace(CollectibleData collectible)
    {
        View?.Object.Destroy();
        View = collectibleContainer.Object.Spawn(collectible.view3D().Placed(Vector3.Zero).Turned());
        _liquid = View.Object.FindInChildren<LiquidShaderBrain>(includeInactive: true);
        // The selection can change during a level, and Render acts only when the flow state
        // changes, so a new copy must be given its visibility here.
        View.Object.SetActive(_lastState != GameFlowState.Game);
        return View;
    }

    private void Shake() => _liquid?.AddTorque(Rng.InsideUnitCircle * shakeStrength);
}
