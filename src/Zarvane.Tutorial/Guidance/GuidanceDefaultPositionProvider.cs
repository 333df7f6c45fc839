/*
 * Works out the height of the box's middle from the sizes of box and screen, with the padding as
 * the gap to the nearer edge.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

public enum GuidanceDefaultPosition
{
    None = 0,
    Bottom = 1,
    Center = 2,
    Top = 3,
}

/// <summary>Places a box that is anchored to the middle of the screen's lower edge.</summary>
public sealed class GuidanceDefaultPositionProvider(
    GuidanceDefaultPosition position = GuidanceDefaultPosition.Bottom, int padding = 50) : GuidancePositionProvider
{
    public override void Apply(UiRect rect)
    {
        var halfHeight = rect.SizeDelta.Y / 2;
        // With padding 50, a box 200 high on a screen 1000 high gets 150 for Bottom and 850 for
        // Top; None counts as Center and gives 550.
        rect.AnchoredPosition = new Vector2(0, position switch
        {
            GuidanceDefaultPosition.Bottom => halfHeight + padding,
            GuidanceDefaultPosition.Top => Screen.Height - halfHeight - padding,
            _ => Screen.Height / 2f + padding,
        });
    }
}
