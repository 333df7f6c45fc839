/*
 * Builds four popups for rewards that share one frame: confetti, a ribboned title, a body that
 * differs, and a confirm button at the bottom. Each builder creates its Popup and ChangeGameFlow
 * first, because the button's action is bound to them before the frame exists; it then hands the
 * parts to Celebration and attaches the flow to the result. No reward is passed in: display
 * components attached beside the visuals hold the views they are to fill.
 */
using Zarvane.Common.Decorations;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Collectibles.Views;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Rewards.Views;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Rewards;

/// <summary>The popups that announce a reward. It is granted before they open, so their one button only moves on.</summary>
public static class RewardPopups
{
    public static Popup Journey()
    {
        // The view keeps references to its parts, so they need not sit together: the icon and
        // amount go on the stage, while nameLabel becomes a row of its own below it.
        var reward = new RewardView
        {
            icon = Kit.Icon(null, 240).At(-150, 0).With(Breath()),
            amountLabel = Kit.Label(TextStyle.Hero).Named("Amount").Sized(340, 160).At(160, 0),
            nameLabel = Kit.Label(TextStyle.Title.OnCream).Named("Name"),
            amountOptions = [RewardTiles.Gain()],
        };
        var stage = PopupFrame.Stage(FirstReward(Kit.Node("Reward", reward).Add(reward.icon, reward.amountLabel)));

        var (popup, flow) = (new Popup(), new ChangeGameFlow());
        var confirm = CloseThen(popup, flow.ConfirmJourneyRewardFlow);
        return Celebration("JourneyReward", popup, "collect", confirm, stage, reward.nameLabel).With(flow);
    }

    /// <summary>
    /// Shares FirstReward and ConfirmJourneyRewardFlow with Journey, so a change to either affects
    /// both popups.
    /// </summary>
    public static Popup Collectible()
    {
        var (popup, flow) = (new Popup(), new ChangeGameFlow());
        return Celebration(
                "CollectibleReward",
                popup,
                "build",
                CloseThen(popup, flow.ConfirmJourneyRewardFlow),
                FirstReward(StagedPrize()),
                PopupFrame.Paragraph(Texts.Collection("CollectibleReward.about")))
            .With(flow);
    }

    /// <summary>A skin or a palette gets a stage of its own; everything else is a tile.</summary>
    public static Popup Upgrade()
    {
        var (tiles, prizes) = (Kit.Row(12).Named("Tiles").Hidden(), Kit.Row().Named("Prizes").Hidden());
        // Kinds listed in rewardContainers become tiles; the rest, such as a skin, go to the
        // fallback, where StagedPrize builds the view in place of Tile. It is passed as a method,
        // so every call makes a fresh view.
        var rewards = RewardTiles.Popping(tiles, new RewardContainer { container = prizes, overrideReward = StagedPrize });
        rewards.rewardContainers = [new RewardContainer { container = tiles, rewardsData = [.. Countables()] }];

        var (popup, flow) = (new Popup(), new ChangeGameFlow());
        // The button calls the flow alone here, without the ButtonClick that CloseThen puts first
        // in the other popups.
        return Celebration("UpgradeReward", popup, "collect", flow.ConfirmUpgradeRewardFlow, UpgradedCollectible(), prizes, tiles)
            .With(flow, rewards, new DisplayXpRewards { displayRewards = rewards });
    }

    public static Popup Xp()
    {
        // PoppingRow sets a fallback and no other containers, so every kind of reward lands in the
        // same row. This one object is both laid out in the body and driven by DisplayXpRewards.
        var tiles = RewardTiles.PoppingRow();
        var stage = PopupFrame.Stage(Kit.Icon(Icons.GiftOpen, 290).With(Breath()));

        var (popup, flow) = (new Popup(), new ChangeGameFlow());
        return Celebration("XpReward", popup, "collect", CloseThen(popup, flow.ConfirXpRewardFlow), stage, tiles)
            .With(flow, new DisplayXpRewards { displayRewards = tiles });
    }

