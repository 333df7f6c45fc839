/*
 * Raises the theme event only if a theme is stored; without one, the background stays as the scene
 * made it.
 */
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Storage;

namespace BrimletPuzzleGame.Collection;

/// <summary>Shows the saved background when its scene starts.</summary>
public sealed class ChangeBackground : Behaviour
{
    public static void ShowSaved()
    {
        if (PrefManager.HasKey(PreferenceNames.CurrentTheme))
            EventManager.ChangeCollectionTheme.Raise();
    }

    protected override void OnStart() => ShowSaved();
}
