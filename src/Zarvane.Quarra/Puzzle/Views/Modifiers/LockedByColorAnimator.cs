/*
 * Spawns a cover, shows it a moment after the container appears, and refits it on each modifier
 * change while the lock holds. The first change that finds the lock inactive hides the cover and
 * raises onUnlocked.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Modifiers;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>Covers a colour-locked container, and drops the cover when the lock opens.</summary>
public sealed class LockedByColorAnimator : ContainerModifierAnimator<UnlockedWithColorModifier>
{
    private const float ShowDelay = 0.5f;
    private const float ShowDuration = 1;

    private LockedByColorView _view = null!;
    private Tween? _pendingShow;
    private bool _hidden;

    public event Action? onUnlocked;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Harmless when InitializeInternal never ran, since removing a handler that was not added
        // does nothing.
        model.Appeared -= ModelOnAppeared;
    }

    protected override void InitializeInternal()
    {
        _view = Object.Spawn(model.Settings.Containers.GetLockedByColors(0)());
        _view.SetView(model.facade);
        Refresh();
        model.Appeared += ModelOnAppeared;
    }

    protected override void ContainerModifierChanged()
    {
        // Once hidden, the view may already have destroyed itself, so it is not touched again and
        // onUnlocked is not raised twice.
        if (!IsActive || _hidden)
            return;

        // Perks can grow the container, and merge the colour that it waits for.
        Refresh();
        if (Modifier.IsActive)
            return;

        _hidden = true;
        // A lock that opens before the delayed show has run would otherwise have its cover fade in
        // after the hide.
        _pendingShow?.Kill();
        _view.Hide(model.Settings.AnimationsSettings.GetContainerModifierDuration(ContainerModifierType.UnlockedWithColor));
        onUnlocked?.Invoke();
    }

    private void Refresh()
    {
        _view.Resize();
        _view.SetColor(model.ColorPalette.GetColor(Modifier.colorId));
    }

    private void ModelOnAppeared(float delay) =>
        _pendingShow = Tween.After(_view.Object, delay + ShowDelay, () => _view.Show(ShowDuration)).Unscaled();
}