    /// <summary>
    /// The name does two jobs: "XpReward" names the popup and is also the key of its title in the
    /// collection table, so a new name needs a string there too. The action is a key in the same
    /// table.
    /// </summary>
    private static Popup Celebration(string name, Popup popup, string action, Action confirm, params SceneObject[] body)
    {
        popup.OnOpen += () => SoundManager.Play(Sounds.Unlock);
        var button = Kit.Button(ButtonStyle.Green, Texts.Collection(action), confirm).Named("Confirm").With(new ClickOnEscape());
        return PopupFrame.Around(
            name,
            popup,
            Kit.Node("Confetti", new ParticleGraphic(ParticleEffects.Confetti)).At(0, 440),
            Kit.Popup(Texts.Collection(name), ribbonStyle: ButtonStyle.Red).Column([.. body, button]));
    }

    private static RewardView StagedPrize()
    {
        var prize = RewardTiles.Prize().Sized(760, 600);
        prize.Add(PopupFrame.Stage(Kit.Node()).Stretch().As(out var stage));
        // Add puts the stage after the icon, picture and name that Prize already holds, where it
        // would cover them; index 0 moves it behind.
        stage.SiblingIndex = 0;
        return prize;
    }

    /// <summary>Says whose gift this is, and cheers if it has just been completed or has just opened its token track.</summary>
    private static SceneObject UpgradedCollectible()
    {
        var name = Kit.Label(TextStyle.Heading.OnCream).With(new LocalizedText());
        var pieces = Kit.Bar(onCream: true);
        // Two like markers lie over the bar because each has its own switch: isFull toggles this
        // one, and display gets the other through trackOpenedMarkers. With one shared object,
        // either could hide what the other had just shown.
        var complete = Bars.Complete(pieces.Rect.Width).Hidden();
        var normalComplete = Bars.Complete(pieces.Rect.Width).Hidden();
        var tokenTrack = Kit.Label(Texts.Collection("token-track"), TextStyle.Body.SecondaryOnCream, 0).Named("TokenTrack").Hidden();
        var display = new DisplayCollectible
        {
            nameLabel = name.Object.Get<LocalizedText>(),
            progressLabel = pieces.Caption,
            progressBar = Bars.Animated(pieces),
            trackOpenedMarkers = [normalComplete, tokenTrack],
            trackOpenedLabel = tokenTrack.Object.Get<LocalizedText>(),
        };
        var isFull = new ActionOnCollectibleState { value = CollectibleState.Full };
        isFull.onChanged += isShown => complete.Object.SetActive(isShown);
        return Kit.Column(12, name, pieces.Add(complete, normalComplete), tokenTrack)
            .Named("Collectible")
            .With(display, isFull, new ShowSelectedCollectible { displayCollectible = display });
    }

    /// <summary>
    /// Combined delegates run in order, so the popup's ButtonClick comes before the flow moves on;
    /// if it throws, next is not called.
    /// </summary>
    private static Action CloseThen(Popup popup, Action next) => popup.ButtonClick + next;

    private static SceneObject FirstReward(RewardView view)
    {
        var display = new DisplayReward { rewardView = view };
        return view.With(display, new ShowJourneyReward { displayReward = display });
    }

    /// <summary>
    /// A 240 icon swells between 228 and 252. Each call makes a new component, as each is attached
    /// to a different icon.
    /// </summary>
    private static BreathingImageBounce Breath() => new() { speed = 0.9f, minScale = 0.95f, maxScale = 1.05f };

    /// <summary>
    /// The entries tell kinds apart and grant nothing, hence the amount 0. Currencies are read from
    /// the enum, so a new one gets a tile without a change here; three currencies would give four
    /// entries.
    /// </summary>
    private static IEnumerable<ARewardData> Countables() =>
        [new UnlimitedLifeRewardData(), .. Enum.GetValues<Currency>().Select(currency => new CurrencyRewardData(currency, 0))];
}
