using System.Text.Json;
using System.Text.Json.Nodes;
using Quarra.Levels.Solving;
using Quarra.Playtest.Players;
using Zarvane.Engine.Input;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Playtest.Monkeys;

/// <summary>What the monkey adds when it plays rough: perks, second chances, cheats, and saves that fail.</summary>
internal sealed partial class Gestures
{
    private static readonly string[] Perks = ["Undo", "MergeColor", "AddContainer"];
    private static readonly string[] OwnedPerkOffers = ["NoMoves/UseUndo", "NoMoves/UseAddContainer"];
    private static readonly string[] Saves = ["progression.data", "life.data", "preferences.json"];

    // The cheats that a player's state survives. The others (the level, a forced result, clearing) break it on purpose.
    private static readonly string[] FairCheats =
    [
        "ProgressionPreset", "LoadProgressionPreset", "View", "LocaleIndex", "Currency", "InventoryAmountToAdd", "AddCurrency",
        "LifeAmountToAdd", "AddLife", "unlimitedLifeTime", "AddUnlimitedLifeTime", "ClearLife", "minutesToRemove", "RemoveTime",
    ];

    /// <summary>Warnings and errors that a damaged or unreadable file rightly gives.</summary>
    public List<string> Forgiven { get; } = [];

    private (Action Gesture, int Weight)[] RoughRepertoire =>
        [(UsePerk, 30), (SeekDeadEnd, 6), (Continue, 8), (Cheat, 4), (DamageAndRestart, 2), (FailToReadAndRestart, 1), (WanderClock, 2)];

    /// <summary>Sometimes with a container lifted, and buying the perk when the stock is out.</summary>
    private void UsePerk()
    {
        if (!IsAtBoard)
            return;
        if (_random.Next(3) == 0 && AnyMove() is { } move)
            Tap(_subject.PointOfContainer(move.From));

        var perk = _random.Pick(Perks);
        if (_game.CanTap(perk))
        {
            Note($"perk {perk}");
            TapNamed(perk);
        }

        _game.Step(_random.Next(1, 40));
        if (_random.Next(2) == 0 && _game.CanTap("PerkPopup/Confirm"))
            TapNamed("PerkPopup/Confirm");
    }

