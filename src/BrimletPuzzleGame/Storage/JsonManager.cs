using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.UndoLastMove;
using Newtonsoft.Json;
using Zarvane.Engine.Storage;

namespace BrimletPuzzleGame.Storage;

/// <summary>
/// Reads and writes the player's files. A damaged one is set aside, and what the disk refuses is kept for the rest of the run.
/// </summary>
public static class JsonManager
{
    private static Cache Known => EngineState.Get<Cache>();

    /// <summary>The items of a tab of the collection. A lost file is made again from the catalogue.</summary>
    public static bool TryGetCollectionDataFromJson(int tabIndex, out Theme[] data)
    {
        data = [];
        if (PathOfTab(tabIndex) is not { } path || ReadCatalogue()?.OfTab(tabIndex) is not { } offered)
            return false;

        var saved = Read(path, text => JsonHelper.FromJson<Theme>(text) is var items && AreSame(items, offered) ? items : null);
        if (saved is null)
            Write(path, JsonHelper.ToJson(offered, prettyPrint: true));
        data = saved ?? offered;
        return true;
    }

    /// <summary>Marks an item as bought.</summary>
    public static void TrySaveCollectionDataToJson(int tabIndex, int id)
    {
        if (!TryGetCollectionDataFromJson(tabIndex, out var items))
            return;

        (items[id - 1].coin, items[id - 1].levelText) = (0, 0);
        Write(PathOfTab(tabIndex)!, JsonHelper.ToJson(items, prettyPrint: true));
    }

    /// <summary>Tells the level-complete popup which tube and background the win has made free, or else come free next.</summary>
    public static void GetLevelCompletePanelData()
    {
        var popup = SharedUIManager.PopupUtils;
        (popup.nextUnlockTube, popup.isTubeUnlocked) = NextUnlock(CollectionTab.Tubes);
        (popup.nextUnlockTheme, popup.isThemeUnlocked) = NextUnlock(CollectionTab.Themes);
    }

    public static bool TryGetUndoMovesFromJson(out List<Move> data)
    {
        var saved = Read(Paths.UndoMoves, text =>
            JsonHelper.FromJson<Move>(text) is var moves && moves.All(move => move is not null) ? moves : null);
        data = [.. saved ?? []];
        return saved is not null;
    }

    public static void TrySaveUndoMovesToJson(List<Move> tempMoves) =>
        Write(Paths.UndoMoves, JsonHelper.ToJson(tempMoves.ToArray(), prettyPrint: true));

    /// <summary>The level in play as it was last saved, if there is a sound one.</summary>
    public static AllBottles? ReadCurrentLevel() => Read(Paths.CurrentLevel, text =>
        JsonConvert.DeserializeObject<AllBottles>(text, EveryFieldRequired.Settings) is { } level && IsSound(level) ? level : null);

    public static void WriteCurrentLevel(AllBottles level) => Write(Paths.CurrentLevel, JsonConvert.SerializeObject(level));

    /// <summary>A fresh copy of the level in play as it starts; null when the level list is missing.</summary>
    public static AllBottles? ReadAuthoredLevel()
    {
        if (!Assets.Exists(Paths.GetAllLevels))
            return null;

        Known.Levels ??= JsonHelper.FromJson<AllBottles>(Assets.ReadText(Paths.GetAllLevels));
        var index = GameManager.LevelIndex;
        var level = Known.Levels.First(level => level.LevelIndex == index);
        return new AllBottles([.. level._allBottles.Select(bottle => Bottle.Of(bottle.Liquid))])
        {
            LevelIndex = index,
            NumberOfColorInLevel = level.NumberOfColorInLevel,
        };
    }

    public static void FromAllLevelsToCurrentLevel()
    {
        if (ReadAuthoredLevel() is not { } level)
            return;

        WriteCurrentLevel(level);
        EventManager.LoadNextLevel.Raise();
    }

    /// <summary>Saves the board as it will be once every pour under way has ended.</summary>
    public static void UpdateCurrentLevelDatatoJson()
    {
        var game = GameManager.Instance;
        foreach (var bottle in game.bottleControllers)
        {
            bottle.HelperBottle.BottleColorsIndex = bottle.BottleData.BottleColorsIndex;
            bottle.HelperBottle.NumberOfColorsInBottle = bottle.BottleData.SettledCount;
        }

        WriteCurrentLevel(new AllBottles([.. game.bottleControllers.Select(bottle => bottle.HelperBottle)])
        {
            LevelIndex = GameManager.LevelIndex,
            NumberOfColorInLevel = game.TotalColorAmount,
        });
    }

    private static string? PathOfTab(int tabIndex) => tabIndex switch
    {
        CollectionTab.Tubes => Paths.TubeData,
        CollectionTab.Themes => Paths.ThemeData,
        CollectionTab.Palettes => Paths.PalettesData,
        _ => null,
    };

    private static Themes? ReadCatalogue() =>
        Assets.Exists(Paths.CollectionData) ? JsonConvert.DeserializeObject<Themes>(Assets.ReadText(Paths.CollectionData)) : null;

    /// <summary>A replay makes nothing free, and an item bought beforehand is free from level 0.</summary>
    private static (Theme? Item, bool IsUnlocked) NextUnlock(int tabIndex)
    {
        if (!TryGetCollectionDataFromJson(tabIndex, out var items))
            return (null, false);

        var won = GameManager.CompletedLevels;
        var unlocked = GameManager.replayLevel || won == 0 ? null : items.FirstOrDefault(item => item.levelText == won);
        return unlocked is not null ? (unlocked, true) : (items.FirstOrDefault(item => item.levelText > won), false);
    }

    private static bool AreSame(Theme[] saved, Theme[] offered) =>
        saved.Select(item => (item.id, item.image)).SequenceEqual(offered.Select(item => (item.id, item.image)));

    /// <summary>Whether every colour can be drawn, and fills exactly one bottle.</summary>
    private static bool IsSound(AllBottles level)
    {
        var paletteSize = GameManager.SelectedPalettes.colors.Count;
        var bottles = level._allBottles;
        if (!bottles.All(bottle =>
            bottle is { BottleColorsIndex.Length: Bottle.Capacity, NumberOfColorsInBottle: >= 0 and <= Bottle.Capacity }))
        {
            return false;
        }

        var units = bottles.SelectMany(bottle => bottle.Liquid.ToArray()).CountBy(color => color).ToList();
        return bottles.All(bottle => bottle.BottleColorsIndex.Max() < paletteSize)
            && units.Count == level.NumberOfColorInLevel
            && units.Count > 0
            && units.All(color => color is { Key: >= 0, Value: Bottle.Capacity });
    }

    private static T? Read<T>(string path, Func<string, T?> parse) where T : class =>
        Known.Unsaved.TryGetValue(path, out var text) ? parse(text) : new SafeFile(path).Read(parse);

    private static void Write(string path, string text)
    {
        if (new SafeFile(path).TryWrite(text))
            Known.Unsaved.Remove(path);
        else
            Known.Unsaved[path] = text;
    }

    private sealed class Cache
    {
        public readonly Dictionary<string, string> Unsaved = [];
        public AllBottles[]? Levels;
    }
}
