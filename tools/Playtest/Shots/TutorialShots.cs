/*
 * Follows the tutorials prompt by prompt, with a picture at each: first a new player's, on to the
 * victory screen, then the framework's sample, then the later ones by name, each in a game of its
 * own.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Tutorial.Sample;

namespace Quarra.Playtest.Shots;

/// <summary>Every prompt of every tutorial, and of the framework's sample.</summary>
public sealed class TutorialShots : IShotSet
{
    private static readonly string[] Later =
        ["upgrade1", "undo", "extraTube", "merge", "hiddenColors", "colorLocks", "customizable"];

    public void Take(Album album)
    {
        // The block ends this game before the sample starts another.
        using (var game = Player.New(album.Setup))
        {
            Follow(game, album);
            album.Snap(game, "ftue-victory", 0.6f);
            album.Snap(game, "ftue-victory-rewards", 3f);
        }

        Sample(album);
        foreach (var name in Later)
        {
            using var game = Player.Learning(name, album.Setup);
            Follow(game, album);
        }
    }

    /// <summary>
    /// The callback runs for a prompt before it is followed. Half a second lets the prompt settle,
    /// and the picture is named after the tutorial and its step.
    /// </summary>
    private static void Follow(Player game, Album album) => game.FollowTutorial(_ =>
    {
        game.RunFor(0.5f);
        album.Snap($"{game.Tutorial.CurrentTutorialName}-{game.Tutorial.CurrentStepIndex}");
    });

    private static void Sample(Album album)
    {
        using var game = new Driver(GameScenes.All, album.Setup.Adjust, album.Setup.MakeHost);
        game.Run(Stage.Load(SampleScenes.Boot.Path));
        // Time passes before each check, so a prompt has 1.5 seconds to appear after a tap. The
        // loop ends when none is showing.
        for (game.RunFor(1.5f); Prompt.Current is { } prompt; game.RunFor(1.5f))
        {
            album.Snap("sample");
            game.TapAt(prompt.Point);
        }
    }
}
