using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.Controls;

/// <summary>Keeps the stock of extra bottles, of which a level takes two at most.</summary>
public sealed class OneMoreBottleButtonController : SceneSingleton<OneMoreBottleButtonController>
{
    private const int MostInOneLevel = 2;

    public required StockButton oneMoreBottleButton;

    private static bool CanAdd => GameManager.EmptyTubes > 0 && GameManager.TempEmptyTubes < MostInOneLevel;

    /// <summary>Takes a bottle from the stock for this level, if it may have one.</summary>
    public bool AddExtraEmptyBottle()
    {
        if (!CanAdd)
            return false;

        GameManager.TempEmptyTubes++;
        GameManager.EmptyTubes--;
        return true;
    }

    public void UpdateEmptyBottle()
    {
        oneMoreBottleButton.ShowCount(GameManager.EmptyTubes);
        CheckEmptyBottleCount();
    }

    public void CheckEmptyBottleCount()
    {
        if (CanAdd)
            MakeAddExtraBottleButtonIntractable();
        else
            MakeAddExtraBottleButtonNotIntractable();
    }

    public void MakeAddExtraBottleButtonIntractable() => oneMoreBottleButton.SetUsable(true);

    public void MakeAddExtraBottleButtonNotIntractable() => oneMoreBottleButton.SetUsable(false);

    protected override void Subscribe()
    {
        On(EventManager.UpdateEmptyBottle, UpdateEmptyBottle);
        UpdateEmptyBottle();
    }
}
