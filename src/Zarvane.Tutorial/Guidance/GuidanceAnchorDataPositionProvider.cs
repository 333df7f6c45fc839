/*
 * Copies fixed anchors from its data and uses the padding as the offset from them, whatever the
 * size of the box.
 */
using Zarvane.Common.Fitting;
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

public sealed class GuidanceAnchorDataPositionProvider : GuidancePositionProvider
{
    public required AnchorData data;
    public Vector2 padding;

    public override void Apply(UiRect rect)
    {
        rect.AnchorMax = data.anchorMax;
        rect.AnchorMin = data.anchorMin;
        rect.AnchoredPosition = padding;
    }
}
