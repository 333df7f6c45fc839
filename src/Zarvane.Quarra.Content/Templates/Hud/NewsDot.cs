using Zarvane.Common.Decorations;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Badges;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Hud;

public static class NewsDot
{
    /// <summary>A red dot on its parent's upper right corner, while any of the providers has something waiting.</summary>
    public static SceneObject For(params ANotificationProvider[] providers)
    {
        var dot = Kit.Dot().Hidden();
        var pop = new ButtonScaleFeedback { scaleMultiplier = 1.6f };
        dot.With(pop);

        var badge = new ActionOnNotification { providers = providers };
        badge.enabled += () => dot.Object.SetActive(true);
        badge.disabled += () => dot.Object.SetActive(false);
        badge.animateEnable += pop.PlayScaleAnimation;
        return Kit.Node("News").Stretch().With(badge).Add(dot);
    }

    /// <summary>The dot of a page's tab, which has nothing to point at while that page is the one shown.</summary>
    public static SceneObject ForTab(PrimaryScreenType page, params ANotificationProvider[] providers)
    {
        var news = For(providers);
        var shown = new ActionOnPrimaryScreen { value = page };
        shown.onChanged += isShown => news.SetActive(!isShown);
        return Kit.Node("Tab").Stretch().With(shown).Add(news);
    }
}
