using System.Globalization;
using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Core;

/// <summary>The hub of the game's state. This part holds the level in play.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float SameColorDistanceSquared = 1e-10f;

    public required Func<SceneObject> confettiParticle { private get; init; }

    /// <summary>The liquid's material, of which every bottle takes a copy.</summary>
    public required Material mat { private get; init; }

    public required IReadOnlyList<Colors> listOfPalettes;
    public required IReadOnlyList<Func<BottleController>> listOfBottles;

    public Func<SceneObject> ConfettiParticle => confettiParticle;

    public Material Mat => mat;

    public static GameState gameState { get => Shared.GameState; set => Shared.GameState = value; }

    /// <summary>Whether the level that was just completed had been completed before.</summary>
    public static bool replayLevel { get => Shared.IsReplay; private set => Shared.IsReplay = value; }

    public static Colors SelectedPalettes => Numbered(Instance.listOfPalettes, PaletteId);

    public static Func<BottleController> SelectedBottle => Numbered(Instance.listOfBottles, TubeImage);

    /// <summary>The level's bottles, in the order of their <see cref="BottleData.BottleIndex"/>.</summary>
    public List<BottleController> bottleControllers { get; } = [];

    /// <summary>The bottles that are away on a pour.</summary>
    public List<BottleController> InActionBottleList { get; } = [];

    /// <summary>How many bottles must end sorted.</summary>
    public int TotalColorAmount { get; set; }

    /// <summary>From the win until the board is taken down. <see cref="LevelIndex"/> has already advanced by then.</summary>
    public bool IsLevelWon { get; private set; }

    private static SharedState Shared => EngineState.Get<SharedState>();

    /// <summary>The price itself is not enough: a coin must be left over.</summary>
    public static bool isEnoughCoin(int payCoin) => GoldCoin > payCoin;

    public static Color GetColorFromIndex(int index) => index < 0 ? Color.Black : SelectedPalettes.colors[index].color;

    public static int GetIndexFromColor(Color color) => SelectedPalettes.colors.ToList().FindIndex(entry =>
        Vector4.DistanceSquared(entry.color.ToVector(), color.ToVector()) < SameColorDistanceSquared);

    public void CheckLevelIsCompleted()
    {
        if (IsLevelWon || bottleControllers.Count(bottle => bottle.BottleData.BottleSorted) != TotalColorAmount)
            return;

        IsLevelWon = true;
        CloseScreensOverLevel();
        EventManager.IncreaseLevelIndex.Raise();
    }

    public void DisableBottlesCollider() =>
        bottleControllers.ForEach(bottle => bottle.BottleAnimationController.DisableCollider());

    public void ClearInActionBottleList() => InActionBottleList.Clear();

    protected override void Subscribe()
    {
        On(EventManager.ChangeCollectionTheme, SetTheme);
        On(EventManager.ChangeGoldCoin, SetCoinText);
        On(EventManager.CheckIsLevelCompleted, CheckLevelIsCompleted);
        On(EventManager.LevelCompleted, DisableBottlesCollider);
        On(EventManager.LevelCompleted, ClearInActionBottleList);
        On(EventManager.LevelDestroyed, ForgetLevel);
    }

    /// <summary>The item of a stored number from 1, or the first when there is no such item.</summary>
    private static T Numbered<T>(IReadOnlyList<T> items, string number) =>
        items[int.TryParse(number, CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= items.Count ? n - 1 : 0];

    private void ForgetLevel()
    {
        IsLevelWon = false;
        bottleControllers.Clear();
        ClearInActionBottleList();
        ResetAllLineRenderers();
    }

    private sealed class SharedState
    {
        public readonly List<RecentlyAddedScreen> Screens = [];
        public GameState GameState = GameState.Pause;
        public bool IsReplay = true;
    }
}
