/*
 * Builds the content of the level-complete popup and keeps hold of the parts that change while it
 * is shown. Property initializers make the parts that need nothing from outside, Create adds the
 * two buttons' row, and Build arranges them all in one tree. The popup code is given the same
 * instances, so what it fills or animates is what Build has placed. Get an instance from Create
 * before calling Build, which needs the row.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Managers;
using BrimletPuzzleGame.Popups;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace BrimletPuzzleGame.Content;

/// <summary>The level-complete popup, with the parts that <see cref="PopupUtils"/> fills and animates.</summary>
internal sealed class LevelCompleteScreen
{
    public Label Title { get; } = Kit.Label(TextStyle.Title.OnCream).Named("NextLevel");

    /// <summary>
    /// Left, middle, right: Build places them at x = -250, 0 and 250. The outer two are smaller and
    /// tilt in opposite directions.
    /// </summary>
    public UiRect[] Stars { get; } = [Star(210, 14), Star(270, 0), Star(210, -14)];

    /// <summary>
    /// Only the first two carry an UnlockBox. The reward card has none, as its amounts are set when
    /// it is built.
    /// </summary>
    public SceneObject[] Boxes { get; } = [NextTube(), NextTheme(), Reward()];

    public Button Next { get; } =
        Kit.Button(ButtonStyle.Green, Texts.Of("Next"), PopupUtils.NextLevelButtonAction, new Vector2(560, Sizes.PlayButton.Y))
            .Silent();

    /// <summary>
    /// Set in Create, because its action comes in as an argument that a property initializer cannot
    /// see.
    /// </summary>
    public required Button FreeCoins { get; init; }

    /// <summary>They come in together.</summary>
    public SceneObject Buttons { get; private set; } = null!;

    /// <param name="onFreeCoins">Plays a video for <see cref="PopupUtils.LevelCompleteVideoCoins"/>.</param>
    public static LevelCompleteScreen Create(Action onFreeCoins)
    {
        var screen = new LevelCompleteScreen
        {
            FreeCoins = Kit.Button(ButtonStyle.Amber, onFreeCoins)
                .Silent()
                .Named("FreeCoins")
                .Sized(360, Sizes.PlayButton.Y)
                .Row(
                    16,
                    Kit.Icon(Icons.Video, 96),
                    Kit.Label($"+{PopupUtils.LevelCompleteVideoCoins}", TextStyle.Title),
                    Kit.Icon(Icons.Coin, 72)),
        };
        // The row needs both finished buttons, so it can only be made after the object. Until then
        // Buttons is null despite its type.
        screen.Buttons = Kit.Row(32, screen.FreeCoins.Object, screen.Next.Object).Named("Buttons");
        return screen;
    }

    public SceneObject Build() => Kit.Node("Celebration").Stretch().Add(
        Kit.Rays(1700).At(0, 330),
        Kit.Sparkles().Stretch(60, 220, 60, 1200),
        Kit.Panel().Pivoted(Anchor.Top).At(0, 190).Column(
            28,
            Kit.Column(0, Kit.Label(Texts.Of("UpNext"), TextStyle.Counter.SecondaryOnCream), Title),
            Kit.Row(24, Boxes)),
        Kit.Ribbon(Texts.Of("WellDone"), ButtonStyle.Red, 780, 196).At(0, 330),
        Slot(Stars[0]).At(-250, 545),
        Slot(Stars[2]).At(250, 545),
        Slot(Stars[1]).At(0, 600),
        Buttons.At(0, -650));

    private static UiRect Star(float size, float tilt) => Kit.Icon(Icons.Star, size).Named("Star").Turned(z: tilt).Rect;

    /// <summary>
    /// Puts a faint copy behind the star, which marks the place while the star itself is animated.
    /// Width and tilt are read once, here, so the star must still have its resting size and angle.
    /// </summary>
    private static SceneObject Slot(UiRect star) => Kit.Node("StarSlot").Add(
        Kit.Icon(Icons.Star, star.Width).Tinted(Palette.Counter.WithAlpha(0.55f)).Turned(z: star.LocalEuler.Z),
        star.Object);

    private static Box Card(string name) => Kit.Inset().Named(name).Sized(252, 420).Add(
        Kit.Label(Texts.Of(name), TextStyle.Caption.OnCream).Sized(228, 50).At(Anchor.Top, 0, -44));

    private static SceneObject NextTube()
    {
        var tube = Showpieces.Tube(226, LiquidColors.Classic[4]);
        return Unlock("NextTube", "NewTube", Showpieces.Ground().Sized(200, 250).Add(tube), tube.Show);
    }

    /// <summary>
    /// The frame starts without a picture; the action given to Unlock later sets the background
    /// with the given name.
    /// </summary>
    private static SceneObject NextTheme()
    {
        var picture = Kit.Image();
        var frame = Showpieces.Framed(picture, new Vector2(140, 246));
        return Unlock("NextTheme", "NewTheme", frame, name => picture.Sprite = Pictures.Background(name));
    }

    /// <param name="unlocked">The title once the win has made the item free.</param>
    private static SceneObject Unlock(string name, string unlocked, SceneObject picture, Action<string> show)
    {
        var bar = Kit.Bar(Surface.Green, onCream: true, 216).At(Anchor.Bottom, 0, 48);
        var card = Card(name);
        // The title is looked up while the card holds only its own label. The picture and the bar
        // join afterwards, so no text of theirs can be found in its place.
        var box = new UnlockBox
        {
            showPicture = show,
            progressText = bar.Caption,
            progressFill = bar.Fill,
            title = card.Object.FindInChildren<LocalizedText>(),
            nextTitle = Texts.Of(name),
            unlockedTitle = Texts.Of(unlocked),
        };
        return card.With(box).Add(picture.At(0, 8), bar);
    }

    private static SceneObject Reward() => Card("Reward").Add(
        Kit.Column(
            14,
            Gain(Icons.Coin, CanvasController.RewardCoins),
            Gain(Icons.Undo, CanvasController.RewardUndos),
            Gain(Icons.AddContainer, CanvasController.RewardBottles)).At(0, -30));

    /// <summary>
    /// The fixed width and left alignment line up the amounts under one another, whatever their
    /// number of digits.
    /// </summary>
    private static SceneObject Gain(Sprite icon, int amount) =>
        Kit.Row(12, Kit.Icon(icon, 92), Kit.Label($"+{amount}", TextStyle.Heading.OnCream).Wide(100).Aligned(TextAlignment.Left));
}
