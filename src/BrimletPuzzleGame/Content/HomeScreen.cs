/*
 * Builds the home screen: the title, a shelf with five bottles, and the play button, whose label
 * the panel keeps as its level text. The screen starts hidden.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Screens;
using Zarvane.UiKit;

namespace BrimletPuzzleGame.Content;

internal static class HomeScreen
{
    public static HomePanel Build()
    {
        var level = Kit.Label(TextStyle.Play);
        return Kit.Node(ScreenState.HomePanel, new HomePanel { LevelText = level }).Stretch().Hidden().Add(
            Kit.Rays(1300).At(0, 40),
            Kit.Sparkles(9).Stretch(60, 620, 60, 960),
            Kit.Label("Brimlet", new TextStyle(220).Accent).At(0, 590),
            Kit.Label(Texts.Of("Tagline"), TextStyle.Heading).At(0, 425),
            Kit.Image(Board.ShelfBoard).Sized(960, 96).At(0, -262),
            Bottle(4, 0.95f, 6, 3, 8, 5).At(-372, -262),
            Bottle(6, 1.25f, 9, 11, 4, 3).At(-205, -262),
            Bottle(3, 1.6f, 1, 8, 3, 0).At(0, -262),
            Bottle(5, 1.25f, 5, 6, 9, 4).At(205, -262),
            Bottle(1, 0.95f, 11, 4, 0, 3).At(362, -262),
            Kit.Button(ButtonStyle.Green, HomePanel.LevelButtonClick)
                .Silent()
                .Named("Play")
                .Sized(Sizes.PlayButton)
                .At(0, -500)
                .Row(level));
    }

    /// <summary>A bottle of still liquid, bottom first, that stands on its position.</summary>
    private static SceneObject Bottle(int tube, float scale, params int[] colors)
    {
        // The colours are indexes into the classic palette. The first bottle, for example, has a
        // size of 380 × 0.95 = 361 and Classic[6] at the bottom.
        var picture = Showpieces.Tube(380 * scale, [.. colors.Select(color => LiquidColors.Classic[color])]);
        picture.Show($"{tube}");
        // With the pivot close to the bottom edge, bottles of different sizes stand on the same
        // shelf line, y = -262.
        return picture.Pivoted(new Vector2(0.5f, 0.025f));
    }
}
