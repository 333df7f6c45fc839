using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Follows the toggle on its object, from the state in which it starts.</summary>
public abstract class AToggleReaction : Behaviour
{
    protected bool IsOn => Object.Get<Toggle>().IsOn;

    protected override void OnStart()
    {
        Object.Get<Toggle>().onValueChanged += React;
        ShowFirstState();
    }

    protected virtual void ShowFirstState() => React(IsOn);

    protected abstract void React(bool isOn);
}
