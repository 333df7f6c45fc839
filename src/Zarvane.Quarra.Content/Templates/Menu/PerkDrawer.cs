/*
 * Builds the perk drawer: one stock button for each currency in Stock, held folded aside until the
 * handle triggers the animation. Build makes the buttons once and gives the same objects to the
 * animation, to the tray that is sized around them and to the clipped slide. A tap on a perk goes
 * to CurrencyPopups, which opens the shop for it.
 */
using Zarvane.Common.Fitting;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>A button at the right edge that slides the player's perks in, to read about them or to stock up.</summary>
public static class PerkDrawer
{
    private const float FoldedX = 290;
    private const float Step = 136;

    private static readonly Sprite Chevron = Sprite.Load("home/chevron");

    private static readonly Currency[] Stock = [Currency.Undo, Currency.MergeColor, Currency.AddContainer];

    public static SceneObject Build()
    {
        // Made into a list because it is walked several times below; left lazy, each walk would
        // build its own buttons, and the animated ones would not be those on screen.
        var perks = Stock.Select((perk, i) => Perk(perk, row: i + 1)).ToList();
        var fan = new OptionButtonAnimation { buttonList = [], offsetX = FoldedX };
        var handle = Kit.Button(ButtonStyle.Violet, fan.Trigger)
            .Named("Perks")
            .Sized(Sizes.IconButton)
            .Holding(Kit.Image(Chevron));
        // The handle needs the animation's Trigger and the animation needs the handle's Contents,
        // so the list is filled once both exist.
        fan.buttonList = [handle.Contents, .. perks];
        foreach (var perk in Stock)
            handle.With(new SetCurrencyTarget { currency = perk, gameFlowState = GameFlowState.UI });

        var tray = Kit.Node("Tray")
            .With(new EncapsulateRectTransform { children = [.. perks.Select(perk => perk.Rect)] })
            .Add(Kit.Pill(44).Stretch(-20));

        // Cut off at the screen's edge: beyond it lies the next page.
        var slide = Kit.Node("Slide").Sized(300, 1040).At(-50, 0).Clipped().Add([tray, .. perks]);
        return Kit.Node("PerkDrawer").With(fan).Add(slide, handle);
    }

    private static SceneObject Perk(Currency perk, int row)
    {
        var stock = Kit.Badge(size: 52).At(Anchor.TopLeft, 4, -6);
        // Rows start at 1 and lie Step apart: row 1 is at -136 * 1 - 20 = -156, row 2 at -292, row
        // 3 at -428.
        var button = Kit.IconButton(MetaContent.InfoOf(perk).sprite!, style: ButtonStyle.Cream)
            .Named($"{perk}Stock")
            .At(FoldedX, -Step * row - 20)
            .With(new DisplayPlayerCurrency { currency = perk, text = stock.Label })
            .Add(stock);
        button.onClick += CurrencyPopups.OpenShop(button, perk);
        return button;
    }
}
