/*
 * Stores 1 or 0 under a key made from the tutorial's name; a missing key reads as unfinished, so
 * renaming a tutorial forgets its state.
 */
using Zarvane.Engine.Storage;

namespace Zarvane.Tutorial;

public sealed class PreferencesSaveProvider : SaveProvider
{
    public override bool IsTutorialFinished(string name) => Preferences.GetInt(KeyOf(name), 0) > 0;

    public override void SetIsTutorialFinished(string name, bool isTutorialFinished) =>
        Preferences.SetInt(KeyOf(name), isTutorialFinished ? 1 : 0);

    private static string KeyOf(string name) => "Tutorial_" + name;
}
