/*
 * Pictures the classic game, played through ClassicPlayer: a first level from a fresh start, a
 * round of the menus, six looks on growing levels, and a level that cannot be saved. Each game is
 * disposed of before the next one starts, so only one runs at a time. The waits given to the album
 * are counted from the previous picture, so changing one moves all the later pictures of that
 * game.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Popups;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Quarra.Levels.Solving;
using Quarra.Playtest.Players;
using Zarvane.Engine.Input;

namespace Quarra.Playtest.Shots;

public sealed class ClassicShots : IShotSet
{
    public void Take(Album album)
    {
        FirstLevel(album);
        Menus(album);
        Looks(album);
        SavingFailed(album);
    }

    private static void SavingFailed(Album album)
    {
        using var game = ClassicPlayer.At(level: 2, setup: album.Setup).StartLevel();
        // A directory with the name of the level's temporary file keeps that file from being
        // written, so the pours below cannot be saved.
        var obstacle = Directory.CreateDirectory($"{Paths.CurrentLevel}.tmp");
        game.Pour(0, 2);
        game.Pour(0, 3);
        album.Snap(game, "saving-failed", 0.5f);
        obstacle.Delete();
        // The complaint was provoked on purpose, so it is forgiven by its text; complaints with
        // another text do not match.
        game.Forgive(complaint => complaint.Contains("could not be saved", StringComparison.Ordinal));
    }

    private static void FirstLevel(Album album)
    {
        using var game = ClassicPlayer.New(album.Setup);
        album.Snap(game, "home");
        game.StartLevel();
        album.Snap(game, "hand");
        game.TapBottle(0);
        album.Snap(game, "selected");
        game.TapBottle(1);
        // The waits add up: from here the pictures fall at 0.12, 0.47, 0.83, 1.13, 1.73, 2.83 and
        // 4.83 seconds after the second tap.
        album.Snap(game, "flight", 0.12f);
        album.Snap(game, "pour-early", 0.35f);
        album.Snap(game, "pour-late", 0.36f);
        album.Snap(game, "sorted", 0.3f);
        album.Snap(game, "confetti", 0.6f);
        album.Snap(game, "stars", 1.1f);
        album.Snap(game, "complete", 2);
    }

    private static void Menus(Album album)
    {
        using var game = ClassicPlayer.At(level: 17, coins: 1280, setup: album.Setup);
        foreach (var (button, picture) in new[]
        {
            ("MapTab", "map"), ("CollectionTab", "tubes"), ("ThemesTab", "themes"), ("PalettesTab", "palettes"),
            ("Settings", "settings"), ("Rate", "message"),
        })
        {
            game.Tap(button);
            album.Snap(game, picture);
        }

        game.Tap("Ok");
        game.Tap("Privacy");
        album.Snap(game, "privacy");

        // Goes back until the quit panel is on top, so the number of screens left open by the taps
        // above need not be known.
        while (GameManager.TopScreen != ScreenState.AppQuitPanel)
            game.Press(Key.Escape);
        album.Snap(game, "quit");
        SharedUIManager.PopupUtils.Show(PopupIndex.FreeCoins);
        album.Snap(game, "free-coins");
    }

    /// <summary>Every tube on a background of its own, in the middle of a pour, on ever larger levels.</summary>
    private static void Looks(Album album)
    {
        foreach (var (i, level) in new[] { 3, 12, 40, 120, 400, 999 }.Index())
        {
            using var game = ClassicPlayer.At(level, undos: 4, bottles: i, setup: album.Setup);
            (GameManager.TubeImage, GameManager.BackgroundImage) = ($"{i + 1}", $"bg{i + 1}");
            // Six looks share four palettes: i from 0 to 5 gives 1, 2, 3, 4, 1, 2.
            GameManager.PaletteId = $"{i % 4 + 1}";
            game.StartLevel();
            // Reads the level that StartLevel has just made current, so it must come after it.
            var moves = Solver.Solve(JsonManager.ReadCurrentLevel()!)!;
            // Plays the first half to the end and only starts the next move: of 7 moves, 0 to 2
            // are poured and 3 is caught in flight.
            foreach (var move in moves.Take(moves.Count / 2))
                game.Pour(move.From, move.To);
            game.StartPour(moves[moves.Count / 2].From, moves[moves.Count / 2].To);
            album.Snap(game, $"level-{level + 1}", 0.6f);
        }
    }
}
