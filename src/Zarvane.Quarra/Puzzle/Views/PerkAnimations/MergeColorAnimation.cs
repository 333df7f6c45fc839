/*
 * Recolours the affected units of one container in two timed phases, first to the flash colour and
 * then to the merged one. Show takes the starting colour and sets the flash phase; DoActionFlash
 * hands over to DoActionNormal, which calls Finish. Both phases share the timer and advance
 * through Blend, which repaints the affected units at each step.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.PerkAnimations;

/// <summary>The units of the two merged colours flash, then turn into the merged colour.</summary>
public abstract class MergeColorAnimation<T> : ContainerPerkAnimation<T> where T : ContainerFacade
{
    public required MergeColorLiquidAnimationSettings settings;

    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;

    private Color _startColor;

    private float Duration => Timings.GePerkDuration(Currency.MergeColor);

    public override void Show()
    {
        // FindIndex gives -1 when no unit matches, and Trigger is then skipped.
        if (View.Data.content.FindIndex(unit => IsIDAffected(unit.id)) is var lowest and >= 0)
        {
            // The first match lends its colour to the start of the flash for all the affected
            // units.
            _startColor = GetShownColor(lowest);
            Trigger();
        }

        // Comes after Trigger, so that the flash is the phase that stands when Show ends.
        SetModeFlash();
    }

    /// <summary>
    /// Leaves timer and phase alone, so that cancelling does not stop the units at a half-blended
    /// colour.
    /// </summary>
    public override void Cancel()
    {
    }

    /// <summary>A slot's colour, in the space in which the facade takes it back.</summary>
    protected virtual Color GetShownColor(int index) => View.GetColor(index);

    protected override void DoActionNormal()
    {
        var merged = _customizablesModel.GetCurrentColorPalette().GetColor(_gameLevelModel.CurrentMergeColor.resultId);
        if (Blend(settings.FlashColor, merged, settings.ColorEase, settings.GetColorDuration(Duration)))
            Finish();
    }

    private void SetModeFlash() => (timer, doAction) = (0, DoActionFlash);

    private void DoActionFlash()
    {
        if (Blend(_startColor, settings.FlashColor, settings.FlashEase, settings.GetFlashDuration(Duration)))
            SetModeNormal();
    }

    /// <summary>One step of a phase; true when that is over.</summary>
    private bool Blend(Color from, Color to, Ease ease, float duration)
    {
        timer += Clock.Delta;
        // Once the time is up the target is set exactly, which also avoids a division by a
        // duration of 0. At 0.1 of 0.4 seconds the ease is evaluated at 0.25.
        SetColor(timer < duration ? Color.Lerp(from, to, ease.Evaluate(timer / duration)) : to);
        return duration <= timer;
    }

    private void SetColor(Color color)
    {
        for (var i = 0; i < View.NContent; i++)
        {
            if (IsIDAffected(View.Data.content[i].id))
                View.SetColor(color, i);
        }
    }

    /// <summary>
    /// The resulting colour counts too, so units that already carry its id are still painted.
    /// </summary>
    private bool IsIDAffected(int id) =>
        _gameLevelModel.CurrentMergeColor is var merge && (merge.Includes(id) || id == merge.resultId);
}
