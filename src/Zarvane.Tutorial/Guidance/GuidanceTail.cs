using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

/// <summary>The tails of a speech bubble, which stay hidden unless it has something to point at.</summary>
public sealed class GuidanceTail : UiBehaviour
{
    public required UiRect down;
    public required UiRect up;

    /// <summary>How near to the bubble's ends a tail may come.</summary>
    public float inset;

    /// <param name="x">From the middle of the bubble.</param>
    public void PointAt(float x, bool isDownward)
    {
        down.Object.SetActive(isDownward);
        up.Object.SetActive(!isDownward);

        var tail = isDownward ? down : up;
        var reach = Rect.Width / 2 - inset;
        tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(x, -reach, reach) };
    }
}
