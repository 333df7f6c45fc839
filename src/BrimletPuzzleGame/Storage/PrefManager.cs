/*
 * Passes calls straight on to the engine's preferences, and builds the flags on the integer calls,
 * so a flag shares its key with an integer.
 */
using Zarvane.Engine.Storage;

namespace BrimletPuzzleGame.Storage;

/// <summary>The preferences as this game uses them: a flag is stored as 1 or 0.</summary>
public static class PrefManager
{
    public static bool HasKey(string key) => Preferences.Has(key);

    public static int GetInt(string key, int defVal = 0) => Preferences.GetInt(key, defVal);

    public static void SetInt(string key, int val) => Preferences.SetInt(key, val);

    public static string GetString(string key, string def = "") => Preferences.GetString(key, def);

    public static void SetString(string key, string val) => Preferences.SetString(key, val);

    /// <summary>
    /// Just a stored 1 reads as true, so a 2 gives false.
    /// </summary>
    public static bool GetBool(string key, bool def = false) => GetInt(key, def ? 1 : 0) == 1;

    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);
}
