using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Tutorial.Waits;

/// <summary>Waits for a tap on a button that is a target now. Only waits with <c>checkInstant</c> off.</summary>
public sealed class WaitForTap : AWaitForAction
{
    public required ACtaTargetProvider targetProvider;

    private Control? _control;

    protected override bool CheckValue() => true;

    protected override void Register()
    {
        _control = targetProvider.GetTarget()?.Object.Get<Control>();
        _control?.Tapped += WaitFor;
    }

    protected override void Unregister() => _control?.Tapped -= WaitFor;
}
