/*
 * Shows a list of boards one after another in a single game at level 14, so that one launch serves
 * all the pictures. Each row gives the picture's name, the board as text, the skin, and the two
 * containers to tap. In the text a space separates containers, which count from 0, and each is
 * written from the bottom up with dots for free places.
 */
using Quarra.Playtest.Players;

namespace Quarra.Playtest.Shots;

/// <summary>Boards of the most awkward shapes, each in the middle of a pour.</summary>
public sealed class BoardShots : IShotSet
{
    private const string Eighteen = "0123 4567 8901 2345 6789 0123 4567 8901 2345 6789 0246 1357 8899 0011 2233 4455 .... ....";
    private const string Tall = "0123 0011223333 1023 2310 3012 3... 0123 ....";

    /// <summary>
    /// In "tall", 1 to 5 pours the 3s on top of 0011223333 onto 3..., the lone 3.
    /// </summary>
    private static readonly (string Name, string Level, Skin Skin, int From, int To)[] Boards =
    [
        ("two", "0.. 000", Skin.Tube, 1, 0),
        ("eighteen", Eighteen, Skin.Tube, 0, 16),
        ("eighteen-flask", ".... " + Eighteen[..^5], Skin.Flask, 5, 0),
        ("tall", Tall, Skin.Tube, 1, 5),
        ("tall-flat", Tall, Skin.Flat, 1, 5),
        ("fifteen", "001122334455666 66............. 012345012345012", Skin.Tube, 0, 1),
        ("small-flask", "0121 1 . 20 1.. 00112", Skin.Flask, 1, 2),
        ("small-flat", "0121 1 . 20 1.. 00112", Skin.Flat, 1, 2),
        ("last-drop", "0121 .... 0... 0102 2211", Skin.Tube, 2, 1),
    ];

    public void Take(Album album)
    {
        using var game = Player.At(level: 14, setup: album.Setup).StartLevel();
        foreach (var (name, level, skin, from, to) in Boards)
        {
            game.Wear(skin).ShowBoard(level);
            game.TapContainer(from);
            game.TapContainer(to);
            // The picture follows without a further wait, so these 18 frames alone decide how far
            // the pour has got.
            game.Step(frames: 18);
            album.Snap(name);
        }

        // A single tap only lifts container 2, so this picture has no pour.
        game.WearDebugSkin().ShowBoard("0121 .... 0?0.. 0102 2211 00.. 1122").TapContainer(2);
        album.Snap("debug");
    }
}
