/*
 * Builds the developers' options window from the options found on a DebugOptions object. Panel
 * only stores Build as a function, which later receives the action that closes the window. Build
 * groups the options into cards, Category fills a card, and Row picks the controls by the kind of
 * option. Key and Step make the buttons, which act on the option directly, while an OptionRow
 * links the option to its value label.
 */
using Zarvane.Common.Widgets;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Cheats;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Cheats;

/// <summary>The debug options, a card for each category. It is for developers, so it is not translated.</summary>
internal static class OptionsWindow
{
    private const float HeaderHeight = 170;
    private const float RowWidth = 900;
    private const float RowHeight = 84;
    /// <summary>
    /// The jump of the outer buttons on a number row; the inner ones move by 1.
    /// </summary>
    private const int BigStep = 10;

    /// <summary>The window is not built until it is first asked for.</summary>
    public static OptionsPanel Panel()
    {
        var panel = new OptionsPanel { window = Build };
        new SceneObject("Options panel").With(panel);
        return panel;
    }

    private static SceneObject Build(Action close)
    {
        // False sorts before true, so options without a category come last. The others follow in
        // ordinal order, which does not depend on the machine's language.
        var categories = DebugOption.Of(new DebugOptions())
            .GroupBy(option => option.Settings.Category)
            .OrderBy(category => category.Key == OptionAttribute.NoCategory)
            .ThenBy(category => category.Key, StringComparer.Ordinal);

        return Kit.Canvas("DebugOptions", Layers.Debug).Add(
            Kit.Backdrop().Blocking(),
            Kit.Label("Options", TextStyle.Title).At(Anchor.Top, 0, -Sizes.TopBarY),
            Kit.CloseButton(close).With(new ClickOnEscape()).At(Anchor.TopRight, -100, -Sizes.TopBarY),
            Kit.Scroll().Stretch(0, HeaderHeight, 0, 0).Column(44, categories.Select(Category)).Padded(24));
    }

    private static SceneObject Category(IGrouping<string, DebugOption> options) => Kit.Panel()
        .Named(options.Key)
        .Wide(Screen.Width - Sizes.ScreenMargin * 2)
        .Column(16, [Kit.Label(options.Key, TextStyle.Heading.OnCream), .. options.Select(Row)]);

    private static SceneObject Row(DebugOption option)
    {
        // An action has no value to show, so its row is one wide button and gets no OptionRow.
        if (option.Kind == OptionKind.Action)
            return Key(option.Title, ButtonStyle.Green, option.Run).Named(option.Name).Wide(RowWidth);

        // The controls add up to 508 in every row. Four keys of 84 and four gaps of 12 leave 124
        // for a number; two of each leave 316 for a choice; a value alone takes it all.
        var value = Kit.Label(TextStyle.Caption.OnCream).Named("Value").Sized(ValueWidth(option.Kind), RowHeight);
        SceneObject[] controls = option.Kind switch
        {
            OptionKind.Number => [Step(option, -BigStep), Step(option, -1), value, Step(option, 1), Step(option, BigStep)],
            OptionKind.Choice => [Step(option, -1), value, Step(option, 1)],
            _ => [value],
        };

        return Kit.Node(option.Name)
            .Sized(RowWidth, RowHeight)
            .With(new OptionRow { option = option, value = value })
            .Row(12, [Kit.Label(option.Title, TextStyle.Caption.SecondaryOnCream), Kit.Spacer(), .. controls]);
    }

    // So that the controls of every kind of row are equally wide.
    private static float ValueWidth(OptionKind kind) => kind switch
    {
        OptionKind.Number => 124,
        OptionKind.Choice => 316,
        _ => 508,
    };

    /// <summary>
    /// The sign gives the direction and the size gives the button. The arms for -1 and 1 must match
    /// first, so that only larger steps reach the last two: -10 becomes MuchLess with "--", and 10
    /// becomes MuchMore with "++".
    /// </summary>
    private static SceneObject Step(DebugOption option, int steps)
    {
        var (name, text) = steps switch
        {
            -1 => ("Less", "-"),
            1 => ("More", "+"),
            < 0 => ("MuchLess", "--"),
            _ => ("MuchMore", "++"),
        };
        return Key(text, ButtonStyle.Violet, () => option.Step(steps)).Named(name);
    }

    /// <summary>
    /// Made to the row's height, which suits the step buttons; an action row widens it afterwards
    /// to RowWidth.
    /// </summary>
    private static Button Key(string text, ButtonStyle style, Action onClick) =>
        Kit.Button(style, onClick).Sized(RowHeight).Row(Kit.Label(text, TextStyle.Counter)).Padded(0);
}
