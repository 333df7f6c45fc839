/*
 * Puts together the objects of the start-up scene and wires them to each other. Build first
 * creates what several parts share, namely the cameras, the collectible pool, the meta settings
 * and the options panel, and then passes the same instances to the App tree and to the Boostrap.
 * The App root carries KeepAcrossScenes, so whatever must outlive this scene belongs beneath it.
 * The Boostrap stands outside that tree and holds the reference to the menu as its next scene.
 */
using Zarvane.Common.Scheduling;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.App;
using Zarvane.Quarra.App.Options;
using Zarvane.Quarra.Cheats;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Content.Templates.Cheats;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Content.Templates.Transitions;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>The first scene: the start-up, and everything that lasts for the whole run.</summary>
public static class BootScene
{
    public static readonly SceneReference Reference = new("Scenes/Boot");

    public static IEnumerable<SceneObject> Build()
    {
        SoundManager.Preload(Sounds.All);

        var gameCamera = GameCamera();
        var uiCamera = UiCamera.Build();
        // The picture studio and the Boostrap must receive this same pool, or one would work with
        // collectibles the other doesn't hold.
        var pool = new CollectiblePool();
        // One instance serves both the cheats' progression presets and the Boostrap, so the two
        // describe the same content.
        var meta = MetaContent.Create();
        var cheats = new CheatManager { allSettings = SettingsSets.All(), progressionSettings = ProgressionPresets.All(meta) };
        var options = OptionsWindow.Panel();
        var app = new SceneObject("App").With(new KeepAcrossScenes()).Add(
            gameCamera.Object,
            uiCamera.Object,
            new SceneObject("Cheats").With(cheats).Add(options.Object),
            Curtains.Presenter(),
            FlyingCurrency.Overlay(),
            TutorialScreen.Create(),
            new SceneObject("Scheduler").With(new LocalActionScheduler()),
            CollectiblePicture.Studio(pool),
            Overlays.Build(),
            Tune(GameFlowState.UI, Music.Ui, Sounds.MenuMusic),
            Tune(GameFlowState.Game, Music.InGame, Sounds.LevelMusic));

        var boostrap = new Boostrap
        {
            gameSettings = PuzzleSettings.Default(),
            metaSettings = meta,
            navigationSettings = NavigationContent.Create(),
            nextScene = MenuScene.Reference,
            gameCamera = gameCamera,
            uiCamera = uiCamera,
            collectiblePool = pool,
            probeAddress = new Uri("https://example.com/"),
        };
        return [app, SdkContent.Root(options.Enable), new SceneObject("Boostrap").With(boostrap)];
    }

    /// <summary>
    /// Returns the camera already attached to its scene object, which callers reach through its
    /// Object property.
    /// </summary>
    internal static Camera GameCamera()
    {
        var camera = new Camera
        {
            IsMain = true,
            IsOrthographic = true,
            Background = Color.Hex(0x1E1650),
            LayerMask = ~(1 << UiCamera.Layer | 1 << CollectibleLook.Layer),
        };
        new SceneObject("Game camera").With(camera).Placed(0f, 0f, -40f);
        return camera;
    }

    /// <summary>
    /// Ties a game state to a clip in two steps: entering the state requests the music, and the
    /// listener for that music plays the clip. The request and the listener must be given the same
    /// Music value, as nothing else links them.
    /// </summary>
    private static SceneObject Tune(GameFlowState during, Music music, AudioClip clip)
    {
        var listener = new ActionOnMusicChanged { music = music };
        listener.action += () => SoundManager.PlayMusic(clip);

        var request = new RequestMusic { music = music };
        var flow = new ActionOnGameFlowState { value = during };
        flow.onEnabled += request.Request;
        return new SceneObject($"{music} music").With(listener, request, flow);
    }
}
