using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

/// <summary>Shows the current guidance over a modal background.</summary>
public sealed class ShowGuidances : InjectableBehaviour
{
    public required SceneObject container;

    /// <summary>Covers the screen; its button calls <see cref="ModalButtonClicked"/>.</summary>
    public required Image modal;

    [Inject] private readonly GuidanceModel _guidanceModel = null!;
    [Inject] private readonly TutorialModel _tutorialModel = null!;

    /// <summary>Null while none is open; a closed view may still be fading out.</summary>
    public AGuidanceView? CurrentView { get; private set; }

    public void ModalButtonClicked()
    {
        if (_guidanceModel.CurrentGuidance is not { CloseOnClick: true })
            return;

        CloseCurrentGuidance();
        if (_guidanceModel.GoToNextGuidance())
            CreateGuidance(_guidanceModel.CurrentGuidance!);
        else
            TutorialManager.Instance.GoToNextStep().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _guidanceModel.Updated += OnGuidancesUpdated;
        _tutorialModel.Updated += OnTutorialUpdated;
        modal.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _guidanceModel.Updated -= OnGuidancesUpdated;
        _tutorialModel.Updated -= OnTutorialUpdated;
    }

    private void OnGuidancesUpdated()
    {
        if (_guidanceModel.CurrentGuidance is { } guidance)
            CreateGuidance(guidance);
        else
            CloseCurrentGuidance();
    }

    private void OnTutorialUpdated()
    {
        if (CurrentView?.AData is { ClearOnNextStep: true } shown && shown.StartStepIndex != _tutorialModel.CurrentStepIndex)
            CloseCurrentGuidance();
    }

    private void CreateGuidance(AGuidanceData data)
    {
        modal.Object.SetActive(true);
        modal.IsHitTarget = data.BlockCLick || data.CloseOnClick;
        modal.Alpha = data.BackgroundAlpha;

        CurrentView = data.Prefab();
        container.Add(CurrentView);
        CurrentView.SetData(data);
        CurrentView.Open();
    }

    private void CloseCurrentGuidance()
    {
        CurrentView?.Close();
        CurrentView = null;
        modal.Object.SetActive(false);
        modal.Alpha = 0;
    }
}
