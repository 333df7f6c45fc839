/*
 * Works out each frame whether the strip is visible, reports each ad's first appearance and asks
 * for a new ad at intervals. The owner sets IsWanted, calls Fill when an ad has arrived and
 * answers RefreshDue.
 */
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>A banner or a medium rectangle. It is on screen while it is wanted and has an ad.</summary>
public sealed class AdStrip : Behaviour
{
    private const float RefreshSeconds = 30f;

    public required Graphic background;

    private bool _isFilled;
    private bool _wasSeen;
    private float _age;

    public event Action? Clicked;

    /// <summary>Raised once for each ad that reaches the screen.</summary>
    public event Action? Seen;

    public event Action? RefreshDue;

    public bool AutoRefresh { get; set; } = true;

    public bool IsWanted { get; set; }

    public bool IsOnScreen => IsWanted && _isFilled;

    public void Click() => Clicked?.Invoke();

    /// <summary>
    /// Clearing the seen flag lets Seen be raised again for the new ad.
    /// </summary>
    public void Fill() => (_isFilled, _wasSeen) = (true, false);

    public void MoveTo(AdViewPosition position)
    {
        // Reads the position as a cell in rows of three: 7 gives row 2, column 1, so the anchor is
        // (0.5, 0). The pivot matches the anchor, which keeps the strip inside the edge it
        // touches.
        var (row, column) = Math.DivRem((int)position, 3);
        var rect = background.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(column / 2f, 1 - row / 2f);
        rect.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        background.Object.SetActive(IsOnScreen);
        if (IsOnScreen && !_wasSeen)
        {
            _wasSeen = true;
            Seen?.Invoke();
        }

        // The age also grows while no ad has arrived, so an empty strip asks again. It stands
        // still while the strip is unwanted or AutoRefresh is off.
        if (IsWanted && AutoRefresh && (_age += Clock.UnscaledDelta) >= RefreshSeconds)
        {
            _age = 0f;
            RefreshDue?.Invoke();
        }
    }
}
