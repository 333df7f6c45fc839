/*
 * Gives each event as a property whose own name is its key in a dictionary held by the engine's
 * state. An event is made when it is first asked for, so listener and raiser may come in either
 * order and still share one object. Listeners usually subscribe through EventListener, which also
 * unsubscribes them when they are disabled.
 */
using System.Runtime.CompilerServices;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.UndoLastMove;

namespace BrimletPuzzleGame.Events;

/// <summary>The bus through which the game's behaviours talk. Every running engine has its own.</summary>
public static class EventManager
{
    // Settings and stock
    public static GameEvent ChangeCollectionTheme => Named();
    public static GameEvent ChangeGoldCoin => Named();
    public static GameEvent ChangeSoundSetting => Named();
    public static GameEvent ChangeMusicSetting => Named();
    public static GameEvent UpdateRemainingUndo => Named();
    /// <summary>
    /// Raised for the stock and for the bottles already added to the level, since both decide
    /// whether another may be added.
    /// </summary>
    public static GameEvent UpdateEmptyBottle => Named();

    // Screens
    public static GameEvent OnLoadCollectionView => Named();
    public static GameEvent LoadMapLevels => Named();
    public static GameEvent TopMenuIconActivation => Named();
    public static GameEvent BackToHomeScreen => Named();
    public static GameEvent UpdateLevelText => Named();

    // Building a level, in the order of raising
    public static GameEvent CreatePrototypeOrLevel => Named();
    public static GameEvent CreateNewLevelForJson => Named();
    public static GameEvent CreateLevel => Named();
    public static GameEvent LoadNextLevel => Named();
    public static GameEvent LevelDestroyed => Named();
    public static GameEvent<AllBottles> CreatePrototype => Named<GameEvent<AllBottles>>();
    public static GameEvent TutorialAnimation => Named();
    public static GameEvent<SceneObject> GetLevelParent => Named<GameEvent<SceneObject>>();

    // Playing it
    public static GameEvent<Move> AddMoveToList => Named<GameEvent<Move>>();
    public static GameEvent UndoLastMove => Named();
    public static GameEvent ResetUndoActions => Named();
    public static GameEvent RestartLevel => Named();
    public static GameEvent AddExtraEmptyBottle => Named();

    // Winning it, in the order of raising
    public static GameEvent CheckIsLevelCompleted => Named();
    /// <summary>
    /// Raised once for a won level, because GameManager sets IsLevelWon first and then ignores
    /// further checks until LevelDestroyed.
    /// </summary>
    public static GameEvent IncreaseLevelIndex => Named();
    public static GameEvent ShowLevelTextInCompletePanel => Named();
    public static GameEvent WinEffect => Named();
    public static GameEvent LevelCompleted => Named();

    /// <summary>
    /// The name must be passed on: left out, the compiler would fill in "Named" for this call, and
    /// the events without a value would all be one.
    /// </summary>
    private static GameEvent Named([CallerMemberName] string name = "") => Named<GameEvent>(name);

    private static T Named<T>([CallerMemberName] string name = "") where T : class, new()
    {
        // Each type of event has its own dictionary, so a name needs to be unique only among
        // events of the same type.
        var events = EngineState.Get<Dictionary<string, T>>();
        return events.GetValueOrDefault(name) ?? (events[name] = new T());
    }
}
