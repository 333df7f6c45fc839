using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Screens;

/// <summary>The state of the shell around the screens. Property setters tell nobody; the methods raise the events.</summary>
[Singleton]
public sealed class UIModel
{
    public event Action? Changed;

    /// <summary>Asks running reward and journey animations to jump to their end.</summary>
    public event Action? RequestAnimationSkip;

    /// <summary>The ease tells the pager and the footer how to move; <see cref="Ease.Unset"/> means at once.</summary>
    public event Action<Ease>? PrimaryScreenChanged;

    /// <summary><see cref="PrimaryScreenType.None"/> while a level is played.</summary>
    public PrimaryScreenType PrimaryScreen { get; set; } = PrimaryScreenType.Home;

    public GameFlowState GameFlowState { get; set; }

    /// <summary>Refuses every change of primary screen, by the player or by code.</summary>
    public bool PrimaryScreenNavigationLocked { get; set; }

    /// <summary>Refuses swipes only.</summary>
    public bool ScreenSwipeNavigationLocked { get; set; }

    public CurrencyPopupData currencyPopupData { get; set; }
    public bool BlockClick { get; set; }
    public bool IsLoading { get; set; }
    public bool IsDragging { get; set; }

    /// <summary>The pager is moving, dragged or by itself.</summary>
    public bool IsTransitioning { get; set; }

    /// <summary>The duration, in seconds, only says how long <see cref="IsTransitioning"/> holds.</summary>
    public void SetPrimaryScreen(PrimaryScreenType screen, float duration = 0f, Ease ease = Ease.Unset)
    {
        if (screen == PrimaryScreen || PrimaryScreenNavigationLocked)
            return;

        PrimaryScreen = screen;
        Changed?.Invoke();
        PrimaryScreenChanged?.Invoke(ease);
        if (duration > 0f)
            TransitionFor(duration).Forget();
    }

    public void SetGameFlowState(GameFlowState state)
    {
        if (state == GameFlowState)
            return;

        GameFlowState = state;
        Changed?.Invoke();
    }

    public void SetPrimaryScreenNavigationLocked(bool isLocked)
    {
        PrimaryScreenNavigationLocked = isLocked;
        Changed?.Invoke();
    }

    public void SetBlockClick(bool blockClick)
    {
        BlockClick = blockClick;
        Log.Info($"Block click {blockClick}");
        Changed?.Invoke();
    }

    public void SetIsLoading(bool isLoading)
    {
        IsLoading = isLoading;
        ScreenSwipeNavigationLocked = isLoading;
        Changed?.Invoke();
    }

    public void SetCurrencyPopupData(CurrencyPopupData data)
    {
        currencyPopupData = data;
        Changed?.Invoke();
    }

    public void SetIsDragging(bool isMoving)
    {
        IsDragging = isMoving;
        IsTransitioning = isMoving;
    }

    public void SetIsTransitioning(bool isMoving) => IsTransitioning = isMoving;

    /// <summary>True for the screen shown and for its two neighbours.</summary>
    public bool IsScreenNextTo(PrimaryScreenType screen) => Math.Abs(PrimaryScreen - screen) < 2;

    public void DispatchRequestAnimationSkip() => RequestAnimationSkip?.Invoke();

    private async Task TransitionFor(float seconds)
    {
        IsTransitioning = true;
        await Wait.UnscaledSeconds(seconds);
        IsTransitioning = false;
    }
}
