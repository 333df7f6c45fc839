using Zarvane.Engine.Input;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>
/// Makes Escape a tap on the button of its object. The key reaches only a button that the pointer could reach, so whatever
/// covers the screen (a popup, a transition, a tutorial's mask, an ad) keeps it from the buttons behind.
/// </summary>
public sealed class ClickOnEscape : UiBehaviour
{
    protected override void OnUpdate()
    {
        if (!Keys.WasPressed(Key.Escape))
            return;

        // Closing a popup uncovers the next button within the same frame.
        var lastUse = EngineState.Get<LastUse>();
        if (lastUse.Frame == Clock.Frame || UiPointer.ClickTargetAt(Rect.ScreenRect.Center) != Object)
            return;

        lastUse.Frame = Clock.Frame;
        Object.Get<Control>().Click();
    }

    private sealed class LastUse
    {
        public long Frame { get; set; } = -1;
    }
}
