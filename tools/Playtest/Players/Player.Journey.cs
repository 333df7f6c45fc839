using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    /// <summary>From home, wins the level before a milestone by the shortest of boards, and follows it to the journey.</summary>
    public Player WinIntoJourney()
    {
        StartLevel().ShowBoard("000. 0...").Solve().LeaveVictory();
        RunUntil(() => Page == PrimaryScreenType.Journey);
        return this;
    }

    /// <summary>Confirms "<paramref name="kind"/>RewardPopup", and waits until the counters have caught up.</summary>
    public Player Collect(string kind)
    {
        Tap($"{kind}RewardPopup/Confirm");
        WaitUntilGone($"{kind}RewardPopup");
        RunUntil(() => AreCountersSettled);
        return this;
    }
}
