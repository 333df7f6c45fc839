using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Screens;
using Zarvane.Tools.Helpers;

namespace Zarvane.Quarra.Puzzle.Views.Play;

/// <summary>Aims and sizes the game camera so that the level fills the game zone, and hands it back as it found it.</summary>
public sealed class ResizeCamera : InjectableBehaviour
{
    public required Camera camera;
    public float levelChangedDuration = 0.5f;
    public Ease levelChangedEase = Ease.InOutSine;
    public float gameOverDuration = 0.3f;
    public Ease gameOverEase = Ease.InOutFlash;

    /// <summary>Added to the fitted size when the level is won or lost, and when it is played on after a loss.</summary>
    public float gameOverPadding = 2;

    [Inject] private readonly GameSettingsModel _gameSettingsModel = null!;
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    private LevelLayoutSettings _settings = null!;
    private Tween? _resize;
    private float _startSize;
    private Vector3 _startPosition;
    private Quaternion _startRotation;

    private LevelView? View => _gameLevelModel.LevelView is { IsAlive: true } view ? view : null;
    private int ExtraRows => _settings.GetDimensions(_gameLevelModel.LevelData).Rows - 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        _startSize = camera.OrthographicSize;
        (_startPosition, _startRotation) = (camera.Transform.Position, camera.Transform.Rotation);
    }

    protected override void OnStart()
    {
        _settings = _gameSettingsModel.Settings.levelLayout;
        _gameSettingsModel.SettingsChanged += GameSettingsModelOnSettingsChanged;
        _gameLevelModel.LevelViewChanged += GameLevelModelOnLevelViewChanged;
        _gameLevelModel.GameStateChanged += GameLevelModelOnGameStateChanged;
        _uiModel.Changed += UiModelOnChanged;
    }

    protected override void OnDestroy()
    {
        _gameSettingsModel.SettingsChanged -= GameSettingsModelOnSettingsChanged;
        _gameLevelModel.LevelViewChanged -= GameLevelModelOnLevelViewChanged;
        _gameLevelModel.GameStateChanged -= GameLevelModelOnGameStateChanged;
        _uiModel.Changed -= UiModelOnChanged;

        // The camera outlives the scene: the next level's fitter must not take this level's pose for the menus'.
        RestoreCamera();
    }

    private void GameSettingsModelOnSettingsChanged()
    {
        _settings = _gameSettingsModel.Settings.levelLayout;
        PlaceCamera();
    }

    private void GameLevelModelOnLevelViewChanged() => Fit(0, levelChangedDuration, levelChangedEase);

    private void GameLevelModelOnGameStateChanged()
    {
        // Going home resets the state after the menus have taken the camera back.
        if (_uiModel.GameFlowState != GameFlowState.UI)
            Fit(gameOverPadding, gameOverDuration, gameOverEase);
    }

    private void UiModelOnChanged()
    {
        if (_uiModel.GameFlowState == GameFlowState.UI)
            RestoreCamera();
    }

    private void RestoreCamera()
    {
        _resize?.Kill();
        camera.OrthographicSize = _startSize;
        (camera.Transform.Position, camera.Transform.Rotation) = (_startPosition, _startRotation);
    }

    private void Fit(float padding, float duration, Ease ease)
    {
        if (View is not { } view)
            return;

        PlaceCamera();
        _resize?.Kill();
        _resize = Tween.To(Object, () => camera.OrthographicSize, SetSize, GetSizeFromBounds(view.Bounds) + padding, duration)
            .Eased(ease);
    }

    // An off-centre zone shifts the aim by a share of the size, so the two change together.
    private void SetSize(float size)
    {
        camera.OrthographicSize = size;
        PlaceCamera();
    }

    private void PlaceCamera()
    {
        if (View is not { } view || _gameLevelModel.GameZoneRect is not { } zone)
            return;

        // The bounds' middle is the higher of the two when some container is taller than the first.
        var half = Math.Max(view.Views[0].facade.Size.Y / 2, view.Bounds.Center.Y);
        var offsetY = (_settings.CenterOffsetY * ExtraRows) + half;
        var center = (zone.AnchorMin + zone.AnchorMax) / 2;
        var (shiftX, shiftY) = (center.X.Remap(0, 1, -0.5f, 0.5f), center.Y.Remap(0, 1, -0.5f, 0.5f));
        var target = new Vector3(shiftX, offsetY - (2 * shiftY * camera.OrthographicSize), 0);

        var (sin, cos) = MathF.SinCos(_settings.AngleFromHorizon * Scalar.DegToRad);
        camera.Transform.Position = target + (new Vector3(0, sin, -cos) * _settings.Distance);
        camera.Transform.LookAt(target);
    }

    private float GetSizeFromBounds(Bounds bounds)
    {
        var (ratio, padding) = (_gameLevelModel.GameZoneRatio, _settings.Padding);
        var seenHeight = Vector3.Dot(bounds.Size, camera.Transform.Up);
        var horizontal = padding.X + (bounds.Extents.X / ratio.X / camera.Aspect);
        var vertical = (Math.Abs(seenHeight) / ratio.Y / 2) + (padding.Y * ExtraRows);
        return Math.Max(Math.Max(horizontal, vertical), _settings.MinOrthographicSize);
    }
}
