/*
 * Builds the perk buttons of a level. Build puts a UsePerkButton on the button and hands it the
 * badges, labels and icon to work with. A click goes to its TryUsePerk, and a failed try raises
 * onFail, which plays the refusing sound and runs the popup handler for too few coins. The stock
 * badge starts visible, the price tag and the endless marker hidden.
 */
using Zarvane.Engine.Audio;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Meta.Buying;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Level;

internal static class PerkButtons
{
    /// <summary>A button named after its perk, with one of three badges: stock, price or endless.</summary>
    public static Button Build(Currency perk)
    {
        var button = Kit.Button(ButtonStyle.Cream).Named($"{perk}").Sized(Sizes.PerkButton);
        var stock = Kit.Badge().Named("Stock");
        var price = Kit.Label(TextStyle.Counter.On(ButtonStyle.Green));
        var use = new UsePerkButton
        {
            perkType = perk,
            perkBuyButton = PriceTag(price),
            perkCounter = stock,
            infiniteMarker = InfiniteBadge(84).Named("InfiniteMarker").Hidden(),
            perkCounterText = stock.Label,
            perkPriceText = price,
            icon = Kit.Icon(null, 128).At(0, 2),
            button = button,
        };
        button.onClick += use.TryUsePerk;
        use.onFail += () => SoundManager.Play(Sounds.Refuse);
        // The price goes in as a function, so it can be read when it is needed and is not fixed
        // while the button is being built.
        use.onFail += CurrencyPopups.OpenShortOf(button, Currency.SoftCurrency, () => use.Price);
        return button.With(use).Holding(use.icon).Add(use.perkCounter, use.perkBuyButton, use.infiniteMarker);
    }

    /// <summary>
    /// The icon takes four fifths of the badge: the size of 84 used in Build gives an icon of 67.2.
    /// </summary>
    public static SceneObject InfiniteBadge(float size) =>
        Kit.Badge(style: ButtonStyle.Amber, size: size).Add(Kit.Icon(LevelArt.Infinity, size * 0.8f));

    private static SceneObject PriceTag(SceneObject price) =>
        Kit.Node("Price", new Slab { Surface = Surface.Green, Radius = Box.Round, HasGloss = true, IsHitTarget = true })
            .Sized(180, 72)
            .At(Anchor.Bottom, 0, -2)
            .Row(6, Kit.Icon(Icons.Coin, 46), price)
            .Padded(12, 0, 14, 9)
            .Hidden();
}
