using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Parts;

/// <summary>A track with a fill, and a caption over both that is empty at first.</summary>
public sealed class Bar(Image fill, Label caption) : UiBehaviour
{
    public Image Fill => fill;

    public Label Caption => caption;
}
