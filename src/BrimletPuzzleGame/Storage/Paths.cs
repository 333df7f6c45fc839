using BrimletPuzzleGame.Levels;

namespace BrimletPuzzleGame.Storage;

/// <summary>The two assets with the game's content, and the player's files.</summary>
public static class Paths
{
    public const string GetAllLevels = AllBottles.ListPath;
    public const string CollectionData = "classic/JsonFiles/CollectionData.json";

    public static string CurrentLevel => InDataFolder("CurrentLevel.json");
    public static string UndoMoves => InDataFolder("UndoMoves.json");
    public static string TubeData => InDataFolder("TubeData.json");
    public static string ThemeData => InDataFolder("ThemeData.json");
    public static string PalettesData => InDataFolder("PalettesData.json");

    private static string InDataFolder(string name) => Path.Combine(Platform.DataFolder, name);
}
