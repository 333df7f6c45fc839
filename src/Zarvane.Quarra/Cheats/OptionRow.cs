using Zarvane.Engine.Text;

namespace Zarvane.Quarra.Cheats;

/// <summary>Shows an option's value as it is now, whoever changed it.</summary>
public sealed class OptionRow : Behaviour
{
    public required DebugOption option;
    public required Label value;

    protected override void OnLateUpdate() => value.Text = option.ValueText;
}
