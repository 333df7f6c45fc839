/*
 * Listens to container selection for the whole life of the behaviour and rebuilds its markers on
 * each event. The old markers are closed first, then each other container gets a right or wrong
 * one, placed above it in UI space.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Tutorial.Ctas.Views;

namespace Zarvane.Quarra.Tutorials;

/// <summary>While a container is selected, marks each of the others as one that it can or cannot pour into.</summary>
public sealed class ShowCanBeTransferredIntoFeedback : InjectableBehaviour
{
    public required Func<ACtaPrefabView> rightPrefab;
    public required Func<ACtaPrefabView> wrongPrefab;

    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly CamerasModel _camerasModel = null!;

    private readonly List<ACtaPrefabView> _views = [];

    protected override void OnStart() => _gameLevelModel.ContainerSelected += OnContainerSelected;

    protected override void OnDestroy() => _gameLevelModel.ContainerSelected -= OnContainerSelected;

    private void OnContainerSelected(bool selected, ContainerData data)
    {
        // Runs before the early return, so putting a container down also removes its markers.
        foreach (var view in _views)
            view.Close();
        _views.Clear();

        // The subscription outlasts deactivation, so an inactive object has to be ruled out here,
        // as does a missing level view.
        if (!selected || !Object.IsActiveSelf || _gameLevelModel.LevelView is not { } level)
            return;

        foreach (var handler in level.Views.Where(handler => handler.Data != data))
        {
            // Any result other than Success, whatever its reason, gets the wrong marker.
            var fits = _gameLevelModel.LevelProcessor.CanTransferInto(data, handler.Data) == TransferState.Success;
            CreateMarker(fits ? rightPrefab : wrongPrefab, handler);
        }
    }

    private void CreateMarker(Func<ACtaPrefabView> prefab, ContainerHandler handler)
    {
        var view = prefab();
        Object.Add(view);
        // Adds the height to the position before converting to UI space: a container at height 2
        // with size 3 is marked at 5.
        view.Transform.Position = _camerasModel.GameWorldToUIWorld(handler.Transform.Position + Vector3.Up * handler.Size.Y);
        view.Open();
        _views.Add(view);
    }
}
