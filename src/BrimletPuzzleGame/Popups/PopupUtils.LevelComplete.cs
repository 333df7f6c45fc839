using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Controls;
using BrimletPuzzleGame.Core;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Popups;

// The level-complete popup.
public sealed partial class PopupUtils
{
    private const float Stagger = 0.25f;
    private const float SwellSeconds = 0.5f;

    /// <summary>Where each star starts, from its slot.</summary>
    private static readonly Vector2[] StarOffsets = [new(141, -182), new(0, -250), new(-150, -182)];

    public required Label LevelText;

    /// <summary>The next tube's <see cref="UnlockBox"/>, the next background's, and what the level paid.</summary>
    public required IReadOnlyList<SceneObject> LevelCompleteBoxList;

    public required IReadOnlyList<UiRect> StartsList;
    /// <summary>The next-level button, with the free-coins button beside it.</summary>
    public required Transform NextLevelButton;

    /// <summary>Pays <see cref="LevelCompleteVideoCoins"/> for a video, once a level.</summary>
    public required Button FreeCoinsButton;

    private Sequence? _celebration;

    public Theme? nextUnlockTube { get; set; }

    public Theme? nextUnlockTheme { get; set; }

    /// <summary>Whether <see cref="nextUnlockTube"/> is the tube that this win has just made free.</summary>
    public bool isTubeUnlocked { get; set; }

    public bool isThemeUnlocked { get; set; }

    /// <summary>The level has advanced by now, so the texts are about the one to come.</summary>
    public void ShowLevelTextInCompletePanel()
    {
        LevelText.Text = LevelTextController.Caption;
        LevelCompleteBoxList[0].Get<UnlockBox>().Show(nextUnlockTube, isTubeUnlocked);
        LevelCompleteBoxList[1].Get<UnlockBox>().Show(nextUnlockTheme, isThemeUnlocked);
        LevelCompleteBoxList[2].SetActive(!GameManager.replayLevel);
    }

    private void ResetLevelCompletePanel()
    {
        _celebration?.Kill();
        FreeCoinsButton.Object.SetActive(true);
        NextLevelButton.LocalScale = Vector3.Zero;
        foreach (var box in LevelCompleteBoxList)
            box.Scaled(0);
        foreach (var (star, offset) in StartsList.Zip(StarOffsets))
            (star.AnchoredPosition, star.LocalScale) = (offset, Vector3.Zero);
    }

    private void AnimateLevelCompletePanel()
    {
        var show = _celebration = new Sequence(Object);
        var time = 0f;
        foreach (var star in StartsList)
        {
            show.Insert(time, star.MoveAnchoredTo(Vector2.Zero, 0.8f).Eased(Ease.InBack));
            show.Insert(time, star.ScaleTo(2, SwellSeconds).Eased(Ease.InOutSine));
            BounceIn(star, time + SwellSeconds, SwellSeconds);
            time += Stagger;
        }

        // The boxes set off as the last star begins to settle.
        time += SwellSeconds - Stagger;
        foreach (var box in LevelCompleteBoxList)
        {
            BounceIn(box.Transform, time, 1);
            time += Stagger;
        }

        BounceIn(NextLevelButton, time, 0.5f);

        void BounceIn(Transform part, float start, float seconds) =>
            show.InsertCall(start, AudioManager.PlayTouch).Insert(start, part.ScaleTo(1, seconds).Eased(Ease.OutBounce));
    }
}
