using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>Counts the pieces of the selected collectible's track, and shows a stand-in until the player has one.</summary>
public sealed class ShowCollectibleProgress : InjectableBehaviour
{
    public required Label label;
    public SceneObject[] whileEmpty = [];

    /// <summary>Shown once the normal track is complete.</summary>
    public required SceneObject completedMarker;

    /// <summary>
    /// Shown in place of the count while the token track has just opened, which would read as a loss at 0. Its argument is
    /// the track's steps.
    /// </summary>
    public LocalizedText? trackOpenedLabel;

    /// <summary>Shown in place of the count once every piece is built.</summary>
    public SceneObject? completeLabel;

    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;

    protected override void OnStart()
    {
        _collectiblesModel.CollectibleChanged += Render;
        Render();
    }

    protected override void OnDestroy() => _collectiblesModel.CollectibleChanged -= Render;

    private void Render()
    {
        var collectible = _collectiblesModel.GetCollectibleData(_collectiblesModel.SavedCollectibleID);
        foreach (var standIn in whileEmpty)
            standIn.SetActive(collectible is null);

        var level = collectible is null ? 0 : Math.Max(_collectiblesService.GetCollectibleLevel(collectible.id), 0);
        var isTrackOpened = trackOpenedLabel is not null && collectible?.HasJustOpenedTokenTrack(level) == true;
        var isComplete = completeLabel is not null && level >= collectible?.TotalUpgradeCount;
        label.Object.SetActive(collectible is not null && !isTrackOpened && !isComplete);
        completedMarker.SetActive(level >= collectible?.NormalUpgradeCount);
        trackOpenedLabel?.Object.SetActive(isTrackOpened);
        completeLabel?.SetActive(isComplete);
        trackOpenedLabel?.Arguments = [collectible?.SuperUpgradeCount ?? 0];
        if (collectible?.GetTrackProgress(level) is var (done, steps))
            label.Text = $"{done}/{steps}";
    }
}
