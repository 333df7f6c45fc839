/*
 * Sets up the level service and its model in a test, with default settings and a two-colour
 * palette, and offers moves and perks as single calls. A test sets a level, calls `Pour` or `Use`,
 * and reads the outcome from `Board` and `States`. Perks and results take game time, so the
 * sandbox has to be run forward before they show.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Tests.Puzzle;

/// <summary>The level service without any view.</summary>
internal sealed class PuzzleSandbox : Sandbox
{
    public PuzzleSandbox(string? sketch = null)
    {
        // Settings and palette are in place before the service is resolved and initialised. The
        // listener is added before the first level, so `States` misses nothing announced from then
        // on.
        Injector.Get<GameSettingsModel>().SetSettings(PuzzleSettings.Default());
        EquipPalette();
        Injector.Instance.Resolve(Service);
        Run(Service.Initialize());
        Model.GameStateChanged += () => States.Add(Model.GameLevelState);
        if (sketch is not null)
            Service.SetLevel(LevelSketch.Parse(sketch));
    }

    public GameLevelService Service => Injector.Get<GameLevelService>();
    public GameLevelModel Model => Injector.Get<GameLevelModel>();
    public ColorPalette Palette { get; } = new() { Colors = [new Color(1, 0, 0), new Color(0, 0, 1)] };

    /// <summary>Every state that was announced.</summary>
    public List<GameLevelState> States { get; } = [];

    public string Board => Model.LevelData.Show();

    /// <summary>Makes a move and has it judged, as the play controller does once it has shown it.</summary>
    public void Pour(int from, int to)
    {
        var containers = Model.LevelData.containers;
        // A refused move fails the test here, before it can touch the board.
        Assert.Equal(TransferState.Success, Service.CanTransferInto(containers[from], containers[to]));
        Service.Transfer(containers[from], containers[to], out _);
        Service.ConfirmTransfer();
    }

    public void Use(Currency perk)
    {
        Service.UsePerk(perk);
        // A perk such as a merge goes on after `UsePerk` returns, so this runs the game until the
        // model reports it done.
        RunUntil(() => !Model.IsUsingPerk);
    }

    /// <summary>
    /// The small margin carries the clock past the delay, so that the result has been announced.
    /// </summary>
    public void WaitOutResult() => RunFor(GameLevelService.ResultDelay + 0.05f);

    private void EquipPalette()
    {
        var provider = new ColorsCustomizableProvider { customizable = Palette };
        var entry = new CustomizableData { id = 0, name = default, provider = provider };
        var customizables = Injector.Get<CustomizablesModel>();
        customizables.SetAllCustomizables(new() { [entry.Type] = [entry] });
        // Saving the entry's id as the choice for its type is what equips the palette.
        customizables.SetSavedCustomizabledID(entry.Type, entry.id);
    }
}
