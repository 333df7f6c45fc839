/*
 * Renders a flag anew whenever the UI model reports a change, while subclasses only choose,
 * through uiModel, which of its values GetFlag returns.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Watches a state of the <see cref="UIModel"/>.</summary>
public abstract class ActionOnUIFlag<T> : ActionOnFlag<T> where T : struct, Enum
{
    [Inject] private readonly UIModel _uiModel = null!;

    protected UIModel uiModel => _uiModel;

    protected override void OnCreate()
    {
        base.OnCreate();
        _uiModel.Changed += Render;
    }

    protected override void OnDestroy() => _uiModel.Changed -= Render;
}
