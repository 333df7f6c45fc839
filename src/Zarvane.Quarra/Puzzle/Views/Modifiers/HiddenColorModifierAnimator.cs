using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Modifiers;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>Paints hidden units in the locked colour under a marker, and blends each into its own when it is revealed.</summary>
public sealed class HiddenColorModifierAnimator : ContentModifierAnimator<HiddenModifier, HiddenFeedback>
{
    private Color LockedColor => model.ColorPalette.GetColor(HiddenModifier.HiddenColor);

    protected override void OnCreate()
    {
        base.OnCreate();
        model.PerkUsed += ModelOnPerkUsed;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        model.PerkUsed -= ModelOnPerkUsed;
    }

    protected override void OnApply(int id, HiddenFeedback feedback) => model.facade.SetColor(LockedColor, id);

    protected override void OnResolve(int id, HiddenFeedback feedback)
    {
        var duration = model.Settings.AnimationsSettings.GetContentModifierDuration(ContentModifierType.HiddenColor);
        feedback.Hide(duration);
        StartRoutine(token => Show(duration, id, token));
        base.OnResolve(id, feedback);
    }

    private async Task Show(float duration, int id, CancellationToken token)
    {
        for (var timer = Clock.Delta; IsInItsSlot(id); timer += Clock.Delta)
        {
            var color = model.ColorPalette.GetColor(model.Data.content[id].id);
            model.facade.SetColor(timer < duration ? Color.Lerp(LockedColor, color, timer / duration) : color, id);
            if (timer >= duration)
                return;
            await Wait.NextFrame(token);
        }
    }

    /// <summary>The player may pour a unit away before or while it is revealed, and another may take its place.</summary>
    private bool IsInItsSlot(int id) => id < model.Data.content.Count && model.Data.content[id].modifier == Modifiers[id];

    private void ModelOnPerkUsed(Currency perk) => ContentModifierChanged();
}
