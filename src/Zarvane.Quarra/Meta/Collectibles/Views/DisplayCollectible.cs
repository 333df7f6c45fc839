/*
 * Fills the parts of a template from one collectible; optional parts that are null or empty are
 * skipped. SetData reads the state and level from the service, then renders the preview, track,
 * markers and next reward. It remembers the data and level last, because the preview compares them
 * with the new ones to choose how to change. No model is subscribed to here, so the owner must
 * call SetData again after a change.
 */
using Zarvane.Common.Atlas;
using Zarvane.Common.Injection;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Journey;

namespace Zarvane.Quarra.Meta.Collectibles.Views;

/// <summary>Shows a collectible and how far it is built, with whichever of its parts the template has.</summary>
public sealed class DisplayCollectible : InjectableBehaviour
{
    private const int StepsWhileLocked = 10;

    /// <summary>The 3D preview.</summary>
    public RenderTextureAtlasSprite? container;

    public LocalizedText? nameLabel;

    /// <summary>Its argument is the level at which the collectible's world opens.</summary>
    public LocalizedText? unlockLevelLabel;

    /// <summary>Steps taken on the current track.</summary>
    public Label? progressLabel;

    public ProgressBar? progressBar;

    /// <summary>Shown once the normal track is complete.</summary>
    public SceneObject[] completedMarkers = [];

    public SceneObject[] superCompletedMarkers = [];

    /// <summary>Shown while the token track has just opened, none of its steps taken: the normal track is complete.</summary>
    public SceneObject[] trackOpenedMarkers = [];

    /// <summary>Its argument is the number of steps of the token track.</summary>
    public LocalizedText? trackOpenedLabel;
    public SceneObject[] lockedMarker = [];
    public SceneObject[] selectedMarker = [];
    public SceneObject[] upgradableMarker = [];
    public SceneObject? nextRewardPanel;
    public SceneObject? nextRewardMarker;

    /// <summary>Currency spent on the current track.</summary>
    public Label? nextRewardProgressLabel;

    public ProgressBar? nextRewardProgressBar;

    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly CollectiblePoolModel _collectiblePoolModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly JourneyModel _journeyModel = null!;

    private CollectibleView3D? _view;
    private CollectibleData? _data;
    private int _lastLevel;

    public event Action<CollectibleData>? Clicked;

    /// <summary>Null changes nothing.</summary>
    public void SetData(CollectibleData? data, bool animate)
    {
        if (data is null)
            return;

        var state = _collectiblesService.GetCollectibleState(data.id);
        var level = _collectiblesService.GetCollectibleLevel(data.id);
        RenderPreview(data, level);
        nameLabel?.Reference = data.displayName;
        unlockLevelLabel?.Arguments = [UnlockLevelOf(data)];
        RenderTrack(data, state, level, animate);
        RenderMarkers(data.id, state);
        RenderNextReward(data.id, state, animate);
        (_data, _lastLevel) = (data, level);
    }

    public void ButtonClick()
    {
        // Clicks are ignored until SetData has been given a collectible.
        if (_data is not null)
            Clicked?.Invoke(_data);
    }

    private static void Show(SceneObject[] markers, bool isShown)
    {
        foreach (var marker in markers)
            marker.SetActive(isShown);
    }

    /// <summary>
    /// The cast avoids integer division: 3 of 4 gives 0.75. An empty whole counts as complete, so 0
    /// of 0 gives 1.
    /// </summary>
    private static float Share(int part, int whole) => whole > 0 ? (float)part / whole : 1;

    /// <summary>
    /// Null when no world gives the collectible. Spans without a world are passed over first,
    /// because they have no entry in the dictionary and the lookup would throw.
    /// </summary>
    private int? UnlockLevelOf(CollectibleData data) => _journeyModel.MilestonesCollection
        .FirstOrDefault(span => span.world is { } world && _collectiblesModel.MilestoneToCollectible[world] == data)
        ?.startLevel;

    private void RenderPreview(CollectibleData data, int level)
    {
        if (container is null)
            return;

        // Another collectible, or the first call, takes a view from the pool at the given level.
        // For the same one, an unchanged level is applied at once, while a change such as 2 to 3
        // plays the unlock, whatever the caller's animate flag says.
        if (data != _data || _view is null)
        {
            _view = _collectiblePoolModel.GetCollectibleView(data.id, level);
            container.Set3DObject(_view.Object);
        }
        else if (level == _lastLevel)
        {
            _view.SetLevel(level);
        }
        else
        {
            _view.Unlock(level).Forget();
        }
    }

    private void RenderTrack(CollectibleData data, CollectibleState state, int level, bool animate)
    {
        // Right after the last normal step the count is back at 0: the completed markers say why.
        var isTrackOpened = state == CollectibleState.SuperUpgradable && data.HasJustOpenedTokenTrack(level);
        // A locked or unknown collectible has level -1, which is no position on a track, so it
        // counts as 0 of 10 and the bar stays empty.
        var (done, steps) = state is CollectibleState.None or CollectibleState.Locked ? (0, StepsWhileLocked)
            : data.GetTrackProgress(level);
        progressBar?.SetProgress(Share(done, steps), animate);
        progressLabel?.Object.SetActive(state is CollectibleState.Upgradable or CollectibleState.SuperUpgradable);
        progressLabel?.Text = $"{done}/{steps}";
        Show(trackOpenedMarkers, isTrackOpened);
        trackOpenedLabel?.Arguments = [data.SuperUpgradeCount];
    }

    private void RenderMarkers(int id, CollectibleState state)
    {
        Show(completedMarkers, state is CollectibleState.SuperUpgradable or CollectibleState.Full);
        Show(superCompletedMarkers, state == CollectibleState.Full);
        Show(lockedMarker, state == CollectibleState.Locked);
        Show(selectedMarker, _collectiblesModel.SavedCollectibleID == id);
        // Being in an upgradable state is not enough: the player must also be able to pay for the
        // next step.
        Show(upgradableMarker, _collectiblesService.CanUpgrade(id));
    }

    private void RenderNextReward(int id, CollectibleState state, bool animate)
    {
        nextRewardPanel?.SetActive(state != CollectibleState.Full);
        nextRewardMarker?.SetActive(state != CollectibleState.Full);

        // All zero for a locked or complete collectible, since neither is on a track.
        var (spent, total, currency) = _collectiblesService.GetNextRewardInfo(id);
        var glyph = _metaSettingsModel.Settings.CurrencySettings.GetCurrencyGlyph(currency);
        nextRewardProgressLabel?.Text = $"{spent}/{total}{glyph}";
        // Share would turn a total of 0 into a full bar, so that case is set to empty here. With
        // steps costing 5, 10 and 15 and one taken, 5 of 30 fills a sixth.
        nextRewardProgressBar?.SetProgress(total > 0 ? Share(spent, total) : 0, animate);
    }
}
