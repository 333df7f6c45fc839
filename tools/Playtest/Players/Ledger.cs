using System.Globalization;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Buying;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.Tutorial;

namespace Quarra.Playtest.Players;

/// <summary>
/// Checks that every claim, purchase and win changes the stored amounts by what the screen showed: the entries of the bundle
/// that the reward views list, the price on a buy button and what that button adds, the price of an upgrade, and what a perk
/// button showed when it was used: one of its stock, its price, or nothing when it was endless. A difference
/// is logged as an error, so that whatever watches the log reports it.
/// </summary>
/// <remarks>
/// The amounts are compared from one frame to the next, and only for the currencies that a deal of that frame concerns:
/// anything else that happens to them in the same frame would be taken for a fault.
/// </remarks>
public sealed class Ledger : Behaviour
{
    // Often enough to find a buy button before a tap can reach it: a popup takes longer than this to open.
    private const int FramesBetweenSearches = 10;

    private static readonly Currency[] Currencies = [.. Enum.GetValues<Currency>().Except([Currency.Unset])];

    private readonly Dictionary<Currency, int> _expected = [];
    private readonly List<string> _deals = [];
    private readonly HashSet<ABuy> _watched = [];
    private readonly Dictionary<UsePerkButton, string> _perkBadges = [];
    private readonly HashSet<UsePerkButton> _watchedPerks = [];
    private Dictionary<Currency, int> _before = [];
    private RewardBundle? _bundle;
    private Dictionary<Currency, int> _granted = [];
    private int _framesToSearch;

    private static ProgressionModel Progress => Injector.Get<ProgressionModel>();

    /// <summary>Starts keeping the accounts of the running game.</summary>
    public static void Open() => Stage.Keep(new SceneObject("Ledger").With(new Ledger()));

    // Awake from the moment it is kept: a tap in the next frame comes before any start.
    protected override void OnCreate()
    {
        _before = Stored();
        Injector.Get<RewardsModel>().Changed += OnRewardsChanged;
        Injector.Get<CollectiblesModel>().CollectibleUpgraded += OnUpgraded;
        Injector.Get<PopupModel>().PopupOpenRequested += OnPopupOpening;
    }

    protected override void OnDestroy()
    {
        Injector.Get<RewardsModel>().Changed -= OnRewardsChanged;
        Injector.Get<CollectiblesModel>().CollectibleUpgraded -= OnUpgraded;
        Injector.Get<PopupModel>().PopupOpenRequested -= OnPopupOpening;
    }

    protected override void OnUpdate()
    {
        if (_framesToSearch-- <= 0)
        {
            WatchBuyButtons();
            _framesToSearch = FramesBetweenSearches;
        }

        Settle();
        NotePerkBadges();
    }

    private static Dictionary<Currency, int> Stored() =>
        Currencies.ToDictionary(currency => currency, currency => Progress.GetCurrency(currency));

    private static Dictionary<Currency, int> AmountsOf(RewardBundle bundle) =>
        bundle.GetRewardsOfType<CurrencyRewardData>()
            .GroupBy(reward => reward.AmountPair.currency)
            .ToDictionary(group => group.Key, group => group.Sum(reward => reward.AmountPair.amount));

    /// <summary>The number that a label shows, whatever surrounds it; a price that shows none says that it is free.</summary>
    private static int NumberIn(string text) =>
        int.TryParse(string.Concat(text.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    private void Expect(string deal, Currency currency, int amount)
    {
        _expected[currency] = _expected.GetValueOrDefault(currency) + amount;
        _deals.Add($"{deal}: {amount:+0;-0} {currency}");
    }

    private void Settle()
    {
        var stored = Stored();
        var wrong = _expected.Where(entry => stored[entry.Key] - _before[entry.Key] != entry.Value).ToArray();
        if (wrong is [_, ..])
        {
            var changes = wrong.Select(entry =>
                $"{entry.Key} changed by {stored[entry.Key] - _before[entry.Key]}, not {entry.Value}");
            Log.Error(
                $"The stored amounts disagree with the screen ({string.Join("; ", _deals)}): {string.Join("; ", changes)}.");
        }

        _before = stored;
        _deals.Clear();
        _expected.Clear();
    }

    /// <summary>A bundle made current is granted at once; a multiplied one grants what the multiplier added.</summary>
    private void OnRewardsChanged()
    {
        var model = Injector.Get<RewardsModel>();
        if (model.RewardBundle is not { } bundle)
        {
            _bundle = null;
            return;
        }

        var amounts = AmountsOf(bundle);
        var earlier = ReferenceEquals(bundle, _bundle) ? _granted : [];
        foreach (var (currency, amount) in amounts)
        {
            if (amount != earlier.GetValueOrDefault(currency))
                Expect($"{model.Origin} reward", currency, amount - earlier.GetValueOrDefault(currency));
        }

        (_bundle, _granted) = (bundle, amounts);
    }

    private void OnUpgraded(int id, CurrencyAmountPair price) =>
        Expect($"upgrade of collectible {id}", price.currency, -price.amount);

    private void OnPopupOpening(PopupData popup) => _framesToSearch = 0;

    private void WatchBuyButtons()
    {
        _watched.RemoveWhere(buy => !buy.Object.IsAlive);
        foreach (var buy in Stage.FindAll<ABuy>(includeInactive: true).Where(_watched.Add))
        {
            // Subscribed after the content's own handlers, so this runs once the purchase has been delivered.
            buy.onSuccess += () => OnBought(buy);
        }

        _watchedPerks.RemoveWhere(button => !button.Object.IsAlive);
        foreach (var button in Stage.FindAll<UsePerkButton>(includeInactive: true).Where(_watchedPerks.Add))
        {
            button.onSuccess += () => OnPerkUsed(button);
            button.onFail += () => OnPerkRefused(button);
        }
    }

    /// <summary>What each perk button shows, as the player sees it before a tap in the next frame.</summary>
    private void NotePerkBadges()
    {
        // A lesson gives back the perk that it has the player use, and ends, before the button hears of the use.
        _perkBadges.Clear();
        if (Injector.Get<TutorialModel>().IsInTutorial)
            return;

        foreach (var button in _watchedPerks.Where(button => button.Object.IsAlive))
        {
            _perkBadges[button] = button.infiniteMarker.IsActive ? "endless"
                : button.perkCounter.IsActive ? "stock"
                : button.perkPriceText.Text;
        }
    }

    private void OnPerkUsed(UsePerkButton button)
    {
        if (!_perkBadges.TryGetValue(button, out var badge))
            return;

        var deal = $"perk {button.perkType}";
        if (badge == "endless")
            Expect(deal, button.perkType, 0);
        else if (badge == "stock")
            Expect(deal, button.perkType, -1);
        else
            Expect(deal, Currency.SoftCurrency, -NumberIn(badge));
    }

    private void OnPerkRefused(UsePerkButton button)
    {
        Expect($"perk {button.perkType} refused", button.perkType, 0);
        Expect($"perk {button.perkType} refused", Currency.SoftCurrency, 0);
    }

    private void OnBought(ABuy buy)
    {
        var name = buy.GetType().Name;
        Expect(name, buy.Currency, -(buy.text is { } price ? NumberIn(price.Text) : buy.GetPrice()));
        foreach (var add in buy.Object.Behaviours.OfType<AddCurrency>())
            Expect(name, add.currency, add.amount);
    }
}
