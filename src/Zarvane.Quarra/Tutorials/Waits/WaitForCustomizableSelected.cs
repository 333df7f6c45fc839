/*
 * Ends a tutorial wait when the customizables model reports a change, whichever item it concerns.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Only waits with <c>checkInstant</c> off.</summary>
public sealed class WaitForCustomizableSelected : AWaitForAction
{
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;

    /// <summary>
    /// There is no state to compare, so the event itself is the whole condition.
    /// </summary>
    protected override bool CheckValue() => true;

    protected override void Register() => _customizablesModel.CustomizableChanged += WaitFor;

    protected override void Unregister() => _customizablesModel.CustomizableChanged -= WaitFor;
}
