using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Popups;

/// <summary>The panel that holds the popups. One is open at a time, with a message box over it if need be.</summary>
public sealed partial class PopupUtils : ShowHidable
{
    private const float PopSeconds = 0.15f;

    /// <summary>By <see cref="PopupIndex"/>.</summary>
    public required IReadOnlyList<SceneObject> popups;

    public required Func<DestroyToasterMessage> _messageBoxPrefab;
    public Vector3 MinScale = Vector3.Zero;
    public Vector3 MaxScale = Vector3.One;

    private Tween? _pop;

    public int currentIndex { get; private set; }

    public DestroyToasterMessage? newMessageBox { get; private set; }

    /// <summary>Also while it is popping out.</summary>
    public bool IsOpen(int index) => popups[index].IsActive;

    /// <param name="errorMessge">Replaces the kind's own text, for later boxes too.</param>
    public void ShowMessagePopup(ToasterState type, string? errorMessge = null)
    {
        var content = GameManager.Instance.SuccessError.First(record => record.type == type);
        content.message = errorMessge ?? content.message;

        FinishPop();
        newMessageBox?.Object.Discard();
        newMessageBox = popups[PopupIndex.Message].Spawn(_messageBoxPrefab());
        newMessageBox.Show(content);
        Show(PopupIndex.Message);
    }

    protected override void Subscribe()
    {
        On(EventManager.ChangeSoundSetting, ChangeSoundSetting);
        On(EventManager.ChangeMusicSetting, ChangeMusicSetting);
        On(EventManager.ShowLevelTextInCompletePanel, ShowLevelTextInCompletePanel);
    }

    protected override void OnStart()
    {
        EventManager.ChangeSoundSetting.Raise();
        EventManager.ChangeMusicSetting.Raise();
    }

    protected override SceneObject? Open(int index)
    {
        FinishPop();
        currentIndex = index;
        for (var i = 0; i < popups.Count; i++)
            popups[i].SetActive(i == index || (index == PopupIndex.Message && IsOpen(i)));
        CurrentShowState = ShowState.Show;

        var pop = Pop(MinScale, MaxScale);
        if (index != PopupIndex.LevelComplete)
            return popups[index];

        ShowLevelTextInCompletePanel();
        ResetLevelCompletePanel();
        pop.OnComplete(AnimateLevelCompletePanel);
        return null;
    }

    protected override void Close(int showIndex)
    {
        FinishPop();
        if (!Showing)
            return;

        // A second tap on a closing popup would close the screen below it as well.
        Object.Get<CanvasGroup>().Interactable = false;
        Pop(MaxScale, MinScale).OnComplete(() => Closed(showIndex));
    }

    /// <summary>Ends the running animation now, while <see cref="currentIndex"/> is still the popup that it was about.</summary>
    private void FinishPop() => _pop?.Kill(complete: true);

    private Tween Pop(Vector3 from, Vector3 to)
    {
        var part = AnimatedPartOf(popups[currentIndex]);
        part.LocalScale = from;
        return _pop = part.ScaleTo(to, PopSeconds).Eased(Ease.InOutSine);
    }

    private void Closed(int showIndex)
    {
        Object.Get<CanvasGroup>().Interactable = true;
        popups[currentIndex].SetActive(false);
        newMessageBox?.Object.Discard();
        newMessageBox = null;

        var underneath = Enumerable.Range(0, popups.Count).FirstOrDefault(IsOpen, None);
        if (underneath == None)
            CurrentShowState = ShowState.Hide;
        else
            currentIndex = underneath;

        if (showIndex != None)
            Show(showIndex);
    }
}
