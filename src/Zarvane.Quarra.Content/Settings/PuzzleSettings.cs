/*
 * Holds the base values of the puzzle. Default joins the animation times, the container skins and
 * the layout into one new settings object. SettingsSets calls it once for each set and changes the
 * result in place, so it must not hand out a shared instance.
 */
using Zarvane.Quarra.Content.Templates.Containers;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Settings.Animations;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>How the board is laid out and timed. A world unit is the height of one unit of liquid.</summary>
public static class PuzzleSettings
{
    public static GameQuarraSettings Default() => new()
    {
        AnimationsSettings = Animations(),
        Containers = new ContainerCollection
        {
            Containers =
                [ContainerSkins.Tube, ContainerSkins.Flask, ContainerSkins.Flat, ContainerSkins.Rings, ContainerSkins.Debug],
            LockedByColors = [LockCover.Create],
        },
        levelLayout = Layout(),
    };

    /// <summary>
    /// Rows are set apart along z, not y, because the board lies in the xz plane: neighbours are
    /// 2.4 apart in x and rows 2.8 in z.
    /// </summary>
    public static LevelLayoutSettings Layout() => new()
    {
        spacingHorizontal = new Vector3(2.4f, 0, 0),
        spacingVertical = new Vector3(0, 0, 2.8f),
        overflowMin = 5,
        overflowMax = 6,
        angleFromHorizon = 15,
        minOrthographicSize = 11.5f,
        Padding = new Vector2(1.5f, 0),
        distance = 150,
        centerOffsetY = 0.15f,
    };

    /// <summary>
    /// SettingsSets scales only the appearing, the delay between containers and the transfers; the
    /// other times here hold for every set, whatever its tempo.
    /// </summary>
    public static ContainerAnimationsSettings Animations() => new()
    {
        SelectDuration = 0.14f,
        FinishDuration = 0.5f,
        AppearDuration = 0.8f,
        DelayBetweenContainers = 0.045f,
        transferDurations = [new(TransferType.Normal, 0.7f), new(TransferType.Fast, 0.45f), new(TransferType.Undo, 0.35f)],
        perkDurations = [new(Currency.MergeColor, 0.9f)],
        containerModifierDurations = [new(ContainerModifierType.UnlockedWithColor, 0.5f)],
        contentModifierDurations = [new(ContentModifierType.HiddenColor, 0.3f), new(ContentModifierType.FirstTry, 0.6f)],
    };
}