    /// <summary>
    /// Plays a line that random play finds into a dead end, where the perks and a second chance matter most; random
    /// taps seldom get so far. Stops short of it at times, to use a perk on the brink.
    /// </summary>
    private void SeekDeadEnd()
    {
        const int Attempts = 40;
        const int LongestLine = 150;
        if (!IsAtBoard || _subject.Puzzle is not { } puzzle)
            return;

        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var (position, line) = (puzzle.Start, new List<Move>());
            while (line.Count < LongestLine && !puzzle.IsWon(position) && puzzle.GetMoves(position) is [_, ..] moves)
            {
                line.Add(_random.Pick(moves));
                position = puzzle.Play(position, line[^1]);
            }

            if (puzzle.IsWon(position) || line.Count == LongestLine)
                continue;

            Note($"play {line.Count} moves into a dead end");
            foreach (var move in line.Take(line.Count - _random.Pick([0, 0, 1, 2])))
            {
                if (!Insist(move))
                    return;
            }

            return;
        }
    }

    private void TapNamed(string name) => Tap(Driver.PointOf(_game.FindAll(name).First(Driver.CanTap)));

    /// <summary>
    /// A second chance that is bought must undo a move: one that changes nothing takes the price for nothing. At times a
    /// perk from the stock is taken instead, as the dead end offers.
    /// </summary>
    private void Continue()
    {
        if (!_game.CanTap("NoMoves/Continue") || _game is not Player player)
            return;
        if (_random.Next(3) == 0 && _random.Pick(OwnedPerkOffers) is var offer && _game.CanTap(offer))
        {
            Note($"dead end freed by {offer}");
            TapNamed(offer);
            return;
        }

        var (board, moves) = (player.Board.LevelData.ToString(), player.Board.GameMoves);
        TapNamed("NoMoves/Continue");
        player.RunUntil(() => !player.IsInLevel || player.Board is { IsAnimating: false, IsUsingPerk: false }, 5f);
        var isUnchanged = player.Board.GameMoves >= moves && player.Board.LevelData.ToString() == board;
        if (player.IsInLevel && player.Board.GameLevelState == GameLevelState.Playing && isUnchanged)
            throw new InvalidOperationException($"A second chance was given that undid nothing:\n{board}");
    }

    /// <summary>Opens the cheats, taps a fair one, and closes them again, out of reach of the other gestures.</summary>
    private void Cheat()
    {
        if (!_game.Environment.IsDebug)
            return;
        if (!_game.IsShown("DebugOptions"))
            _game.Press(Key.F1);

        var rows = FairCheats.SelectMany(name => _game.FindAll($"DebugOptions/{name}")).ToArray();
        var options = Stage.Objects().Where(thing => rows.Any(thing.IsSelfOrBelow)
            && thing.Find<IClickListener>() is not null && Driver.CanTap(thing)).ToArray();
        if (options is [_, ..])
            Tap(Driver.PointOf(_random.Pick(options)));
        if (_game.IsShown("DebugOptions"))
            _game.Press(Key.F1);
    }

    /// <summary>A file that holds no record falls back to its previous version: a save or so may go, but no more.</summary>
    private void DamageAndRestart()
    {
        var file = _random.Pick(Saves);
        var path = Path.Combine(_game.DataFolder, file);
        if (!File.Exists(path) || !File.Exists($"{path}.previous"))
            return;

        var before = _subject.Possessions;
        var owed = before.Keys.Where(_subject.IsOwed).ToHashSet();
        var text = File.ReadAllText(path);
        var isPartial = file != "preferences.json" && _random.Next(2) == 0;
        var damaged = isPartial ? Cut(text, _random) : Damage(_random)(text);
        Note($"restart with {file} {(isPartial ? "partial" : "damaged")}");
        var (warnings, entries) = (_game.Warnings.Count(), _game.Entries.Count);
        var setAside = Directory.GetFiles(_game.DataFolder, $"{file}.damaged-*").Length;
        _game.Restart(() => File.WriteAllText(path, damaged));
        Restarts++;
        Forgiven.AddRange(_game.Warnings.Skip(warnings));
        ForgiveErrorsAbout(file, entries);

        // A member that older saves lack may be missing: then nothing is set aside, and nothing may be lost either.
        if (isPartial && Directory.GetFiles(_game.DataFolder, $"{file}.damaged-*").Length == setAside)
        {
            CompareAfterRestart(before, owed);
            return;
        }

        if (file == "progression.data" && _subject.Possessions["level"] < before["level"] - 1)
            throw new InvalidOperationException($"A damaged {file} took the level from {before["level"]} to {_subject.Possessions["level"]}.");
        // Preferences may rightly hold no value at all.
        var isDamaged = file != "preferences.json" || !IsJsonObject(damaged);
        if (isDamaged && Directory.GetFiles(_game.DataFolder, $"{file}.damaged-*").Length == 0)
            throw new InvalidOperationException($"A damaged {file} was not set aside.");
    }

    /// <summary>A file that may not be read stops the game, and changes nothing: the next start has all of it.</summary>
    private void FailToReadAndRestart()
    {
        var file = _random.Pick(Saves);
        if (!File.Exists(Path.Combine(_game.DataFolder, file)))
            return;

        Note($"restart with {file} unreadable");
        var before = _subject.Possessions;
        var owed = before.Keys.Where(_subject.IsOwed).ToHashSet();
        var (usual, entries) = (_game.Environment, _game.Entries.Count);
        _game.Environment = usual with { Files = new UnreadableDisk(file) };
        try
        {
            _game.Restart();
        }
        catch (Exception refusal) when (_game.Engine.Failure is not null || refusal is TimeoutException)
        {
        }

        if (_game.Engine.Failure is null)
            throw new InvalidOperationException($"The game started on a {file} that it may not read.");
        ForgiveErrorsAbout(file, entries);
        _game.Environment = usual;
        _game.Restart();
        Restarts++;
        CompareAfterRestart(before, owed);
    }

    /// <summary>A file that parses but holds no record, or one cut short as a torn write leaves it.</summary>
    private static Func<string, string> Damage(Random random) => random.Pick<Func<string, string>>(
    [
        _ => "{}",
        _ => "null",
        _ => """{"progression":null}""",
        text => text[..(text.Length / 2)],
        _ => "",
    ]);

    /// <summary>The record with one of its members left out, or made null.</summary>
    private static string Cut(string text, Random random)
    {
        if (JsonNode.Parse(text) is not JsonObject { Count: 1 } file || file.First().Value is not JsonObject { Count: > 0 } record)
            return text;

        var member = random.Pick([.. record.Select(entry => entry.Key)]);
        if (random.Next(2) == 0)
            record.Remove(member);
        else
            record[member] = null;
        return file.ToJsonString();
    }

    private static bool IsJsonObject(string text)
    {
        try
        {
            return JsonDocument.Parse(text).RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void ForgiveErrorsAbout(string file, int entries)
    {
        var errors = _game.TakeErrors();
        var logged = _game.Entries.Skip(entries).Select(entry => entry.Message).ToHashSet();
        if (errors.FirstOrDefault(error => logged.Contains(error) && !error.Contains(file, StringComparison.Ordinal)) is { } other)
            throw new InvalidOperationException($"Logged: {other}");
    }
}
