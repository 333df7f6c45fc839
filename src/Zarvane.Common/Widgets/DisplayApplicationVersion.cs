/*
 * Writes the platform's version, prefixed with "v", into a label at start.
 */
using Zarvane.Engine.Text;

namespace Zarvane.Common.Widgets;

public sealed class DisplayApplicationVersion : Behaviour
{
    public required Label text;

    protected override void OnStart() => text.Text = "v" + Platform.Version;
}
