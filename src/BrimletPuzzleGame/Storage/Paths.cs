/*
 * Names where the game's content is read from and where the player's files lie. The content paths
 * are constants, while each player file is resolved through the platform's data folder whenever
 * its property is read.
 */
using BrimletPuzzleGame.Levels;

namespace BrimletPuzzleGame.Storage;

/// <summary>The two assets with the game's content, and the player's files.</summary>
public static class Paths
{
    public const string GetAllLevels = AllBottles.ListPath;
    public const string CollectionData = "classic/JsonFiles/CollectionData.json";

    public static string CurrentLevel => Platform.InDataFolder("CurrentLevel.json");
    public static string UndoMoves => Platform.InDataFolder("UndoMoves.json");
    public static string TubeData => Platform.InDataFolder("TubeData.json");
    public static string ThemeData => Platform.InDataFolder("ThemeData.json");
    public static string PalettesData => Platform.InDataFolder("PalettesData.json");
}
