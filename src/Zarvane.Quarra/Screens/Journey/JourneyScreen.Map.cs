using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Journey.Views;

namespace Zarvane.Quarra.Screens.Journey;

// Heights on the map are anchored positions in the scroll view's content, from its lower edge up.
public sealed partial class JourneyScreen
{
    /// <summary>The height of level 0, and the distance that scrolling keeps between the cursor and the screen's edge.</summary>
    public float footerOffset = 250;

    /// <summary>Added to the x of every milestone.</summary>
    public float offsetLeft = 50;

    /// <summary>The room below the first and above the last small milestone of a world.</summary>
    public float rewardPadding = 35;

    /// <summary>The room after a world.</summary>
    public float worldPadding = 100;

    /// <summary>How near to the cursor's middle a milestone's mark may come before the cursor hides it; 0 hides none.</summary>
    public float cursorReach;

    public float distanceBetweenRewards = 150;
    public float minWorldHeight = 500;
    public required Func<IntermediaryMilestoneView> intermediaryMilestoneTemplate;

    /// <summary>Its pivot is on its lower edge.</summary>
    public required JourneyLevelPreview levelCursor;

    /// <summary>Holds the fill, an image that fills vertically.</summary>
    public required UiRect journeyGauge;

    public required ScrollView scrollRect;

    /// <summary>Crowns the map.</summary>
    public required UiRect headerContent;

    private readonly List<(float Y, SceneObject Mark)> _stopMarkers = [];

    private JourneyScale _scale = new(0);

    private UiRect Map => scrollRect.content;

    private Image Fill =>
        field ??= journeyGauge.Object.FindAllInChildren<Image>().First(image => image.FillMethod == FillMethod.Vertical);

    private void BuildMap()
    {
        _scale = new JourneyScale(footerOffset);
        var top = footerOffset;
        foreach (var span in _journeyModel.MilestonesCollection)
            top = AddSpan(span, top);
        _scale.Mark(_journeyModel.MilestonesCollection.LastOrDefault()?.endLevel ?? 0, top);

        Map.Height = journeyGauge.Height = top + headerContent.Height;
        journeyGauge.AnchoredPosition = journeyGauge.AnchoredPosition with { Y = 0 };

        // Milestones wear their level on the gauge, which therefore lies behind them.
        journeyGauge.Object.SiblingIndex = 0;
        headerContent.Object.SiblingIndex = Map.Object.Children.Count - 1;
        levelCursor.Object.SiblingIndex = Map.Object.Children.Count - 1;
    }

    /// <summary>Returns the height at which the next span starts.</summary>
    private float AddSpan(MilestoneCollection span, float bottom)
    {
        var rewardsHeight = distanceBetweenRewards * (span.intermediaryMilestones.Length - 1) + 2 * rewardPadding;
        var height = Math.Max(span.world is null ? 0 : minWorldHeight, rewardsHeight);

        if (span.world?.data is { } world)
            AddMilestone(world.viewTemplate(), world, span.startLevel, bottom).Height = height;

        foreach (var (index, (level, data)) in span.intermediaryMilestones.Index())
            AddMilestone(intermediaryMilestoneTemplate(), data, level, bottom + rewardPadding + distanceBetweenRewards * index);

        if (span.world is null)
            return bottom + height;

        _scale.Mark(span.endLevel, bottom + height);
        return bottom + height + worldPadding;
    }

    private UiRect AddMilestone<T>(MilestoneView<T> view, T data, int level, float y) where T : JourneyMilestoneData
    {
        Map.Object.Spawn(view.Named($"Milestone{level}")).SetData(data, level);
        _scale.Mark(level, y);
        if (view.stopMarker is { } mark)
            _stopMarkers.Add((y, mark));

        var rect = view.Object.Rect;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X + offsetLeft, y);
        return rect;
    }

    /// <summary>Puts the cursor, the gauge and the scroll view on a level at once.</summary>
    private void ShowLevel(int level)
    {
        levelCursor.Rect.AnchoredPosition = new Vector2(0, CursorY(level));
        ShowCursorLevel(level);
        Fill.FillAmount = RatioOf(level);

        var topEnd = Math.Min(0, scrollRect.Rect.Height - Map.Height);
        Map.AnchoredPosition = new Vector2(0, Math.Max(footerOffset - _scale.HeightOf(level), topEnd));
        scrollRect.Stop();
    }

    /// <summary>A mark half under the cursor reads as a cut number: the cursor stands in for it.</summary>
    private void ShowCursorLevel(int level)
    {
        levelCursor.SetLevel(level);
        var y = _scale.HeightOf(level);
        foreach (var (markY, mark) in _stopMarkers)
            mark.SetActive(Math.Abs(markY - y) >= cursorReach);
    }

    private float CursorY(int level) => _scale.HeightOf(level) - levelCursor.Rect.Height / 2;

    private float RatioOf(int level) => _scale.HeightOf(level) / Map.Height;
}
