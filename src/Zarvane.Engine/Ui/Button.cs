/*
 * Raises onClick when Control.Click accepts a click, after Tapped has run.
 */
namespace Zarvane.Engine.Ui;

public sealed class Button : Control
{
    public Button(Action? onClick = null) => this.onClick = onClick;

    public event Action? onClick;

    protected override void Activate() => onClick?.Invoke();
}
