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
        var step = Place();
        if (_guidanceModel.GoToNextGuidance())
            CreateGuidance(_guidanceModel.CurrentGuidance!);
        else if (_tutorialModel.IsInTutorial && Place() == step)
            TutorialManager.Instance.GoToNextStep().Forget();

        // Else a wait on the closing has moved the tutorial on already: one tap is one step.
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _guidanceModel.Updated += OnGuidancesUpdated;
        _tutorialModel.Updated += OnTutorialUpdated;
        _tutorialModel.TutorialEnded += OnTutorialEnded;
        modal.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _guidanceModel.Updated -= OnGuidancesUpdated;
        _tutorialModel.Updated -= OnTutorialUpdated;
        _tutorialModel.TutorialEnded -= OnTutorialEnded;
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

    /// <summary>Even a guidance kept across steps goes with its tutorial.</summary>
    private void OnTutorialEnded()
    {
        if (_guidanceModel.currentGuidances.Count > 0)
            _guidanceModel.ClearGuidances();
        CloseCurrentGuidance();
    }

    /// <summary>Only the current guidance has a view: one shown before it closes.</summary>
    private void CreateGuidance(AGuidanceData data)
    {
        CloseCurrentGuidance();
        modal.Object.SetActive(true);
        modal.IsHitTarget = data.BlockCLick || data.CloseOnClick;
        modal.Alpha = data.BackgroundAlpha;

        CurrentView = data.Prefab();
        container.Add(CurrentView);
        CurrentView.SetData(data);
        CurrentView.Open();
    }

    private (string Tutorial, int Step) Place() => (_tutorialModel.CurrentTutorialName, _tutorialModel.CurrentStepIndex);

    private void CloseCurrentGuidance()
    {
        CurrentView?.Close();
        CurrentView = null;
        modal.Object.SetActive(false);
        modal.Alpha = 0;
    }
}
