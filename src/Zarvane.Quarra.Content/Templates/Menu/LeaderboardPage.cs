using Zarvane.Common.Decorations;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>The player's own records. There is no ranking service, and so nobody else on it.</summary>
public static class LeaderboardPage
{
    private static readonly TextStyle Figure = TextStyle.Title.OnCream;

    public static PrimaryScreen Build()
    {
        var level = Kit.Label(Figure);
        level.With(new DisplayPlayerLevel { text = level, useLabel = false });

        return Kit.Node("LeaderboardScreen", new LeaderboardScreen()).Stretch().Add(
            Light(),
            Trophy().At(Anchor.Top, 0, -440),
            Kit.Popup(Texts.Menu("records.title")).Anchored(Anchor.Top, 0, -700).Column(
                24,
                Record("level", Icons.Journey, level, PrimaryScreenType.Journey),
                Record("xp", Icons.Star, Value("xp"), PrimaryScreenType.Home),
                Record("collectibles", Icons.Collection, Value("collectibles"), PrimaryScreenType.Collection),
                Record("customizables", Icons.Drop, Value("customizables"), PrimaryScreenType.Collection)));
    }

    /// <summary>
    /// The rays are as wide as the page and turn for ever: cut off at its edges, they do not make the page beside it be
    /// drawn again while this one is out of view.
    /// </summary>
    private static SceneObject Light() => Kit.Node("Light").Stretch().Clipped().Add(
        Kit.Rays(1080).At(Anchor.Top, 0, -520),
        Kit.Sparkles().Sized(760, 380).At(Anchor.Top, 0, -440));

    /// <summary>It rises from behind the panel when the page comes into view.</summary>
    private static SceneObject Trophy()
    {
        var sink = new TranslateRectTransform { offset = new Vector3(0, -240, 0), duration = 0.6f, easeType = Ease.OutBack };
        var elsewhere = new ActionOnPrimaryScreen { value = PrimaryScreenType.LeaderBoard, revert = true };
        elsewhere.onChanged += sink.Trigger;
        return Kit.Icon(Icons.Leaderboard, 420)
            .Named("Trophy")
            .With(sink, elsewhere, new ButtonScaleFeedback())
            .Blocking()
            .Add(SpinningStar(96).At(-300, 60), SpinningStar(72).At(290, -40));
    }

    private static SceneObject SpinningStar(float size) =>
        Kit.Icon(Icons.Star, size).With(new ContinuousYRotator { minAngle = 180, maxAngle = 360, minDuration = 2 });

    private static Label Value(string key) => Kit.Label(Texts.Menu($"records.{key}.value"), Figure);

    private static SceneObject Record(string key, Sprite icon, Label value, PrimaryScreenType leadsTo)
    {
        var link = new SetPrimaryScreen { primaryScreenType = leadsTo };
        return Kit.Inset()
            .Named($"Record-{key}")
            .Sized(760, 160)
            .With(link)
            .Tappable(link.Set)
            .Row(
                24,
                Kit.Icon(icon, 116),
                Kit.Label(Texts.Menu($"records.{key}"), TextStyle.Body.OnCream).Aligned(TextAlignment.Left).Flexible(),
                value.Named("Value"))
            .Padded(26, 6, 36, 0);
    }
}
