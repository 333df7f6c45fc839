/*
 * Builds the developer console, the ad state box and the version label. Console and DebugInfo each
 * make a canvas through Overlays. The console starts with an empty list and gets the methods Bloc,
 * SlotRow and ToggleRow as factories, so blocks and rows come into being when those are called.
 * The row builders return the component and not its scene object, which is reached through the
 * component's Object.
 */
using Zarvane.Common.Widgets;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Windows;
using Zarvane.UiKit;

namespace Zarvane.Sdk.Content;

/// <summary>The SDK's console and its two overlays. They are for developers, so they speak English only.</summary>
internal static class ConsoleTemplates
{
    /// <summary>
    /// Shared by the block title and the rows, so that their edges line up.
    /// </summary>
    private const float RowWidth = Screen.Width - Sizes.ScreenMargin * 2;
    private const float RowPadding = 24;

    private static readonly TextStyle OverlayText = new TextStyle(30).Plain.Colored(Color.White);

    public static ZarvaneDebuggerManager Console()
    {
        var list = Kit.Scroll().Stretch(0, 184, 0, 0).Column(36).Padded(new Insets(0, 16));
        // Bloc is passed as a method and not called here: it runs once for each block wanted and
        // builds a new one. New blocks belong under list.content, the part that scrolls.
        var console = new ZarvaneDebuggerManager { _blocPrefab = Bloc, _scrollParent = list.content };
        var title = Kit.Label("SDK console", TextStyle.Title).Pivoted(Anchor.Left);
        var mediation = Kit.Button(ButtonStyle.Violet, ZarvaneDebuggerManager.OpenMaxMediationDebuggger)
            .Named("Mediation")
            .Sized(280, 110)
            .Row(Kit.Label("Mediation", TextStyle.Counter));

        // The console component sits on the canvas object itself, so console.Object is the whole
        // window. SdkTemplates.Sdk relies on this when it adds the console to the SDK's object.
        var canvas = Overlays.Create("SdkConsole", Overlays.Order.Console).With(new CanvasGroup(), console).Add(
            Kit.Backdrop().Blocking(),
            Kit.Node("SafeArea").Stretch().With(new SafeAreaFitter()).Add(
                list,
                title.At(Anchor.TopLeft, Sizes.ScreenMargin, -Sizes.TopBarY),
                mediation.At(Anchor.TopRight, -320, -Sizes.TopBarY),
                Kit.CloseButton(console.Close).With(new ClickOnEscape()).At(Anchor.TopRight, -100, -Sizes.TopBarY)));

        // Closed from the start: the SDK initialises the window only when the remote configuration has reported.
        canvas.Enabled = false;
        return console;
    }

    public static SceneObject DebugInfo()
    {
        // The box is fitted vertically, so its height follows from the lines and the padding.
        // Another line needs a field here and a place in the column below.
        var tracker = new AdDebugTracker
        {
            box = Kit.Box(Color.Black.WithAlpha(0.7f)).Named("AdState").Docked(Anchor.Top, 0).At(0, -220).Fitted(Axes.Vertical),
            cooldown = TrackerLine(),
            firstSessionCooldown = TrackerLine(),
            readiness = TrackerLine(),
            verdict = TrackerLine(),
        };
        // The lines appear in the order given here, with no gap. The box starts hidden, as does
        // the version label.
        tracker.box
            .Column(0, tracker.cooldown, tracker.firstSessionCooldown, tracker.readiness, tracker.verdict)
            .Padded(10, 20, 10, 10)
            .Filled()
            .Hidden();

        var version = Kit.Label(OverlayText.Colored(new Color(0.688f, 0.688f, 0.688f, 0.8f))).Named("Version");
        // The tracker and the version label are separate components on one canvas, and each holds
        // the node it looks after.
        return Overlays.Create("SdkDebugInfo", Overlays.Order.DebugInfo)
            .With(tracker, new AppVersionLabel { label = version })
            .Add(tracker.box, version.High(30).Anchored(Anchor.BottomLeft, 10, 10).Hidden());
    }

    /// <summary>
    /// The fixed height of 40 keeps a line's place in the box while its text is still empty.
    /// </summary>
    private static Label TrackerLine() => Kit.Label(OverlayText).Aligned(TextAlignment.Left).High(40);

    private static ZarvaneDebuggerBloc Bloc()
    {
        var title = Kit.Label("What the SDK found at start-up", TextStyle.Body.Accent).Aligned(TextAlignment.Left).Wide(RowWidth);
        // SlotRow and ToggleRow are handed on as factories too, so a block can make as many rows
        // of either kind as it needs.
        var bloc = new ZarvaneDebuggerBloc { _tittle = title, _slotInfoPrefab = SlotRow, _toggleInfoPrefab = ToggleRow };
        // The column's return value is not needed: once With has attached the block, bloc.Object
        // leads to it.
        Kit.Column(8, title).Named("Bloc").With(bloc);
        return bloc;
    }

    private static ZarvaneDebuggerSlotInfo SlotRow()
    {
        // The fixed width makes long values wrap and keeps them from pushing the title aside. The
        // row then grows in height, because Row fits itself vertically.
        var info = Kit.Label(TextStyle.Caption.Plain).Aligned(TextAlignment.Right).Wrapped().Wide(420);
        var slot = new ZarvaneDebuggerSlotInfo { _blocTitle = RowTitle(), _blocInfo = info };
        Row(slot._blocTitle, info).With(slot);
        return slot;
    }

    private static ZarvaneDebuggerToggleInfo ToggleRow()
    {
        var row = new ZarvaneDebuggerToggleInfo { _blocTitle = RowTitle(), _toggle = Kit.Switch() };
        Row(row._blocTitle, row._toggle).With(row);
        return row;
    }

    private static Label RowTitle() => Kit.Label(TextStyle.Caption.Secondary).Aligned(TextAlignment.Left);

    /// <summary>
    /// The spacer between the two takes up the free width, which holds the title at the left edge
    /// and the value at the right.
    /// </summary>
    private static SceneObject Row(Label title, SceneObject value) => Kit.Box(Palette.Counter, 20)
        .Named("Row")
        .Wide(RowWidth)
        .Fitted(Axes.Vertical)
        .Row(0, title, Kit.Spacer(), value)
        .Padded(new Insets(RowPadding, 14));
}
