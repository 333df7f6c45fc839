/*
 * Pairs each of three scenes with the function that builds its objects. The boot scene holds the
 * camera, the tutorial canvas and the Boostrap object, which starts the tutorial and afterwards
 * loads the menu. The buttons of menu and game lead from one to the other. Objects are marked with
 * the values declared here, and the tutorial's steps look them up by the same values.
 */
using Zarvane.Common.Enums;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Flags;
using Zarvane.Tutorial.Guidance;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Zarvane.Tutorial.Sample;

/// <summary>The smallest application with a tutorial: a start-up, a menu and a make-believe game.</summary>
public static class SampleScenes
{
    public static readonly SceneReference Boot = new("TutorialSample/SampleBoot");
    public static readonly SceneReference Menu = new("TutorialSample/MainMenu");
    public static readonly SceneReference Game = new("TutorialSample/Game");

    /// <summary>
    /// Static initializers run from top to bottom, so this must stand above the four values made
    /// from it, as the scene references must stand above All. The numbers must match those passed
    /// below.
    /// </summary>
    private static readonly DynamicEnumSettings Kinds = new()
    {
        name = "Sample targets",
        enums = [new(0, "Play"), new(1, "Prize"), new(2, "Shelf"), new(3, "Quit")],
    };

    internal static readonly DynamicEnum Play = new(Kinds, 0);
    internal static readonly DynamicEnum Prize = new(Kinds, 1);
    internal static readonly DynamicEnum Shelf = new(Kinds, 2);
    internal static readonly DynamicEnum Quit = new(Kinds, 3);

    public static IReadOnlyList<SceneDefinition> All { get; } =
        [new(Boot, BuildBoot), new(Menu, BuildMenu), new(Game, BuildGame)];

    /// <summary>
    /// The key "title" becomes "sample.title" in the "guidance" table.
    /// </summary>
    internal static LocalizedString Text(string key) => new("guidance", $"sample.{key}");

    private static IEnumerable<SceneObject> BuildBoot() =>
    [
        Kit.UiCamera().With(new KeepAcrossScenes()).Object,
        TutorialCanvas.Build(order: 1),
        new SceneObject("Boostrap").With(new Boostrap { settings = SampleTutorial.Create() }),
    ];

    private static IEnumerable<SceneObject> BuildMenu()
    {
        // Made first because the canvas must hold the same object whose method the Play button
        // calls.
        var menu = new MainMenu();
        return
        [
            Kit.Canvas("MainMenu").With(menu).Add(
                Kit.Backdrop(),
                Kit.Ribbon(Text("title"), width: 800).At(Anchor.Top, 0, -300),
                Kit.Label(Text("running"), TextStyle.Body.Secondary).Named("Running").Sized(900, 70).At(Anchor.Top, 0, -460)
                    .With(new ResizeRectFromText { matchHeight = true }, new SetActiveDuringFtue()),
                Kit.Button(ButtonStyle.Green, Text("play"), menu.PlayButtonCallback).Named("Play").At(0, -300).Targeted(Play)),
        ];
    }

    /// <summary>
    /// Quit's switch is reverted: the button is hidden while the flag is raised in a tutorial, and
    /// shows once the tour lowers it.
    /// </summary>
    private static IEnumerable<SceneObject> BuildGame() =>
    [
        Kit.Canvas("Game").Add(
            Kit.Backdrop(),
            Kit.Icon(Icons.Gift, 320).At(0, 200).Targeted(Prize),
            Kit.Row(40, new[] { Icons.Coin, Icons.Voucher, Icons.Token, Icons.Star }.Select(icon => Kit.Icon(icon, 150).Object))
                .At(0, -260).Targeted(Shelf),
            Kit.Button(ButtonStyle.Cream, Text("quit"), () => Stage.Load(Menu.Path).Forget()).Named("Quit")
                .At(Anchor.Bottom, 0, 360).Targeted(Quit)
                .With(new SetActiveOnTutorialFlag { flag = TutorialFlags.Quit, revert = true })),
    ];
}
