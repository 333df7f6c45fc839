/*
 * Identifies itself to the primary screen base as the leaderboard.
 */
namespace Zarvane.Quarra.Screens;

public sealed class LeaderboardScreen : PrimaryScreen
{
    public override PrimaryScreenType PrimaryScreenType => PrimaryScreenType.LeaderBoard;
}
