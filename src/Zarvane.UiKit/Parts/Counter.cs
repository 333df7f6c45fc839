using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Parts;

/// <summary>A dark pill with an icon over its left end and a number.</summary>
public sealed class Counter(Image icon, Label value) : UiBehaviour
{
    public Image Icon => icon;

    public Label Value => value;
}
