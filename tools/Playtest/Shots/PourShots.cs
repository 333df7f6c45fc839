using Quarra.Playtest.Players;
using Zarvane.Quarra.Meta.Inventory;

namespace Quarra.Playtest.Shots;

/// <summary>
/// A pour at five moments on each skin, pours that meet, one into a board that is still appearing, the way back of a
/// merged pour, and a lock that a merge opens.
/// </summary>
public sealed class PourShots : IShotSet
{
    private const string Level = "4033 1?2?61 .... 93.. 888. 2156 6?1?2?9 8... 2050 ....";
    private const string Crowded = "0121 2012 3... 3... 3... 1?4?23 4013 1240 0124 4201";

    private static readonly (string Name, int Frames)[] Moments = [("fly", 6), ("head", 7), ("pour", 9), ("end", 8), ("back", 6)];
    private static readonly (int First, int Second)[] Meetings = [(2, 2), (3, 3), (4, 4), (4, 3)];

    public void Take(Album album)
    {
        using var game = Player.At(level: 14, setup: album.Setup).StartLevel();
        foreach (var skin in Enum.GetValues<Skin>())
        {
            game.Wear(skin).ShowBoard(Level);
            game.TapContainer(0);
            game.RunFor(0.3f);
            game.TapContainer(3);
            foreach (var (moment, frames) in Moments)
            {
                game.Step(frames);
                album.Snap($"{skin}-{moment}".ToLowerInvariant());
            }

            foreach (var (first, second) in Meetings)
            {
                game.WaitUntilStill().ShowBoard(Crowded);
                Array.ForEach([5, first, 6, second], game.TapContainer);
                game.Step(frames: 18);
                album.Snap($"{skin}-into-{first}-and-{second}".ToLowerInvariant());
            }

            // A pour between containers that have grown to their size while their levels still rise.
            game.WaitUntilStill().ShowBoard(Level, waitForEntrance: false);
            game.RunFor(0.5f);
            game.TapContainer(0);
            game.TapContainer(3);
            game.Step(frames: 22);
            album.Snap($"{skin}-while-appearing".ToLowerInvariant());
            game.WaitUntilStill();
        }

        // The stream of an undo after a merge carries the merged colour, as the liquid that it pours.
        game.Wear(Skin.Tube).ShowBoard("0101 0011 ....").Pour(0, 2).UsePerk(Currency.MergeColor).WaitUntilStill();
        game.UsePerk(Currency.Undo).Step(frames: 16);
        album.Snap("undo-after-merge");

        // A merge that finishes the colour of a lock, here one that sat full from the start, opens it.
        game.Wear(Skin.Tube).ShowBoard("03 1?0 ..#2 13 22").UsePerk(Currency.MergeColor).WaitUntilStill();
        game.RunFor(2f);
        album.Snap("merge-opens-lock");
    }
}
