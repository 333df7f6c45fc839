using Zarvane.Common.Cameras;
using Zarvane.Common.Connectivity;
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.App.Ads;
using Zarvane.Quarra.App.Analytics;
using Zarvane.Quarra.App.Languages;
using Zarvane.Quarra.App.Notifications;
using Zarvane.Quarra.App.Options;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Tutorials;

namespace Zarvane.Quarra.App;

/// <summary>Starts the app: hands out the settings, initialises every service and opens the first scene.</summary>
public sealed class Boostrap : InjectableBehaviour
{
    private const int FrameRate = 60;
    private const float PingIntervalSeconds = 3f;

    public required GameQuarraSettings gameSettings;
    public required MetaSettings metaSettings;
    public required NavigationSettings navigationSettings;
    public required SceneReference nextScene;
    public required Camera gameCamera;
    public required Camera uiCamera;
    public required CollectiblePool collectiblePool;
    public required Uri probeAddress;

    [Inject] private readonly GameSettingsModel _gameSettingsModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly NavigationSettingsModel _navigationSettingsModel = null!;
    [Inject] private readonly CamerasModel _camerasModel = null!;
    [Inject] private readonly CollectiblePoolModel _collectiblePoolModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;
    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly LifeService _lifeService = null!;
    [Inject] private readonly NavigationService _navigationService = null!;
    [Inject] private readonly ZarvaneService _zarvaneService = null!;
    [Inject] private readonly RewardsService _rewardsService = null!;
    [Inject] private readonly GameFlowService _gameFlowService = null!;
    [Inject] private readonly JourneyService _journeyService = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly LocalizationService _localizationService = null!;
    [Inject] private readonly CustomizablesService _customizablesService = null!;
    [Inject] private readonly GameLevelService _gameLevelService = null!;
    [Inject] private readonly XpService _xpService = null!;
    [Inject] private readonly QuarraTutorialService _tutorialService = null!;
    [Inject] private readonly PlayerSettingsService _playerSettingsService = null!;
    [Inject] private readonly AnalyticsService _analyticsService = null!;
    [Inject] private readonly NotificationsService _notificationsService = null!;
    [Inject] private readonly NavigationModel _navigationModel = null!;
    [Inject] private readonly InternetState _internetState = null!;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Not a routine of this object: the sequence ends after the boot scene is gone. A failure is logged.
        LaunchApp().Forget();
    }

    private async Task LaunchApp()
    {
        Platform.TargetFrameRate = FrameRate;
        ResolveServices();
        Log.Info("Launch app");

        _gameSettingsModel.SetSettings(gameSettings);
        _metaSettingsModel.SetSettings(metaSettings);
        _navigationSettingsModel.SetSettings(navigationSettings);
        _camerasModel.SetCameras(gameCamera, uiCamera);
        _collectiblePoolModel.SetPool(collectiblePool);
        _internetState.Address = probeAddress;
        _internetState.SetRepeatingInterval(PingIntervalSeconds);

        // The rest of the boot scene has to start first: it shows the transition.
        await Wait.NextFrame();
        await _playerSettingsService.Initialize();
        _navigationModel.Appear(nextScene.Path);

        // The title card is drawn before the services start: reading the saves would hold back its first frame, and the
        // window would stay blank that much longer.
        await Wait.NextFrame();

        RequireEveryService();
        await InitializeLoadServices();
        await InitializeRemoteServices();
        await InitializeStaticServices();
        _collectiblePoolModel.Initialize();

        var (isTutorialStarted, tutorialScene) = await StartDueTutorial();
        var scene = (isTutorialStarted ? PathOf(tutorialScene) : null) ?? nextScene.Path;
        await _navigationService.LoadSceneAsync(scene, LoadMode.Single, Load);

        // The transition has lifted, so the next tap reaches the scene: the moment that a start-up is timed by.
        Log.Info($"{scene} takes input");
    }

    /// <summary>A tutorial that cannot start is logged, and the game opens without it rather than not at all.</summary>
    private async Task<(bool Started, string Scene)> StartDueTutorial()
    {
        try
        {
            return await _tutorialService.TryStartTutorial();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error(exception);
            return (false, "");
        }
    }

    private Service[] Services =>
    [
        _progressionService, _gameLevelService, _lifeService, _navigationService, _zarvaneService, _rewardsService,
        _gameFlowService, _journeyService, _collectiblesService, _localizationService, _customizablesService,
        _xpService, _tutorialService, _playerSettingsService, _analyticsService, _notificationsService,
    ];

    private void ResolveServices()
    {
        foreach (var service in Services)
            Injector.Instance.Resolve(service);
    }

    /// <summary>
    /// A service that is not listed for resolving would be made with its own fields empty, and fail long after. The check
    /// reads every type of the game, so it waits until the title card is up.
    /// </summary>
    private void RequireEveryService() =>
        ServiceRoster.Require(Services, $"{nameof(Boostrap)}.{nameof(Services)}", typeof(Boostrap).Assembly);

    private Task InitializeLoadServices()
    {
        Log.Info("Initialize load services");
        return InitializeAll(_progressionService, _lifeService, _tutorialService);
    }

    private async Task InitializeRemoteServices()
    {
        Log.Info("Initialize remote services");
        await _zarvaneService.Initialize();
        await InitializeAll(_notificationsService, _analyticsService);
    }

    private Task InitializeStaticServices()
    {
        Log.Info("Initialize static services");

        // The order matters: the journey gives the collectibles, whose steps give the customizables.
        return InitializeAll(
            _xpService, _gameFlowService, _journeyService, _collectiblesService, _customizablesService,
            _localizationService, _gameLevelService, _rewardsService);
    }

    private Task Load()
    {
        _uiModel.SetGameFlowState(GameFlowState.UI);
        return Task.CompletedTask;
    }

    /// <summary>A tutorial remembers a scene by its name, while transitions and waits compare paths.</summary>
    private static string? PathOf(string pathOrName) =>
        Stage.Catalog.FirstOrDefault(scene => scene.Path == pathOrName || scene.Name == pathOrName)?.Path;

    /// <summary>Runs the synchronous part of each in order, then waits for all of them.</summary>
    private static Task InitializeAll(params Service[] services) =>
        Task.WhenAll(services.Select(service => service.Initialize()));
}
