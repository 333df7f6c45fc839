/*
 * Builds the level map as a scrolling grid, where the panel receives Tile as a factory and follows
 * the list's scrolling.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Map;
using BrimletPuzzleGame.Screens;
using Zarvane.UiKit;

namespace BrimletPuzzleGame.Content;

internal static class MapScreen
{
    /// <summary>
    /// Taken off the cell size and given back as spacing, so rows repeat at exactly
    /// MapPanel.RowHeight. Changing it leaves that distance as it is.
    /// </summary>
    private const float Gap = 20;

    public static MapPanel Build()
    {
        var list = Kit.Scroll()
            .Stretch(0, Sizes.TopBarY * 2, 0, 0)
            .Grid(MapPanel.Columns, new Vector2(MapPanel.RowHeight - Gap), Gap)
            .Padded(Gap);
        var map = new MapPanel { _levelTileUIPrefab = Tile, _content = list.content, _totalLevel = 48 };
        list.Scrolled += map.OnScroll;
        return Kit.Node(ScreenState.MapPanel, map).Stretch().Hidden().Add(list);
    }

    private static LevelMapPrefab Tile()
    {
        var tile = new LevelMapPrefab
        {
            LevelNo = Kit.Label(TextStyle.Title).Stretch(22, 24, 22, 84),
            _lockLevelUIPrefab = Pictures.Load("Map/locked"),
            _unlockLevelUIPrefab = Pictures.Load("Map/completed"),
            _activeLevelUIPrefab = Pictures.Load("Map/next"),
        };
        // The image object hosts the tile component, and taps go to this very instance.
        Kit.Image().With(tile).Add(tile.LevelNo).Tappable(tile.OnClickLevel).Silent();
        return tile;
    }
}
