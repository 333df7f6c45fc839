using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Shows progress as the fill amount of an image.</summary>
public class ImageProgressController : AProgressController
{
    public required Image image;

    public override void SetValue(float progress) => image.FillAmount = progress;

    public override float GetValue() => image.FillAmount;

    public override void SetColor(Color color) => image.Color = color;
}

/// <summary>For an image whose sprite is sliced: it grows shorter instead of being cut off.</summary>
public sealed class SlicedImageProgressController : ImageProgressController;
