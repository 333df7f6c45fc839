/*
 * Lays out the XP bar with the level on a star at its left end and a claim button at its right.
 * One DisplayXp ties them together: Build hands it the labels, the progress bar and the reward
 * popup, then passes it to Claim, whose tap calls TryClaimReward. The look of the gift follows
 * XpNotificationProvider instead, so picture and claim are driven separately.
 */
using Zarvane.Common.Decorations;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Collection;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Templates.Rewards;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Screens.Badges;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>The XP bar with its claim. The home page places its middle.</summary>
public static class XpBar
{
    public static SceneObject Build()
    {
        var bar = Kit.Bar();
        var level = Kit.Label(TextStyle.Counter.On(ButtonStyle.Amber)).Named("XpLevel").At(0, -4);
        var display = new DisplayXp
        {
            xpLabel = bar.Caption,
            progressBar = Bars.Animated(bar),
            rewardPopup = RewardPopups.Xp,
            levelLabel = level,
        };
        return bar.Named("XpBar").With(display).Add(
            Kit.Icon(Icons.Star, 116).At(Anchor.Left, -6, 4).Add(level),
            Claim(display).At(Anchor.Right, 6, 4));
    }

    /// <summary>A gift that lights up and bounces while a reward waits.</summary>
    private static SceneObject Claim(DisplayXp display)
    {
        var resting = Kit.Icon(Icons.Gift, 92);
        // Starts hidden while the resting gift starts visible. The handlers below must swap both,
        // or two gifts would show at once, or none.
        var waiting = Kit.Node("Waiting").Hidden().Add(
            Kit.Rays(300),
            Kit.Icon(Icons.Gift, 112).With(new BreathingImageBounce { speed = 0.4f, minScale = 0.9f, maxScale = 1.1f }),
            CardParts.Tag("claim", ButtonStyle.Green).At(0, -78).Blocking());

        var news = new ActionOnNotification { providers = [new XpNotificationProvider()] };
        news.enabled += () => waiting.SetActive(true);
        news.enabled += () => resting.Object.SetActive(false);
        news.disabled += () => waiting.SetActive(false);
        news.disabled += () => resting.Object.SetActive(true);
        return Kit.Node("XpClaim").Sized(130).With(news).Tappable(display.TryClaimReward).Add(resting, waiting);
    }
}
