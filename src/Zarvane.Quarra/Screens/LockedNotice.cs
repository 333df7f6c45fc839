using Zarvane.Common.Injection;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Screens;

/// <summary>Answers a tap on something locked: it shakes, refuses, and a bubble says on which level it opens.</summary>
public sealed class LockedNotice : InjectableBehaviour
{
    private const float ShownSeconds = 2.2f;
    private const float FadeSeconds = 0.2f;

    /// <summary>Its text takes the number of the level, as the player reads it.</summary>
    public required LocalizedText text;
    public required CanvasGroup bubble;
    public required UiRect shaken;

    /// <summary>The first level, counted from 0, that it can open on.</summary>
    public required int fromLevel;

    [Inject] private readonly ProgressionModel _progressionModel = null!;

    private Sequence? _showing;
    private Tween? _shake;

    public void Tell()
    {
        SoundManager.Play(Sounds.Refuse);
        // A shake ends where it began: a second tap finishes the first, so the padlock cannot drift.
        _shake?.Kill(complete: true);
        _shake = shaken.ShakePosition(new Vector3(14, 0, 0), 0.3f, vibrato: 12);

        // Opened by the lesson at the start of a level: the one being played is too late.
        var level = Math.Max(fromLevel, _progressionModel.Level + 1) + 1;
        text.Show(text.Reference, level);
        _showing?.Kill();
        bubble.Object.SetActive(true);
        _showing = new Sequence(Object)
            .Append(bubble.FadeTo(1, FadeSeconds))
            .AppendPause(ShownSeconds)
            .Append(bubble.FadeTo(0, FadeSeconds))
            .AppendCall(() => bubble.Object.SetActive(false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bubble.Alpha = 0;
        bubble.TakesPointer(false);
        bubble.Object.SetActive(false);
    }
}
