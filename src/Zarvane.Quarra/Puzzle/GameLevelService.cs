using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Perks;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle;

/// <summary>Runs a level: applies moves and perks, and announces a win or a dead end.</summary>
[Singleton]
public sealed class GameLevelService : Service
{
    /// <summary>Seconds for which the player sees the final board before the result is announced.</summary>
    public const float ResultDelay = 0.65f;

    /// <summary>A container of at least this capacity pours fast.</summary>
    public const int FastCapacity = 10;

    [Inject] private readonly GameLevelModel _model = null!;

    private readonly LevelProcessor _levelProcessorService = new();
    private Dictionary<Currency, PerkProcessor> _perks = [];

    // Counts the changes of the board, so that a result can tell whether it still holds after its pause.
    private int _boardRevision;
    private bool _isWinAnnounced;

    // A won board stays won, since a finished container gives nothing: from the winning move on, no perk is offered.
    private bool _isWon;

    /// <summary>Installs a level with fresh perks. Setting the state to Playing is up to the game flow.</summary>
    public void SetLevel(LevelData levelData)
    {
        _model.SetLevelData(levelData);
        _model.GameMoves = 0;
        _isWinAnnounced = false;
        _isWon = false;

        foreach (var perk in _perks.Values)
            perk.Dispose();
        PerkProcessor[] perks = [new UndoProcessor(), new AddContainerProcessor(), new MergeColorProcessor()];
        _perks = perks.ToDictionary(perk => perk.PerkType);

        // Announced again for the listeners that ask about perks, which needed the level to be there first.
        _model.SetLevelData(levelData);
    }

    public TransferState CanTransferInto(ContainerData lastSelectedData, ContainerData currentData) =>
        _levelProcessorService.CanTransferInto(lastSelectedData, currentData);

    /// <summary>Applies and announces a legal move. Whoever shows it calls <see cref="ConfirmTransfer"/> afterwards.</summary>
    public void Transfer(ContainerData lastSelectedData, ContainerData currentData, out TransferData transferData)
    {
        var result = _levelProcessorService.TryTransfer(lastSelectedData, currentData, resolveModifier: true, out transferData);
        if (result != TransferState.Success)
            return;

        _model.GameMoves++;
        var type = lastSelectedData.maxCapacity < FastCapacity ? TransferType.Normal : TransferType.Fast;
        _model.DispatchTransfer(transferData, type);
    }

    /// <summary>Judges the level. A win or a dead end is announced after a pause, unless the board changes meanwhile.</summary>
    public void ConfirmTransfer() => AnnounceResult().Forget();

    /// <summary>From the winning move on, before the win is announced. Cheap enough to ask in every frame.</summary>
    public bool IsWon => _isWon;

    public bool CanUsePerk(Currency perk) => !_isWon && _perks.TryGetValue(perk, out var processor) && processor.CanProcess();

    /// <summary>Runs a perk and then judges the level. Paying for it is up to the caller.</summary>
    public void UsePerk(Currency perk) => RunPerk(perk).Forget();

    protected override Task InitializeInternal()
    {
        _model.LevelDataChanged += ModelOnLevelDataChanged;
        _model.Transfer += (_, _) => _boardRevision++;
        _model.ColorMerged += _ => _boardRevision++;
        _model.SetLevelProcessor(_levelProcessorService);
        return Task.CompletedTask;
    }

    private void ModelOnLevelDataChanged()
    {
        _boardRevision++;
        _levelProcessorService.SetLevel(_model.LevelData);
    }

    private async Task AnnounceResult()
    {
        var result = _levelProcessorService.CheckGameResult();
        if (result == GameLevelState.Playing)
            return;

        _isWon |= result == GameLevelState.Win;

        var judgedRevision = _boardRevision;
        await Wait.Seconds(ResultDelay);
        var hasLeft = _model.LevelView is { IsAlive: false };
        if (judgedRevision != _boardRevision || _isWinAnnounced || hasLeft)
            return;

        _isWinAnnounced = result == GameLevelState.Win;
        _model.SetGameState(result);
    }

    private async Task RunPerk(Currency perk)
    {
        if (_isWon)
            return;

        _model.SetIsUsingPerk(true);
        try
        {
            await _perks[perk].TryProcess();
        }
        finally
        {
            _model.SetIsUsingPerk(false);
        }

        ConfirmTransfer();
    }
}
