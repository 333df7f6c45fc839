using Quarra.Playtest.Players;
using Zarvane.Quarra.Content.Templates;
using Zarvane.Quarra.Puzzle.Views;

namespace Quarra.Playtest.Shots;

/// <summary>Boards of the most awkward shapes, each in the middle of a pour.</summary>
public sealed class BoardShots : IShotSet
{
    private const string Eighteen = "0123 4567 8901 2345 6789 0123 4567 8901 2345 6789 0246 1357 8899 0011 2233 4455 .... ....";
    private const string Tall = "0123 0011223333 1023 2310 3012 3... 0123 ....";

    private static readonly (string Name, string Level, Func<ContainerFacade> Skin, int From, int To)[] Boards =
    [
        ("two", "0.. 000", ContainerSkins.Tube, 1, 0),
        ("eighteen", Eighteen, ContainerSkins.Tube, 0, 16),
        ("eighteen-flask", ".... " + Eighteen[..^5], ContainerSkins.Flask, 5, 0),
        ("tall", Tall, ContainerSkins.Tube, 1, 5),
        ("tall-flat", Tall, ContainerSkins.Flat, 1, 5),
        ("fifteen", "001122334455666 66............. 012345012345012", ContainerSkins.Tube, 0, 1),
        ("small-flask", "0121 1 . 20 1.. 00112", ContainerSkins.Flask, 1, 2),
        ("small-flat", "0121 1 . 20 1.. 00112", ContainerSkins.Flat, 1, 2),
        ("last-drop", "0121 .... 0... 0102 2211", ContainerSkins.Tube, 2, 1),
        ("debug", "0121 .... 0?0.. 0102 2211 00.. 1122", ContainerSkins.Debug, 2, 5),
    ];

    public void Take(Album album)
    {
        using var game = Player.At(level: 14, setup: album.Setup).StartLevel();
        foreach (var (name, level, skin, from, to) in Boards)
        {
            game.ShowBoard(level, skin);
            game.TapContainer(from);
            game.TapContainer(to);
            game.Step(frames: 18);
            album.Snap(name);
        }
    }
}
