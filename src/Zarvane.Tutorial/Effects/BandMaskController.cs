/*
 * Runs one band through its steps: a circle grows, parts into two ends that slide outwards, waits,
 * and goes back the same way. The constructor adds three holes to the mask controller, and Process
 * then moves their rectangles. Opening follows the target's present rectangle, while closing uses
 * the last one seen. The owner calls Process once per frame until IsRunning is false.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Effects;

/// <summary>Moves the three holes of one band: two round ends, and the straight piece between them.</summary>
public sealed class BandMaskController
{
    public const int PieceCount = 3;

    private readonly MultipleInvertedMaskController _brain;
    private readonly RectProvider _target;
    private readonly BandMaskData _data;
    private readonly DefaultRectProvider _leftEnd;
    private readonly DefaultRectProvider _rightEnd;
    private readonly DefaultRectProvider _middle;
    private readonly Vector2 _left;
    private readonly Vector2 _right;
    private ScreenRect _lastScreenRect;
    private Step _step;
    private float _timer;

    /// <summary>How far the band has come on its way in, from 0 to 1. It closes from there.</summary>
    private float _opened;

    public BandMaskController(MultipleInvertedMaskController brain, RectProvider target, BandMaskData data)
    {
        (_brain, _target, _data) = (brain, target, data);
        var hasRect = target.TryGetScreenRect(out var rect);
        (_lastScreenRect, _left, _right) = (rect, rect.Left, rect.Right);
        // Both ends start as the same square in the middle, and the straight piece has no height
        // yet: a 300 by 60 target gives two of 60 by 60 and one of 300 by 0.
        _leftEnd = new DefaultRectProvider(rect with { Size = new Vector2(rect.Size.Y) });
        _rightEnd = new DefaultRectProvider(_leftEnd.Rect);
        _middle = new DefaultRectProvider(rect with { Size = new Vector2(rect.Size.X, 0f) });
        // The step is still Done here, so the owner drops a band whose target has no rectangle.
        if (!hasRect)
            return;

        // The ends animate with the circle's times. The middle gets zero times, because SetBand
        // drives its width.
        var end = Piece(data.ExtremityTexture, data.CircleEase, data.CircleDurationIn, data.CircleDurationOut);
        brain.AddEffect(_leftEnd, end);
        brain.AddEffect(_rightEnd, end);
        brain.AddEffect(_middle, Piece(data.LengthTexture, data.BandEase, 0f, 0f));
        Enter(Step.CircleIn);
    }

    private enum Step
    {
        Done,
        CircleIn,
        BandIn,
        Idle,
        BandOut,
        CircleOut,
    }

    public bool IsRunning => _step != Step.Done;

    public bool IsClosing => _step is Step.BandOut or Step.CircleOut;

    public void Process()
    {
        // Progress is taken from the time before this frame, so a sliding step starts at 0; its
        // end is judged by the time after.
        var elapsed = _timer;
        _timer += Clock.Delta;
        switch (_step)
        {
            case Step.CircleIn:
                EnterAfter(_data.CircleDurationIn, Step.BandIn);
                break;
            // The guard itself moves the band. When the target is gone it is false, and control
            // falls to the case that calls Stop.
            case Step.BandIn when TryFollow(Progress(elapsed, _data.BandDurationIn)):
                EnterAfter(_data.BandDurationIn, Step.Idle);
                break;
            case Step.Idle when TryFollow(1f):
                if (_data.Duration > 0f)
                    EnterAfter(_data.Duration, Step.BandOut);
                break;
            case Step.BandIn or Step.Idle:
                Stop();
                break;
            case Step.BandOut:
                // A band stopped when half open, at 0.5, is at 0.25 after half of BandDurationOut.
                SetBand(_opened * (1f - Progress(elapsed, _data.BandDurationOut)), _lastScreenRect);
                EnterAfter(_data.BandDurationOut, Step.CircleOut);
                break;
            case Step.CircleOut:
                EnterAfter(_data.CircleDurationOut, Step.Done);
                break;
        }
    }

    public void Stop()
    {
        // Ignoring repeated calls keeps the closing from starting over. A band that has not begun
        // to slide has only its circle to close.
        if (IsRunning && !IsClosing)
            Enter(_opened > 0f ? Step.BandOut : Step.CircleOut);
    }

    private static SingleMaskData Piece(Texture? mask, Ease ease, float durationIn, float durationOut) => new()
    {
        Mask = mask,
        DurationIn = durationIn,
        DurationOut = durationOut,
        StartSizeX = 0f,
        StartSizeY = 0f,
        EaseIn = ease,
        EaseOut = ease,
    };

    /// <summary>
    /// A step without length counts as complete, which also avoids dividing by zero.
    /// </summary>
    private static float Progress(float elapsed, float duration) => duration > 0f ? elapsed / duration : 1f;

    private bool TryFollow(float opened)
    {
        if (!_target.TryGetScreenRect(out var rect))
            return false;

        (_opened, _lastScreenRect) = (opened, rect);
        SetBand(opened, rect);
        return true;
    }

    private void SetBand(float progress, ScreenRect origin)
    {
        var eased = _data.BandEase.Evaluate(progress);
        _leftEnd.Rect.Center = Vector2.Lerp(origin.Center, _left, eased);
        _rightEnd.Rect.Center = Vector2.Lerp(origin.Center, _right, eased);
        _middle.Rect.Size = origin.Size with { X = origin.Size.X * eased };
    }

    private void EnterAfter(float seconds, Step next)
    {
        if (_timer >= seconds)
            Enter(next);
    }

    private void Enter(Step step)
    {
        (_step, _timer) = (step, 0f);
        if (step != Step.CircleOut)
            return;

        _middle.Rect.Size = Vector2.Zero;
        // The middle has no way out of its own, while both ends shrink over CircleDurationOut, the
        // time this step lasts.
        _brain.RemoveEffect(_middle);
        _brain.RemoveEffect(_rightEnd);
        _brain.RemoveEffect(_leftEnd);
    }
}
