using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Selecting;

/// <summary>Lifts the whole container.</summary>
public sealed class MoveUpSelectAnimation : AContainerSelectAnimation
{
    public required MoveUpSelectAnimationSettings settings;

    private Tween? _tween;

    public override void Select() => MoveTo(Vector3.Up * settings.Offset);

    public override void Deselect() => MoveTo(Vector3.Zero);

    public override void Cancel() => _tween?.Kill();

    private void MoveTo(Vector3 position)
    {
        Cancel();
        var duration = gameSettingsModel.Settings.AnimationsSettings.SelectDuration;
        _tween = Tween.To(containerFacade.Object, () => containerFacade.Transform.LocalPosition, Place, position, duration)
            .Eased(settings.MoveEase);
    }

    // A move deselects its source just before the pour takes it away: the pour has the say.
    private void Place(Vector3 position)
    {
        if (containerFacade.IsTransferring)
            Cancel();
        else
            containerFacade.Transform.LocalPosition = position;
    }
}
