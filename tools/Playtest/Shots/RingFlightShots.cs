/*
 * Plays four moves on the ring skin in one game and photographs each flight three times, waiting
 * for the board to settle before the next board is shown.
 */
using Quarra.Playtest.Players;

namespace Quarra.Playtest.Shots;

/// <summary>Rings flying across the board: between rows, past a taller peg, and down a row.</summary>
public sealed class RingFlightShots : IShotSet
{
    /// <summary>
    /// From and To count the space-separated containers from 0. In the last flight, container 0
    /// ends in 1 and container 3 holds 11 with room left, so the ring may land there.
    /// </summary>
    private static readonly (string Name, string Level, int From, int To)[] Flights =
    [
        ("to-the-back", "012. 2012 3... 3... .... 1?4?23 4013 1240 0124 2...", 9, 0),
        ("to-the-front", "4121 2012 3... 3... 3... 1?4?23 4013 1240 0124 ....", 0, 9),
        ("along-the-back", "012. 2012 3... 3... 2... 1?4?23 4013 1240 0124 4201", 4, 0),
        ("past-a-tall-peg", "0121 2012 00112233.. 11..", 0, 3),
    ];

    public void Take(Album album)
    {
        using var game = Player.At(level: 14, setup: album.Setup).Wear(Skin.Rings).StartLevel();
        foreach (var (name, level, from, to) in Flights)
        {
            game.ShowBoard(level);
            game.TapContainer(from);
            game.TapContainer(to);
            foreach (var moment in new[] { "start", "middle", "end" })
            {
                // The pictures fall 8, 16 and 24 frames after the second tap.
                game.Step(frames: 8);
                album.Snap($"{name}-{moment}");
            }

            game.WaitUntilStill();
        }
    }
}
