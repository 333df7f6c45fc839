using System.Runtime.InteropServices;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Perks;

/// <summary>Turns two colours into one, once in a level.</summary>
public sealed class MergeColorProcessor : PerkProcessor
{
    [Inject] private readonly GameSettingsModel _gameSettingsModel = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;

    private bool _hasBeenUsedOnce;

    public override Currency PerkType => Currency.MergeColor;

    // Asked after every move by the perk bar, so it counts without building the list.
    public override bool CanProcess() => !_hasBeenUsedOnce && HasTwoColorsInPlay();

    /// <summary>
    /// The colours in the order they would be merged: only those still in play, since a finished container would gain
    /// nothing. Hidden ones count only when too few are in plain view.
    /// </summary>
    public List<int> GetTargetableColors()
    {
        var level = model.LevelData;
        var inPlay = level.containers.Where(container => !container.CheckIsfEligibleForWin())
            .SelectMany(container => container.content)
            .Select(unit => unit.id)
            .ToHashSet();
        List<int> visible = [.. level.GetVisibleColors().Where(inPlay.Contains)];
        return visible.Count > 1 ? visible : [.. visible.Union(level.GetAllColors().Keys.Where(inPlay.Contains))];
    }

    private bool HasTwoColorsInPlay()
    {
        int? first = null;
        foreach (var container in model.LevelData.containers)
        {
            if (container.CheckIsfEligibleForWin())
                continue;
            foreach (var unit in container.content)
            {
                if (first is { } color && color != unit.id)
                    return true;
                first = unit.id;
            }
        }

        return false;
    }

    protected override async Task Process()
    {
        var level = model.LevelData;
        var colors = GetTargetableColors();
        var merge = new MergeColorData(colors[0], colors[1], MergeColorData.MergedId);
        Log.Info($"merge colors {merge.id0} and {merge.id1}");

        RecolorUnits(level, merge);
        RecolorLocks(level, merge);
        _customizablesModel.GetCurrentColorPalette().MergeColor(merge.id0, merge.id1);
        _hasBeenUsedOnce = true;
        model.SetMergeColor(merge);

        await Wait.Seconds(_gameSettingsModel.Settings.AnimationsSettings.GePerkDuration(PerkType));
        if (!IsReplaced)
            model.SetLevelData(level);
    }

    private void RecolorUnits(LevelData level, MergeColorData merge)
    {
        foreach (var container in level.containers)
        {
            foreach (ref var unit in CollectionsMarshal.AsSpan(container.content))
            {
                if (merge.Includes(unit.id))
                    unit.SetId(merge.resultId);
            }

            if (model.LevelProcessor.IsContainerFinished(container))
                container.SetFinished(true);
        }
    }

    /// <summary>
    /// A lock left waiting for a colour that no longer exists would make the level impossible. Every lock then looks at
    /// what is finished: the merge may have finished its colour, merged or not.
    /// </summary>
    private static void RecolorLocks(LevelData level, MergeColorData merge)
    {
        foreach (var container in level.containers)
        {
            if (container.modifier is UnlockedWithColorModifier { IsActive: true } colorLock && merge.Includes(colorLock.colorId))
                colorLock.colorId = merge.resultId;
        }

        level.ResolveContainerModifiers();
    }
}
