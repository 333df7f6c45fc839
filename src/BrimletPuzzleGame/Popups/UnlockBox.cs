using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Popups;

/// <summary>
/// A box of the level-complete popup: the item of its kind that the win has just made free, or the next one to come
/// free and the levels won on the way to it.
/// </summary>
public sealed class UnlockBox : Behaviour
{
    public required Action<string> showPicture;
    public required Label progressText;
    public required Image progressFill;

    public LocalizedText? title;
    public LocalizedString nextTitle;
    public LocalizedString unlockedTitle;

    public void Show(Theme? item, bool isUnlocked)
    {
        Object.SetActive(item is not null);
        if (item is null)
            return;

        var level = Math.Min(GameManager.CompletedLevels, item.levelText);
        showPicture(item.image);
        title?.Reference = isUnlocked ? unlockedTitle : nextTitle;
        progressText.Text = isUnlocked ? Texts.Of("Unlocked").Get() : $"{level}/{item.levelText}";
        progressFill.FillAmount = (float)level / item.levelText;
    }
}
