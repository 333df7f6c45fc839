/*
 * Plays random storms of taps and perks on two crowded boards, for every skin and two seeds, and
 * checks that the views still agree with the data. Each board gets three gusts of 30 actions, and
 * after each gust the board must settle on its data. The random generator is seeded and shared by
 * both boards, so a failing case repeats the same draws, and adding or removing a draw changes
 * everything after it.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

/// <summary>A player far faster than any animation.</summary>
public sealed class BoardStormTests
{
    // The container whose lock never opens keeps any storm from winning the level.
    private static readonly string[] Boards =
    [
        "1?0?00! 2?2?11 0!21. 3?3?3?2 13!..#0 7777#9 .... .... ....",
        "0?1?10!2 1?0?0?22 22101 10...#2 77777#9 ..... 3!3?3333333!00. ..",
    ];

    public static MatrixTheoryData<Skin, int> Storms => new(Enum.GetValues<Skin>(), [1, 2]);

    [Theory]
    [MemberData(nameof(Storms))]
    public void Fast_taps_and_perks_leave_every_container_showing_its_data(Skin skin, int seed)
    {
        using var game = Player.At(level: 14).Wear(skin).StartLevel();
        var random = new Random(seed);
        var nMove = 0;

        foreach (var sketch in Boards)
        {
            // The first taps fall on containers that are still appearing.
            game.ShowBoard(sketch, waitForEntrance: false).Step();
            for (var gust = 0; gust < 3; gust++)
            {
                for (var action = 0; action < 30; action++)
                    Act(game, random);
                BoardAssert.SettlesOnItsData(game);
            }

            nMove += game.Board.GameMoves;
        }

        // Guards against an empty success: if hardly any tap led to a move, the checks above would
        // prove little.
        Assert.True(nMove > 20, $"Only {nMove} moves were made.");
    }

    private static void Act(Player game, Random random)
    {
        var service = Injector.Get<GameLevelService>();
        var containers = game.Board.LevelData.containers;
        // Taps do nothing on a level that is over, so play is switched back on before each action.
        game.Board.SetGameState(GameLevelState.Playing);

        // Of twelve equal draws two undo, one uses another perk, two tap a random container and
        // the other seven try a legal move.
        switch (random.Next(12))
        {
            case 0 or 1:
                game.WaitUntilStill().UsePerk(Currency.Undo);
                break;
            case 2:
                game.WaitUntilStill().UsePerk(random.Next(3) == 0 ? Currency.MergeColor : Currency.AddContainer);
                break;
            case 3 or 4:
                game.TapContainer(random.Next(containers.Length));
                break;
            default:
                var indices = Enumerable.Range(0, containers.Length).ToArray();
                random.Shuffle(indices);
                // Takes the first legal pair in shuffled order. If there is none the default pair
                // (0, 0) comes out, which simply taps the first container twice.
                var (from, to) = indices.SelectMany(a => indices.Select(b => (a, b)))
                    .FirstOrDefault(move => IsLegal(move.a, move.b));
                game.TapContainer(from);
                game.TapContainer(to);
                break;
        }

        // Two times in three no frame passes before the next action, so actions pile up on running
        // animations. Otherwise between 0 and 24 frames pass.
        game.Step(random.Next(3) == 0 ? random.Next(25) : 0);

        bool IsLegal(int from, int to) => service.CanTransferInto(containers[from], containers[to]) == TransferState.Success;
    }
}
