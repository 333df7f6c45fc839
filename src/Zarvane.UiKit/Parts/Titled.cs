using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Parts;

/// <summary>A piece with one text of its own: a ribbon, a popup's frame, a badge.</summary>
public sealed class Titled(Label label) : UiBehaviour
{
    public Label Label => label;
}
