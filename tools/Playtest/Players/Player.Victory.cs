using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    /// <summary>Whether every counter has caught up with the stored amount.</summary>
    public bool AreCountersSettled => Enum.GetValues<Currency>().All(currency => Progress.GetCurrencyBuffer(currency) == 0);

    /// <summary>Hurries the victory screen with a tap, and waits for its buttons.</summary>
    public Player SkipVictory()
    {
        WaitFor("Victory");
        if (Injector.Get<UIModel>().BlockClick)
            TapAt(Screen.Area.Center);
        WaitFor("Victory/Next");
        return this;
    }

    /// <summary>Taps through the victory screen by its "Next" or "Home", and waits until what follows is uncovered.</summary>
    public Player LeaveVictory(string button = "Next")
    {
        SkipVictory().Tap($"Victory/{button}");
        WaitUntilGone("Victory");
        return WaitForScene();
    }

    /// <summary>Leaves a level half played.</summary>
    public Player QuitLevel()
    {
        Tap("Quit");
        Tap("QuitPopup/Confirm");
        RunUntil(() => !IsInLevel);
        return WaitForScene();
    }
}
