using Zarvane.Common.Input;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Switches the pointer on or off for everything outside the UI.</summary>
public sealed class SetInputWrapperAction : InstantAction
{
    public required bool enabled;

    protected override bool RunsInReplay => true;

    protected override void Run() => InputWrapper.Enabled = enabled;
}
