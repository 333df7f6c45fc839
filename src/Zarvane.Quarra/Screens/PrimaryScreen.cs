using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens;

/// <summary>A page of the pager. It is told whenever it becomes the current one.</summary>
public abstract class PrimaryScreen : InjectableBehaviour
{
    [Inject] private readonly UIModel _uiModel = null!;

    public abstract PrimaryScreenType PrimaryScreenType { get; }

    public UiRect RectTransform => Object.Rect;

    protected UIModel UIModel => _uiModel;

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
        _uiModel.PrimaryScreenChanged += FocusIfCurrent;
        FocusIfCurrent(Ease.Unset);
    }

    protected override void OnDestroy() => _uiModel.PrimaryScreenChanged -= FocusIfCurrent;

    /// <summary>Once, after injection and before the first focus.</summary>
    protected virtual void Initialize()
    {
    }

    /// <summary>On the way back from a level this comes while the menus are still inactive.</summary>
    protected virtual void OnFocus()
    {
    }

    private void FocusIfCurrent(Ease ease)
    {
        if (_uiModel.PrimaryScreen == PrimaryScreenType)
            OnFocus();
    }
}
