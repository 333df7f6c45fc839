/*
 * Backs the debug options panel: DebugOption.Of finds the members that carry an Option attribute
 * by reflection, then reads, steps or runs them. A property without a setter shows as text, an
 * enum as a choice and another property as a number, which Step can move only if it is an int or a
 * float. Actions must take no parameters and return nothing. Amounts and the chosen currency are
 * kept in this object until an action passes them on. Row titles come from the member names, so
 * renaming a member relabels its row.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Cheats;

/// <summary>What the options panel offers. Until a <see cref="CheatManager"/> has started, the options do nothing.</summary>
public sealed class DebugOptions
{
    /// <summary>
    /// Fetched anew at each use, so the options start to work once an instance exists. Until then
    /// getters fall back to 0, empty text or the default, and setters skip the assignment.
    /// </summary>
    private static CheatManager? Cheats => CheatManager.Instance;

    /// <summary>
    /// Order 1 places this row below the category's actions, which have order 0.
    /// </summary>
    [Option("Progression", Order = 1, Min = 0, Max = 1000)]
    public int Level
    {
        get => Cheats?.Level ?? 0;
        set
        {
            Cheats?.Level = value;
            // The last seen level may not stay above the level set here: with 10 seen, setting 8
            // lowers it to 8, while setting 15 leaves it at 10.
            LastSeenLevel = Math.Min(LastSeenLevel, value);
        }
    }

    [Option("Progression", Min = 0, Max = 1000)]
    public int LastSeenLevel { get => Cheats?.LastSeenLevel ?? 0; set => Cheats?.LastSeenLevel = value; }

    [Option("Progression", Min = 0, Max = 5)]
    public int ProgressionPreset { get => Cheats?.PlayerProgressionIndex ?? 0; set => Cheats?.PlayerProgressionIndex = value; }

    [Option("Progression")]
    public string ProgressionPresetName => Cheats?.PlayerProgressionName ?? "";

    [Option("Localization")]
    public int LocaleIndex { get => Cheats?.LocaleIndex ?? 0; set => Cheats?.LocaleIndex = value; }

    [Option("Localization")]
    public string LocaleName => Locales.Selected.Name;

    [Option("Inventory", Order = 1)]
    public Currency Currency { get; set; } = Currency.SoftCurrency;

    [Option("Inventory", Order = 2, Min = -10, Max = 10)]
    public int InventoryAmountToAdd { get; set; } = 100;

    [Option("Life", Order = 1, Min = -10, Max = 10)]
    public int LifeAmountToAdd { get; set; } = 1;

    /// <summary>In minutes.</summary>
    [Option("Life")]
    public int unlimitedLifeTime { get; set; } = 25;

    /// <summary>
    /// Works on the clock directly, without a CheatManager. Step rounds to three decimals, so
    /// repeated steps of 0.1 do not pile up float errors.
    /// </summary>
    [Option("Time", Order = 10, Min = 0, Max = 100, Increment = 0.1)]
    public float TimeScale { get => Clock.Scale; set => Clock.Scale = value; }

    [Option("Time", Increment = 0.05)]
    public int minutesToRemove { get; set; } = 25;

    /// <summary>
    /// Without a CheatManager this shows Debug, the enum's 0.
    /// </summary>
    [Option("Veiw")]
    public GameQuarraType View { get => Cheats?.CurrentSettings ?? default; set => Cheats?.CurrentSettings = value; }

    [Option(Min = 0)]
    public int Xp { get => Cheats?.Xp ?? 0; set => Cheats?.Xp = value; }

    [Option("Progression")]
    public void LoadProgressionPreset() => Cheats?.SetPlayerProgression();

    [Option("Progression")]
    public void ClearProgression() => Cheats?.ClearProgression();

    [Option("Game")]
    public void TriggerWin() => Cheats?.SetGameState(GameLevelState.Win);

    [Option("Game")]
    public void TriggerLose() => Cheats?.SetGameState(GameLevelState.Locked);

    [Option("Tutorials")]
    public void FinishCurrentTutorial() => Cheats?.FinishTutorial();

    /// <summary>
    /// Takes the currency and amount as they stand when the action runs.
    /// </summary>
    [Option("Inventory", Order = 10)]
    public void AddCurrency() => Cheats?.AddCurrency(Currency, InventoryAmountToAdd);

    [Option("Inventory", Order = 11)]
    public void PlayCurrencyGain() => Cheats?.PlayCurrencyGain();

    [Option("Life", Order = 2)]
    public void AddLife() => Cheats?.AddLife(LifeAmountToAdd);

    [Option("Life", Order = 10)]
    public void AddUnlimitedLifeTime() => Cheats?.AddUnlimitedLiveTime(TimeSpan.FromMinutes(unlimitedLifeTime));

    [Option("Life")]
    public void ClearLife() => Cheats?.ClearLife();

    [Option("Time", Order = 10)]
    public void RemoveTime() => Cheats?.RemoveTime(TimeSpan.FromMinutes(minutesToRemove));

    /// <summary>
    /// Needs no CheatManager. With no category given, it falls under NoCategory.
    /// </summary>
    [Option]
    public void ClearPrefs() => Preferences.DeleteAll();
}
