/*
 * Fills and places the box when SetData calls Initialize, fades it in on Open and places it again
 * every frame. Close starts a fade and destroys the object when that ends, so the view outlives
 * the call.
 */
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

/// <summary>A box with a title, a text and a blinking invitation to tap, which fades in and out.</summary>
public sealed class DefaultGuidanceView : GuidanceView<DefaultGuidanceData>
{
    private const float FadeSeconds = 0.75f;
    private const float BlinkOffAt = 2f;

    public Label? title;
    public Label? content;
    public CanvasGroup? cta;
    public required CanvasGroup canvasGroup;
    public float openDuration = FadeSeconds;
    public float closeDuration = FadeSeconds;

    private Tween? _fade;
    private Tween? _sequence;

    public override void Open()
    {
        canvasGroup.Alpha = 0;
        _fade = canvasGroup.FadeTo(1, openDuration).Eased(Ease.OutSine);
        if (cta is null)
            return;

        // One round takes 2.75 seconds: the invitation fades in until 0.75, stays lit until 2 and
        // is dark again at 2.75.
        cta.Alpha = 0;
        _sequence = new Sequence(Object)
            .Append(cta.FadeTo(1, FadeSeconds))
            .Insert(BlinkOffAt, cta.FadeTo(0, FadeSeconds))
            .Looped();
    }

    public override void Close()
    {
        cta?.Enabled = false;
        // A fade-in still under way would pull the alpha the other way.
        _fade?.Kill();
        _fade = canvasGroup.FadeTo(0, closeDuration).Eased(Ease.OutSine).OnComplete(() =>
        {
            _sequence?.Kill();
            Object.Destroy();
        });
    }

    protected override void Initialize()
    {
        Show(title, Data.GetTitle());
        Show(content, Data.GetContent());
        cta?.Object.SetActive(Data.ShowCta);
        cta?.BlocksPointer = Data.ShowCta || Data.BlockCLick;

        // The text's parent is laid out before the whole box, and both before placing, because
        // position providers read the box's size.
        content?.Object.Parent?.Rect.LayOutNow();
        Rect.LayOutNow();
        Data.Apply(Rect);
    }

    /// <summary>
    /// Data is null until SetData has run, whatever its type says.
    /// </summary>
    protected override void OnUpdate() => Data?.Apply(Rect);

    private static void Show(Label? label, string? text)
    {
        if (string.IsNullOrEmpty(text))
            label?.Object.SetActive(false);
        else
            label?.Text = text;
    }
}
