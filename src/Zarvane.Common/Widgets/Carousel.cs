using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>A strip of pages, each one width of the strip from the last, that slides to one of them.</summary>
public sealed class Carousel : UiBehaviour
{
    public required List<UiRect> elements;
    public float moveDuration = 0.4f;

    private float _screenWidth;
    private Tween? _slide;

    public void Resize()
    {
        Rect.LayOutNow();
        _screenWidth = Rect.Width;
        for (var i = 0; i < elements.Count; i++)
            elements[i].AnchoredPosition = elements[i].AnchoredPosition with { X = _screenWidth * i };
    }

    /// <summary>Jumps when the ease is <see cref="Ease.Unset"/>.</summary>
    public void FocusOn(int index, Ease ease)
    {
        Resize();
        _slide?.Kill();

        var position = new Vector2(-_screenWidth * index, 0);
        if (ease == Ease.Unset)
            Rect.AnchoredPosition = position;
        else
            _slide = Rect.MoveAnchoredTo(position, moveDuration).Eased(ease);
    }

    protected override void OnCreate() => Resize();

    protected override void OnStart() => Resize();
}
