using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Paging;

/// <summary>One tab of the footer.</summary>
public sealed class FooterElement : UiBehaviour
{
    private const float UnselectedIconY = -25;

    public required PrimaryScreenType PrimaryScreen;
    public required Image background;
    public required Sprite selectedSprite;
    public required Sprite unselectedSprite;
    public required Label text;
    public required UiRect iconRect;

    /// <summary>The icon's anchored y while selected.</summary>
    public float iconMoveOffset = 10;
    public float iconSelectedScale = 1;
    public float iconMoveDuration = 0.25f;
    public Ease iconEase = Ease.InOutExpo;

    /// <summary>The pulse of a tab that becomes selected: its ease, its seconds up and back, and its scale at the top.</summary>
    public Ease ease = Ease.InOutExpo;
    public float duration = 0.25f;
    public Vector2 scaleRatio = new(1.2f);

    private Tween? _pulse;

    public event Action<FooterElement>? Clicked;

    public void OnClick() => Clicked?.Invoke(this);

    /// <summary>It pulses unless the screen changed with <see cref="Ease.Unset"/>.</summary>
    public void Select(Ease screenEase)
    {
        Show(selectedSprite, textAlpha: 1);
        MoveIcon(iconMoveOffset, iconSelectedScale, iconMoveDuration, iconEase);
        if (screenEase != Ease.Unset)
            _pulse = Transform.ScaleTo(scaleRatio.WithZ(1), duration / 2).Eased(ease).Looped(2, LoopType.Yoyo);
    }

    public void Deselect()
    {
        Show(unselectedSprite, textAlpha: 0);
        MoveIcon(UnselectedIconY, 1, iconMoveDuration / 2, Ease.Unset);
    }

    private void Show(Sprite sprite, float textAlpha)
    {
        _pulse?.Kill();
        (background.Sprite, text.Alpha, Transform.LocalScale) = (sprite, textAlpha, Vector3.One);
    }

    private void MoveIcon(float y, float scale, float seconds, Ease moveEase)
    {
        iconRect.Object.KillTweens();
        iconRect.MoveAnchoredYTo(y, seconds).Eased(moveEase);
        iconRect.ScaleTo(scale, seconds).Eased(moveEase);
    }
}
