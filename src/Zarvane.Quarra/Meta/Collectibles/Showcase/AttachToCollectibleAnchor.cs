using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>
/// Pins the upgrade panel beside the piece that the next upgrade reveals. The anchor's turn about y says where the piece is
/// from the panel: below at 0 degrees, to the left at 90.
/// </summary>
public sealed class AttachToCollectibleAnchor : InjectableBehaviour
{
    private const float FadesPerSecond = 3;

    /// <summary>World units along the anchor's own forward axis.</summary>
    public float offset = 0.25f;

    public required CanvasGroup content;

    /// <summary>Drawn pointing down.</summary>
    public required UiRect arrow;

    public float arrowOffset = 15;

    /// <summary>The gap kept from an edge of the screen that the panel would cross, as a share of its width.</summary>
    public float padding = 0.1f;

    [Inject] private readonly CamerasModel _camerasModel = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    private CollectibleView3D? _view;
    private Camera? _camera;

    public event Action? onShow;

    public event Action? onHide;

    public void SetCamera(Camera camera) => _camera = camera;

    public void SetCollectibleView(CollectibleView3D view)
    {
        _view = view;
        Render();
    }

    public void Render() => content.Object.SetActive(_view?.NextUnlockAnchor is not null
        && _collectiblesService.GetCollectibleState(_collectiblesModel.SavedCollectibleID) != CollectibleState.Full);

    public void Show()
    {
        Log.Info("Show");
        onShow?.Invoke();
    }

    public void Hide()
    {
        Log.Info("hide");
        onHide?.Invoke();
    }

    /// <summary>The point of the UI's plane that covers a point seen by the followed camera.</summary>
    public Vector3 WorldToScreen(Vector3 position) =>
        _camerasModel.UICamera.ScreenToWorldPoint(_camera!.WorldToScreenPoint(position)) with { Z = 0 };

    protected override void OnStart()
    {
        _collectiblesModel.CollectibleUpgraded += OnUpgraded;
        _collectiblesModel.CollectibleChanged += Render;
        _uiModel.PrimaryScreenChanged += OnScreenChanged;
        Render();
    }

    protected override void OnDestroy()
    {
        _collectiblesModel.CollectibleUpgraded -= OnUpgraded;
        _collectiblesModel.CollectibleChanged -= Render;
        _uiModel.PrimaryScreenChanged -= OnScreenChanged;
    }

    protected override void OnLateUpdate()
    {
        if (_camera is null || _view?.NextUnlockAnchor is not { } anchor)
            return;

        var isHome = _uiModel.PrimaryScreen == PrimaryScreenType.Home;
        content.BlocksPointer = content.Interactable = isHome;
        content.Alpha = Scalar.MoveTowards(
            content.Alpha, isHome && !_uiModel.IsTransitioning ? 1 : 0, FadesPerSecond * Clock.Delta);

        Transform.Position = KeptOnScreen(WorldToScreen(anchor.Position + anchor.LocalRotation * Vector3.Forward * offset));
        PointArrow(anchor.LocalEuler.Y);
    }

    private Vector3 KeptOnScreen(Vector3 centre)
    {
        var half = Object.Rect.WorldRect.Size / 2;
        var min = _camerasModel.UICamera.ViewportToWorldPoint(Vector3.Zero);
        var max = _camerasModel.UICamera.ViewportToWorldPoint(Vector3.One);
        return new Vector3(Kept(centre.X, half.X, min.X, max.X), Kept(centre.Y, half.Y, min.Y, max.Y), centre.Z);
    }

    private float Kept(float centre, float half, float min, float max) =>
        centre - half < min ? min + half * (1 + padding) : centre + half > max ? max - half * (1 + padding) : centre;

    private void PointArrow(float turn)
    {
        var (sin, cos) = MathF.SinCos(-(turn + 90) * Scalar.DegToRad);
        arrow.AnchoredPosition = new Vector2(cos, sin) * ((Object.Rect.Size + arrow.Size) / 2 + new Vector2(arrowOffset));
        arrow.LocalRotation = Rotations.Euler(0, 0, -turn);
    }

    private void OnUpgraded(int id, CurrencyAmountPair price) => Render();

    private void OnScreenChanged(Ease ease) => Render();
}
