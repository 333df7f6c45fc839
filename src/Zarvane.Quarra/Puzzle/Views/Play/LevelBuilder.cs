/*
 * Builds the board on start and again whenever the level data changes. Build publishes the game
 * zone, works out the layout, gets a view from ViewFor, updates the containers that the view
 * already holds and spawns handlers for the rest. Views, containers and layout entries are matched
 * by index, so a live view can only gain containers at its end.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views.Play;

/// <summary>Turns the level's data into containers on the board, and keeps them in step when a perk changes it.</summary>
public sealed class LevelBuilder : InjectableBehaviour
{
    public required Func<ContainerHandler> handlerTemplate;

    /// <summary>The part of the screen in which the level is shown, set by its anchors.</summary>
    public required UiRect gameZoneRect;

    [Inject] private readonly GameSettingsModel _gameSettingsModel = null!;
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;

    private GameQuarraSettings Settings => _gameSettingsModel.Settings;
    /// <summary>
    /// A container forced by the settings wins over the player's own choice.
    /// </summary>
    private Func<ContainerFacade> Skin => Settings.Containers.ForcedContainer ?? _customizablesModel.GetCurrentContainer();

    protected override void OnStart()
    {
        _gameLevelModel.LevelDataChanged += GameLevelModelOnLevelDataChanged;
        // The event reports only later changes, so the data already in the model is built here.
        GameLevelModelOnLevelDataChanged();
    }

    protected override void OnDestroy() => _gameLevelModel.LevelDataChanged -= GameLevelModelOnLevelDataChanged;

    /// <summary>
    /// The layout places a container's bottom, while the handler sits at its centre: a height of 4
    /// lifts it by 2.
    /// </summary>
    private static Vector3 OffsetPosition(ContainerHandler handler, Vector3 basePosition) =>
        basePosition + (Vector3.Up * (handler.facade.Size.Y / 2));

    /// <summary>
    /// True when the view's containers are, in order, the first ones of the level. With 5 shown and
    /// 6 in the level, the first 5 are compared; a level with fewer than are shown fails, as the
    /// lengths differ.
    /// </summary>
    private static bool IsShowing(LevelView view, LevelData level) =>
        view.Views.Select(handler => handler.Data).SequenceEqual(level.containers.Take(view.Views.Count));

    private void GameLevelModelOnLevelDataChanged() => Build(_gameLevelModel.LevelData);

    private void Build(LevelData level)
    {
        SetGameZone();
        // With no containers there is nothing to lay out, and a view already on the board is left
        // as it is.
        if (level.containers is not [_, ..])
            return;

        var layout = Settings.levelLayout.GetLayoutOrder(level, Skin());
        var view = ViewFor(level);
        // Counted before any container is added, so it separates those to update from those to
        // spawn.
        var nExisting = view.Views.Count;
        for (var i = 0; i < nExisting; i++)
        {
            var handler = view.Views[i];
            handler.SetStartPosition(OffsetPosition(handler, layout[i].Translation));
            handler.CompleteUpdate(level.containers[i]);
            handler.facade.ForceUpdate(level.containers[i]);
            SetData(handler);
        }

        // A fresh board appears one container after another: with a delay of 0.1, container 3
        // waits 0.3. A container added to a live board does not wait.
        var stagger = nExisting == 0 ? Settings.AnimationsSettings.DelayBetweenContainers : 0;
        for (var i = nExisting; i < level.containers.Length; i++)
        {
            var handler = BuildContainer().Named($"Container_{i}");
            // Precedes the positioning, which reads the facade's height.
            handler.Initialize(level.containers[i], Settings, _customizablesModel.GetCurrentColorPalette());
            handler.SetStartPosition(OffsetPosition(handler, layout[i].Translation));
            handler.Appear(stagger * i);
            view.AddContainer(handler);
            // Follows AddContainer, so the model is not handed a view that is still empty.
            _gameLevelModel.SetLevelView(view);
            SetData(handler);
        }
    }

    /// <summary>The live view while the level only grows or changes colours; for another level, a new one.</summary>
    private LevelView ViewFor(LevelData level)
    {
        // The model may still hold a view that has been destroyed, which must not be reused.
        if (_gameLevelModel.LevelView is { IsAlive: true } live)
        {
            if (IsShowing(live, level))
                return live;
            live.Object.Destroy();
        }

        var view = new LevelView();
        view.Initialize(Settings);
        Object.Scene!.Add(new SceneObject("LevelView").With(view));
        return view;
    }

    /// <summary>
    /// The difference of the anchors is the zone's share of the screen: 0.1 to 0.9 gives 0.8.
    /// </summary>
    private void SetGameZone() =>
        _gameLevelModel.SetGameZone(gameZoneRect.WorldRect, gameZoneRect.AnchorMax - gameZoneRect.AnchorMin, gameZoneRect);

    private ContainerHandler BuildContainer()
    {
        var handler = Object.Spawn(handlerTemplate());
        // The skin goes in at once, because Build uses the handler's facade right after this.
        handler.SetView(Skin());
        return handler;
    }

    /// <summary>Widens the tap area to the neighbours' and gives it one more section of height.</summary>
    private void SetData(ContainerHandler handler)
    {
        var area = handler.Object.FindInChildren<Collider>()!.Transform;
        area.LocalScale = area.LocalScale with { X = Settings.levelLayout.GetSpacing(), Y = area.LocalScale.Y + 1 };
    }
}
