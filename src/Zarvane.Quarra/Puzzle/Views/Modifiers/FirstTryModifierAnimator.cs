using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle.Modifiers;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>Marks units until they are first poured out.</summary>
public sealed class FirstTryModifierAnimator : ContentModifierAnimator<FirstTryModifier, FirstTryFeedback>
{
    [Inject] private readonly ProgressionModel _progressionModel = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        model.Transferred += ModelOnTransferred;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        model.Transferred -= ModelOnTransferred;
    }

    // A level lost once no longer pays its first-try bonus, so its markers would promise what never comes.
    protected override void InitializeInternal()
    {
        if (!_progressionModel.HasFailedLevelOnce(_progressionModel.Level))
            base.InitializeInternal();
    }

    protected override void OnResolve(int id, FirstTryFeedback feedback)
    {
        // Resolved as the pour starts: the marker stays on the board while its unit and container go.
        var duration = model.Settings.AnimationsSettings.GetContentModifierDuration(ContentModifierType.FirstTry);
        feedback.Release(model.facade.Object.FindInParents<LevelView>()?.Object ?? Object, duration);
        base.OnResolve(id, feedback);
    }

    private void ModelOnTransferred(TransferView transfer) => ContentModifierChanged();
}
