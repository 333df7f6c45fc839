using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Puzzle;

/// <summary>The state of the level being played. It keeps the last level and view after their scene is gone.</summary>
[Singleton]
public sealed class GameLevelModel
{
    public int GameMoves;
    public MergeColorData CurrentMergeColor;

    public event Action? LevelDataChanged;
    public event Action<MergeColorData>? ColorMerged;

    /// <summary>Whether the container was selected or unselected, and which.</summary>
    public event Action<bool, ContainerData>? ContainerSelected;

    /// <summary>Raised when the data has already changed, for the views to play the move.</summary>
    public event Action<TransferData, TransferType>? Transfer;

    public event Action<Currency>? PerkUsed;
    public event Action? LevelViewChanged;
    public event Action? GameZoneChanged;
    public event Action? GameStateChanged;

    public LevelData LevelData { get; private set; }

    /// <summary>Set when the <see cref="GameLevelService"/> initialises.</summary>
    public LevelProcessor LevelProcessor { get; private set; } = null!;

    public LevelView? LevelView { get; private set; }
    public ContainerData? SelectedContainer { get; private set; }

    /// <summary>The part of the screen that the UI leaves for the board.</summary>
    public Rect GameZone { get; private set; }

    public UiRect? GameZoneRect { get; private set; }

    /// <summary>The game zone's size as a share of the screen's.</summary>
    public Vector2 GameZoneRatio { get; private set; }

    public bool IsAnimating { get; private set; }
    public bool IsUsingPerk { get; private set; }
    public GameLevelState GameLevelState { get; private set; } = GameLevelState.Playing;

    public void SetLevelData(LevelData levelData)
    {
        LevelData = levelData;
        LevelDataChanged?.Invoke();
    }

    public void SetLevelProcessor(LevelProcessor levelProcessor) => LevelProcessor = levelProcessor;

    public void SetLevelView(LevelView levelView)
    {
        LevelView = levelView;
        LevelViewChanged?.Invoke();
    }

    public void SetGameZone(Rect zone, Vector2 ratio, UiRect zoneRect)
    {
        GameZone = zone;
        GameZoneRatio = ratio;
        GameZoneRect = zoneRect;
        GameZoneChanged?.Invoke();
    }

    public void SetIsAnimating(bool isAnimating) => IsAnimating = isAnimating;

    public void SetIsUsingPerk(bool isUsingPerk) => IsUsingPerk = isUsingPerk;

    public void SetGameState(GameLevelState state)
    {
        if (state == GameLevelState)
            return;

        GameLevelState = state;
        GameStateChanged?.Invoke();
    }

    public void SetMergeColor(MergeColorData merge)
    {
        CurrentMergeColor = merge;
        ColorMerged?.Invoke(merge);
    }

    public void DispatchTransfer(TransferData transfer, TransferType type) => Transfer?.Invoke(transfer, type);

    public void DispatchPerkUsage(Currency perk) => PerkUsed?.Invoke(perk);

    public void DispatchContainerSelected(bool selected, ContainerData container)
    {
        SelectedContainer = selected ? container : null;
        ContainerSelected?.Invoke(selected, container);
    }
}
