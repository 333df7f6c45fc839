using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Popups;

/// <summary>A box of the level-complete popup, with the next item of its kind that comes free and the way to it.</summary>
public sealed class UnlockBox : Behaviour
{
    public required Action<string> showPicture;
    public required Label progressText;
    public required Image progressFill;

    public void Show(Theme? item)
    {
        Object.SetActive(item is not null);
        if (item is null)
            return;

        // The level to come on the way to it, which after a replay is still the first one not yet won.
        var level = GameManager.CompletedLevels + 1;
        showPicture(item.image);
        progressText.Text = $"{level}/{item.levelText}";
        progressFill.FillAmount = (float)level / item.levelText;
    }
}
