using Quarra.Playtest;
using Quarra.Playtest.Shots;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Tests.Content;

/// <summary>Takes the tours of the screenshots without a window, and measures the texts in place of each picture.</summary>
public sealed class LabelFitTests
{
    private static readonly string[] Tours =
        ["menu", "journey", "levelend", "showcase", "transition", "tutorial", "sdk", "classic"];

    public static MatrixTheoryData<string, string> ToursInEveryLanguage =>
        new(Tours, Locales.Available.Select(locale => locale.Code));

    [Theory]
    [MemberData(nameof(ToursInEveryLanguage))]
    public void Every_text_fits_its_box_and_the_card_or_button_that_it_is_on(string tour, string language)
    {
        var (faults, measured) = (new SortedSet<string>(), 0);

        ShotSets.Named(tour).Take(new Album(new Setup { Language = language }, picture =>
        {
            // Also those that are scrolled out of view, or on the other pages.
            var labels = Stage.Objects().Select(active => active.Find<Label>()).OfType<Label>();
            foreach (var label in labels.Where(label => label is { Enabled: true, Text: not "" }))
            {
                measured++;
                if (label.Overflows || LeavesItsGround(label))
                    faults.Add($"{picture}: \"{label.Text}\" in {label}");
            }
        }));

        Assert.NotEqual(0, measured);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A label that grows with its text never overflows, but it can outgrow what it is written on.</summary>
    private static bool LeavesItsGround(Label label)
    {
        var ground = label.Object.Parent;
        while (ground is not null && ground.Find<Slab>() is null && ground.Find<Box>() is null)
            ground = ground.Parent;
        if (ground is null)
            return false;

        var width = label.TextBounds.Width * label.Transform.LossyScale.X;
        return width > ground.Rect.Width * ground.Transform.LossyScale.X + 1;
    }
}
