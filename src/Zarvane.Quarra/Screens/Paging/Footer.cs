using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Paging;

/// <summary>Highlights the tab of the current screen, and asks for the screen of a tab that is tapped.</summary>
public sealed class Footer : InjectableBehaviour
{
    private const float ChangeSeconds = 0.3f;

    /// <summary>Places the tabs once, and is then switched off.</summary>
    public required LayoutGroup layoutGroup;

    /// <summary>Each at the index of its screen's type, which leaves slot 0 empty.</summary>
    public required FooterElement?[] tabs;

    [Inject] private readonly UIModel _uiModel = null!;

    public void Render(Ease ease)
    {
        if (tabs.ElementAtOrDefault((int)_uiModel.PrimaryScreen) is not { } current)
            return;

        foreach (var tab in tabs)
            tab?.Deselect();
        current.Select(ease);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _uiModel.PrimaryScreenChanged += Render;
    }

    protected override void OnStart()
    {
        layoutGroup.Enabled = true;
        layoutGroup.Rect.LayOutNow();
        layoutGroup.Enabled = false;

        foreach (var tab in tabs)
            tab?.Clicked += TabOnClicked;
        Render(Ease.Unset);
    }

    protected override void OnDestroy() => _uiModel.PrimaryScreenChanged -= Render;

    private void TabOnClicked(FooterElement tab) => _uiModel.SetPrimaryScreen(tab.PrimaryScreen, ChangeSeconds, Ease.InOutExpo);
}
