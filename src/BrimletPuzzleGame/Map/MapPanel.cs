/*
 * Spawns level tiles for the range from startLevel up to totalLevel, which LoadMapLevels resets
 * before it makes the first page. OnScroll moves the range on by one page and has GenerateLevel
 * append it; earlier tiles stay until ClearLevels.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Map;

/// <summary>The grid of all levels. It grows by a page at a time, as the player nears its end.</summary>
public sealed class MapPanel : ShowHidable
{
    public const int Columns = 4;
    public const float RowHeight = 230;
    private const float Lookahead = RowHeight * 10;
    private const float PagePadding = 10;
    private const float EndPadding = 270;

    public required Func<LevelMapPrefab> _levelTileUIPrefab;
    public required UiRect _content;

    /// <summary>The tiles on a page.</summary>
    public required int _totalLevel;

    /// <summary>The first level of the newest page.</summary>
    public int startLevel { get; private set; }

    /// <summary>One past its last.</summary>
    public int totalLevel { get; private set; }

    public void LoadMapLevels()
    {
        ClearLevels();
        GenerateLevel();
    }

    public void ClearLevels()
    {
        (startLevel, totalLevel) = (0, _totalLevel);
        // Halted before the content returns to the top, so that leftover motion does not carry it
        // away again.
        _content.Object.FindInParents<ScrollView>()?.Stop();
        _content.AnchoredPosition = Vector2.Zero;
        _content.Object.DiscardChildren();
    }

    public void GenerateLevel()
    {
        // The range may end past the last level, so the smaller bound wins: with pages of 100 and
        // 250 levels, the third page makes 200 to 249.
        for (var level = startLevel; level < Math.Min(totalLevel, GameManager.LevelCount); level++)
            _content.Object.Spawn(_levelTileUIPrefab()).SetData(level);

        var grid = _content.Object.Get<GridLayout>();
        grid.Padding = grid.Padding with { Bottom = totalLevel >= GameManager.LevelCount ? EndPadding : PagePadding };
    }

    public void OnScroll()
    {
        // Loads ten rows ahead: with 100 tiles made, 25 rows of 230 are 5750, less 2300, so the
        // next page comes once the content has moved past 3450.
        if (totalLevel >= GameManager.LevelCount || _content.AnchoredPosition.Y <= totalLevel / Columns * RowHeight - Lookahead)
            return;

        (startLevel, totalLevel) = (totalLevel, totalLevel + _totalLevel);
        GenerateLevel();
    }

    protected override void Subscribe() => On(EventManager.LoadMapLevels, LoadMapLevels);
}
