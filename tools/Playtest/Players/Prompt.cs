using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial;
using Zarvane.Tutorial.Blocking;
using Zarvane.Tutorial.Ctas.Views;
using Zarvane.Tutorial.Guidance;

namespace Quarra.Playtest.Players;

/// <summary>What a tutorial shows when it asks for a tap.</summary>
/// <param name="Hand">The tapping hand; without one the box itself asks for the tap.</param>
public sealed record Prompt(ACtaPrefabView? Hand, AGuidanceView? Box)
{
    /// <summary>Null while nothing is asked for, or it is still fading in.</summary>
    public static Prompt? Current
    {
        get
        {
            var box = Presenter.CurrentView;
            var hand = Presenter.Object.FindAllInChildren<ACtaPrefabView>()
                .FirstOrDefault(view => view is { IsClosing: false, Object.Name: "TappingHand" });
            var isAsking = hand is not null || box is { AData.CloseOnClick: true };
            return isAsking && HasAppeared(box) && HasAppeared(hand) ? new Prompt(hand, box) : null;
        }
    }

    public static bool IsHoldingThePlayer =>
        Injector.Get<TutorialModel>().IsInTutorial && Injector.Get<UIBlockerModel>().IsBlocking
        || Presenter.CurrentView is not null;

    /// <summary>Under the hand's fingertip, or else on the box.</summary>
    public Vector2 Point => (Hand?.Rect ?? Box!.Rect).ScreenRect.Center;

    private static ShowGuidances Presenter => TutorialManager.Instance.Object.Get<ShowGuidances>();

    private static bool HasAppeared(UiBehaviour? view) => view?.Object.Get<CanvasGroup>().Alpha is null or 1f;
}
