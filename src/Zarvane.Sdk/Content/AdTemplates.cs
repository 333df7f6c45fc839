using Zarvane.Engine.Ui;
using Zarvane.Sdk.Local;

namespace Zarvane.Sdk.Content;

internal static class AdTemplates
{
    public static AdCard Card(float seconds, bool isRewarded)
    {
        var card = new AdCard
        {
            seconds = seconds,
            countdown = Pieces.Text("Countdown", 0),
            showProgress = _ => { },
            whileRunning = Pieces.Stretched("Running"),
            whenOver = Pieces.Stretched("Over"),
        };
        Pieces.Overlay("AdCard", OverlayOrder.AdCard).With(card, new Image { Color = Color.Hex(0x1E1650), IsHitTarget = true }).Add(
            card.whileRunning.Add(card.countdown.Object),
            card.whenOver,
            Pieces.Press("Close", 800, Pieces.Text("Label", 0, "X"), card.Close).Object);
        return card;
    }

    public static AdStrip Strip(string name, Vector2 size)
    {
        var strip = new AdStrip { background = new Image() };
        Pieces.Overlay($"{name}Ad", OverlayOrder.AdStrip).With(strip).Add(
            Pieces.Box(name, 0, size.X, size.Y).With(strip.background).SetActive(false));
        return strip;
    }
}
