/*
 * Builds the ad card and the ad strip out of Kit pieces and returns the component that drives
 * them. Both methods first fill the component's fields with the nodes it works on, then put
 * component and nodes on a canvas from Overlays.Create. The taps and buttons lead back into the
 * component through card.Click, card.Close and strip.Click. The words come from the "ads" table by
 * key.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Local;
using Zarvane.UiKit;

namespace Zarvane.Sdk.Content;

/// <summary>What the local mediation shows in place of ads.</summary>
internal static class AdTemplates
{
    private const float CardWidth = Sizes.PopupWidth - Sizes.PopupPadding * 2;

    public static AdCard Card(float seconds, bool isRewarded)
    {
        // Built before the card because the card keeps the bar's Fill as its progress, while the
        // bar itself goes into the body further down.
        var bar = Kit.Bar(Surface.Green, onCream: true, CardWidth);
        var card = new AdCard
        {
            seconds = seconds,
            countdown = Kit.Label(TextStyle.Hero).Named("Countdown").At(0, -170),
            progress = bar.Fill,
            whileRunning = Kit.Node("Running").Stretch(),
            whenOver = Kit.Node("Over").Stretch(),
        };

        // Running and Over stretch over the same body, so they would cover each other if shown
        // together. isRewarded picks the icon and the text key in both, and the two choices have
        // to stay in step: gift with the reward keys, video and check with the break keys.
        card.whileRunning.Add(
            Picture(isRewarded ? Icons.Gift : Icons.Video, y: 70, size: 300).Add(card.countdown),
            Message(isRewarded ? "reward_pending" : "break_pending"));
        card.whenOver.Add(
            Picture(isRewarded ? Icons.GiftOpen : Icons.Check, y: 0, size: 380).Add(Kit.Sparkles()),
            Message(isRewarded ? "reward_earned" : "break_over"),
            Kit.Button(ButtonStyle.Green, Text("continue"), card.Close).Named("Continue").At(Anchor.Bottom, 0, -240));

        var well = Kit.Well().Sized(CardWidth, 600).Anchored(Anchor.Top).Tappable(card.Click);
        // Of the 860 units, the well takes the top 600, the bar starts at 640 and the messages
        // take the bottom 130, which leaves them the space from 730 down.
        var body = Kit.Node().Sized(CardWidth, 860)
            .Add(well, bar.Anchored(Anchor.Top, 0, -640), card.whileRunning, card.whenOver);
        Overlays.Create("AdCard", Overlays.Order.AdCard).With(card).Add(
            Kit.Backdrop().Blocking(),
            Kit.Popup(Text("title")).Column(body).At(0, 90),
            Kit.CloseButton(card.Close).At(Anchor.TopRight, -100, -Sizes.TopBarY));
        return card;
    }

    public static AdStrip Strip(string name, Vector2 size)
    {
        // Starts hidden. The name serves twice, so a strip named "Top" gets a box "Top" on a
        // canvas "TopAd".
        var strip = new AdStrip { background = Kit.Box(Palette.Counter).Edged(Palette.CounterEdge, 4).Named(name).Sized(size) };
        strip.background
            .Row(24, Kit.Icon(Icons.Video, 84), Kit.Label(Text("title"), TextStyle.Body.Secondary))
            .With(new Button(strip.Click))
            .Blocking()
            .Hidden();
        Overlays.Create($"{name}Ad", Overlays.Order.AdStrip).With(strip).Add(strip.background);
        return strip;
    }

    private static LocalizedString Text(string key) => new("ads", key);

    /// <summary>
    /// Has the size and anchor of the well in Card, so the icon lies over the well. Change the two
    /// together.
    /// </summary>
    private static SceneObject Picture(Sprite icon, float y, float size) =>
        Kit.Node("Picture").Sized(CardWidth, 600).Anchored(Anchor.Top).Add(Kit.Icon(icon, size).At(0, y));

    private static SceneObject Message(string key) =>
        Kit.Label(Text(key), TextStyle.Body.OnCream).Named("Message").Wrapped().Sized(CardWidth, 130).Anchored(Anchor.Bottom);
}
