/*
 * Drives a board for trying out level sources, container skins and palettes. OnCreate hands over
 * the settings and applies the first choices but launches nothing; each Next method moves one
 * index, and SkipLevels moves the level, before Restart applies the choices again and launches.
 * The indexes last as long as this object, while the level number is kept in the shared
 * ProgressionModel.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Cheats;

/// <summary>Runs a board without the start-up, so nothing is paid, won or saved. It has to come before the board.</summary>
public sealed class LevelBench : InjectableBehaviour
{
    /// <summary>
    /// One object with two uses: OnCreate gives it to the settings model, and ApplyChoices later
    /// writes the forced container into it.
    /// </summary>
    public required GameQuarraSettings settings;
    public required BoostrapLevel level;
    public required (string Name, LevelDataProvider Levels)[] sources;
    public required (string Name, Func<ContainerFacade> Template)[] skins;
    public required (string Name, ColorPalette Colors)[] palettes;
    public required Label caption;

    /// <summary>How many levels every source has.</summary>
    public required int levelCount;

    [Inject] private readonly GameSettingsModel _gameSettingsModel = null!;
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly GameLevelService _gameLevelService = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;

    /// <summary>
    /// The three indexes start at 0 and are used in OnCreate, so sources, skins and palettes each
    /// need at least one entry.
    /// </summary>
    private int _source;
    private int _skin;
    private int _palette;

    public void NextSource() => Advance(ref _source, sources.Length);

    public void NextSkin() => Advance(ref _skin, skins.Length);

    public void NextPalette() => Advance(ref _palette, palettes.Length);

    public void SkipLevels(int count)
    {
        // Wraps round after the last level: with 50 levels, skipping 3 from level 48 gives 51 % 50
        // = 1.
        _progressionModel.SetLevel((_progressionModel.Level + count) % levelCount);
        Restart();
    }

    public void Restart()
    {
        // The provider, container and palette have to be in place before Launch, or the new board
        // would start with the previous choice.
        ApplyChoices();
        _gameLevelModel.SetGameState(GameLevelState.Playing);
        level.Launch();
    }

    public void UsePerk(Currency perk)
    {
        // The same guards as in UsePerkButton, but no stock or coins are taken.
        if (!_gameLevelModel.IsAnimating && !_gameLevelModel.IsUsingPerk && _gameLevelService.CanUsePerk(perk))
            _gameLevelService.UsePerk(perk);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameSettingsModel.SetSettings(settings);
        Injector.Instance.Resolve(_gameLevelService);
        // Not awaited, so the choices below are applied even if the initialization is still under
        // way.
        _gameLevelService.Initialize().Forget();
        ApplyChoices();
    }

    private void Advance(ref int choice, int count)
    {
        // Taken by reference so that one method serves all three indexes. With 3 entries, 2 goes
        // to 3 % 3 = 0.
        choice = (choice + 1) % count;
        Restart();
    }

    private void ApplyChoices()
    {
        var (source, skin, palette) = (sources[_source], skins[_skin], palettes[_palette]);
        level.levelProvider = source.Levels;
        settings.Containers.ForcedContainer = skin.Template;
        // Reads the level from the model, which is why SkipLevels sets it before it restarts.
        caption.Text = $"{source.Name} {_progressionModel.Level}, {skin.Name}, {palette.Name}";

        // It takes the id of the player's palette: equipping another would change the preferences.
        var entry = new CustomizableData
        {
            id = _customizablesModel.GetSavedCustomizabledID(CustomizableType.ColorPalette),
            name = default,
            provider = new ColorsCustomizableProvider { customizable = palette.Colors },
        };
        _customizablesModel.SetAllCustomizables(new() { [entry.Type] = [entry] });
    }
}
