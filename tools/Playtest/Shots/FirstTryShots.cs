/*
 * Pours container 0 onto container 1 on a new board for each skin, all in one game, and takes
 * three pictures as the pour begins.
 */
using Quarra.Playtest.Players;

namespace Quarra.Playtest.Shots;

/// <summary>A first-try token poured away, on each skin, as its pour starts.</summary>
public sealed class FirstTryShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = Player.At(level: 14, setup: album.Setup).StartLevel();
        foreach (var skin in Enum.GetValues<Skin>())
        {
            game.Wear(skin).ShowBoard("0011! 1... 0101 ....");
            game.TapContainer(0);
            game.TapContainer(1);
            foreach (var frames in new[] { 4, 6, 8 })
            {
                // The steps add up, so the pictures fall at frames 4, 10 and 18, though their
                // names carry the step: "flask-6" shows frame 10.
                game.Step(frames);
                album.Snap($"{skin}-{frames}".ToLowerInvariant());
            }

            // The pour must end before the next skin and board replace this one.
            game.WaitUntilStill();
        }
    }
}
