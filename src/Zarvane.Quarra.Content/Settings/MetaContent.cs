/*
 * Gathers the economy into one MetaSettings: starting stock, lives, prices, level rewards, XP
 * levels and currency descriptions. Create calls one builder for each part, and the builders here
 * make new settings objects on every call. The numbers depend on each other across classes: the XP
 * levels add up to 1635, which is the 1160 vouchers and 475 tokens that the steps in Curios cost,
 * so a changed step cost needs a matching change in XpLevels.
 */
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Puzzle.Rules;
using static Zarvane.Quarra.Content.Settings.Prizes;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>The economy. What wins pay here is balanced against what upgrades cost in <see cref="Worlds"/>.</summary>
public static class MetaContent
{
    /// <summary>Built for each run: rewards hold on to the services of the run that made them.</summary>
    public static MetaSettings Create() => new()
    {
        ProgressionSettings = NewPlayer(),
        LifeSettings = Lives(),
        SoftCurrencyPriceSettings = Prices(),
        RewardSettings = LevelRewards(),
        CurrencySettings = Currencies(),
        JourneySettings = Worlds.Journey(),
        XpSettings = XpLevels(),
        NotificationSettings = NotificationContent.Create(),
        TutorialSettings = TutorialContent.Create(),
    };

    /// <summary>
    /// The 200 coins are enough for one merge at 180 or two cancelled game overs at 100. Vouchers
    /// and tokens are not in the starting stock.
    /// </summary>
    public static PlayerProgressionSettings NewPlayer() => new()
    {
        currencyAmountPairs =
        [
            new(Currency.SoftCurrency, 200),
            new(Currency.Undo, 3),
            new(Currency.MergeColor, 3),
            new(Currency.AddContainer, 3),
        ],
        startCustomizables = [Wardrobe.Tube(), Wardrobe.Classic()],
    };

    /// <summary>
    /// Builds the whole currency list on each call and picks one entry, so the result is not the
    /// instance that Create put in its settings.
    /// </summary>
    internal static CurrencyInfo InfoOf(Currency currency) => Currencies().GetCurrencyInfo(currency);

    /// <summary>
    /// The starting 5 equals the maximum, so a new player begins full; change both together to keep
    /// that. At 30 minutes a life, going from none to five takes 150 minutes.
    /// </summary>
    private static LifeSettings Lives() => new()
    {
        durationBetweenLifeGainInMinutes = 30f,
        nMaxLife = 5,
        defaultLifeData = new LifeData { nLife = 5 },
        LifeInfo = new LifeInfo(
            Sprite.Load("icons/heart-unlimited"), Texts.Meta("unlimited-lives"), Texts.Meta("unlimited-lives.about")),
    };

    /// <summary>
    /// Prices are in coins, and a normal win pays 20: cancelling a game over costs five such wins,
    /// a life six and a merge nine.
    /// </summary>
    private static SoftCurrencyPriceSettings Prices() => new()
    {
        CancelGameOverPrice = 100,
        AddLifePrice = 120,
        Transactions = [new(Currency.Undo, 40), new(Currency.MergeColor, 180), new(Currency.AddContainer, 90)],
    };

    /// <summary>
    /// Ten vouchers are the price of the potion still's first step. At five tokens for each
    /// first-try win, the 475 that all super steps cost take 95 wins, about four in five of the 120
    /// campaign levels.
    /// </summary>
    private static RewardSettings LevelRewards() => new()
    {
        baseWinRewardBundles = [new(LevelDifficulty.Normal, new RewardBundle(Coins(20)))],
        firstTryWinRewardBundle = new RewardBundle(Tokens(5)),
        worldRewardBundle = new RewardBundle(Vouchers(10)),
        gameOverRewardBundle = new RewardBundle(Coins(5)),
        RewardedAddMultiplier = 2,
    };

    /// <summary>One XP is one voucher or token spent, so the levels add up to the cost of every upgrade together.</summary>
    private static XpSettings XpLevels() => new()
    {
        LevelsData = new LevelsData
        {
            Levels =
            [
                new(70, new RewardBundle(Coins(50), Undos(2))),
                new(110, new RewardBundle(Coins(75), ExtraTubes(1))),
                new(150, new RewardBundle(Coins(100), Merges(1))),
                new(200, new RewardBundle(Coins(125), Undos(3), UnlimitedLives(30))),
                new(240, new RewardBundle(Coins(150), ExtraTubes(2))),
                new(270, new RewardBundle(Coins(200), Merges(2))),
                new(290, new RewardBundle(Coins(250), Undos(5), UnlimitedLives(60))),
                new(305, new RewardBundle(Coins(500), Merges(3), ExtraTubes(3))),
            ],
        },
    };

    /// <summary>
    /// InfoOf looks only through this list, so a new currency needs an entry here. Its key must fit
    /// an icon and two texts: undo stands for icons/undo, undo and undo.about.
    /// </summary>
    internal static CurrencySettings Currencies() => new()
    {
        currencies =
        [
            Describe(Currency.SoftCurrency, "coin"),
            Describe(Currency.CompletionPoint, "voucher"),
            Describe(Currency.SuperCompletionPoint, "token"),
            Describe(Currency.Undo, "undo"),
            Describe(Currency.MergeColor, "merge"),
            Describe(Currency.AddContainer, "add-container"),
        ],
    };

    /// <summary>One key names a currency's icon, its inline glyph and its texts.</summary>
    private static CurrencyInfo Describe(Currency currency, string key) => new()
    {
        type = currency,
        sprite = Sprite.Load($"icons/{key}"),
        glyphKey = key,
        name = Texts.Meta(key),
        description = Texts.Meta($"{key}.about"),
        animSettings = FlyingCurrency.Animation(Sprite.Load($"icons/{key}")),
    };
}
