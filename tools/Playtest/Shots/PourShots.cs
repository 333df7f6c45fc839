using Quarra.Playtest.Players;

namespace Quarra.Playtest.Shots;

/// <summary>A pour at five moments on each liquid skin.</summary>
public sealed class PourShots : IShotSet
{
    private const string Level = "4033 1?2?61 .... 93.. 888. 2156 6?1?2?9 8... 2050 ....";

    private static readonly (string Name, int Frames)[] Moments = [("fly", 6), ("head", 7), ("pour", 9), ("end", 8), ("back", 6)];

    public void Take(Album album)
    {
        using var game = Player.At(level: 14, setup: album.Setup).StartLevel();
        foreach (var skin in new[] { Skin.Tube, Skin.Flask, Skin.Flat })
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

            game.WaitUntilStill();
        }
    }
}
