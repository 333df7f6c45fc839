/*
 * Puts a file that keeps a previous version beside it through interrupted writes, damage, loss and
 * a disk that refuses to be read. The tests share one SafeFile in the sandbox's data folder, and
 * wrap the same path in a second SafeFile when a step needs a failing disk. What counts as damage
 * is decided by Parse, which they hand to each read. The last two tests go through Preferences
 * instead, and restart the sandbox to bring the values back from storage.
 */
using Zarvane.Engine.Storage;

namespace Zarvane.Engine.Tests.Storage;

public sealed class SafeFileTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly SafeFile _file = SafeFile.InDataFolder("save.data");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_save_cut_off_at_any_step_leaves_the_old_or_the_new_content()
    {
        // Raises the number given to the failing disk until a write succeeds, so the test needn't
        // know how many steps a write has.
        for (var steps = 0; ; steps++)
        {
            _file.Write("<old>");
            var isSaved = new SafeFile(_file.Path, new FailingDisk(steps)).TryWrite("<new>");

            Assert.Equal(isSaved ? "<new>" : "<old>", _file.Read(Parse));
            Assert.Equal(isSaved ? 0 : 1, _game.TakeErrors().Count);
            if (isSaved)
                break;
        }

        Assert.Empty(_game.Warnings);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_previous_version_is_used()
    {
        _file.Write("<first>");
        _file.Write("broken");
        // "broken" lacks the closing '>', so the read falls back to the version that the second
        // write had pushed aside.
        Assert.Equal("<first>", _file.Read(Parse));

        File.WriteAllText(_file.Path, "broken again");
        // The fallback above used up the previous version, so a second damage leaves nothing to
        // return.
        Assert.Null(_file.Read(Parse));

        var setAside = Directory.GetFiles(_game.DataFolder, "save.data?*");
        Assert.Equal(["broken", "broken again"], setAside.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_file_gone_from_beside_its_previous_version_gives_way_to_it()
    {
        _file.Write("<first>");
        _file.Write("<second>");
        File.Delete(_file.Path);

        Assert.Equal("<first>", _file.Read(Parse));
        Assert.Contains("takes its place", Assert.Single(_game.Warnings));
        // One file is left, so the previous version was moved into place and not copied.
        Assert.Equal(["<first>"], Directory.GetFiles(_game.DataFolder, "save.data*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_far_larger_than_any_save_is_damaged_without_being_read_whole()
    {
        _file.Write("<first>");
        _file.Write("<second>");
        // The text ends with '>', so Parse would accept it, and its size alone makes it damaged.
        File.WriteAllText(_file.Path, new string('>', (int)SafeFile.MaxBytes + 1));

        Assert.Equal("<first>", _file.Read(Parse));
        Assert.Equal(SafeFile.MaxBytes + 1, new FileInfo(_file.Path + ".damaged-1").Length);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_leaves_the_previous_version_in_use_and_in_place()
    {
        _file.Write("<first>");
        _file.Write("broken");

        Assert.Equal("<first>", new SafeFile(_file.Path, new FailingDisk(0)).Read(Parse));
        Assert.Contains("could not be set aside", Assert.Single(_game.TakeErrors()));
        // This write must not push the broken text over the good previous version, which is why
        // "<first>" is still expected there.
        _file.Write("<third>");

        Assert.Equal(("<third>", "<first>"), (File.ReadAllText(_file.Path), File.ReadAllText(_file.Path + ".previous")));
    }

    [Fact]
    public void A_file_that_may_not_be_read_stops_the_game_and_changes_nothing()
    {
        _file.Write("<first>");
        _file.Write("<second>");
        var unreadable = new SafeFile(_file.Path, new UnreadableDisk("save.data"));

        Assert.Throws<UnreadableFileException>(() => unreadable.Read(Parse));
        // The refused read blocks the path for _file too, though its own disk works.
        Assert.False(_file.TryWrite("<fresh start>"));
        Assert.Throws<UnreadableFileException>(_file.Delete);

        Assert.True(_game.Engine.IsQuitting);
        Assert.Contains("cannot be read", Assert.Single(_game.TakeErrors()));
        Assert.Equal(_game.Engine.Failure!.Message, Assert.Single(_game.Entries).Message);
        // By name the current file sorts before its previous version, so reversing the contents
        // puts the older text first.
        Assert.Equal(
            ["<first>", "<second>"],
            Directory.GetFiles(_game.DataFolder, "save.data*").Order().Select(File.ReadAllText).Reverse());
    }

    [Fact]
    public void Preferences_keep_their_types_across_a_restart()
    {
        Preferences.SetInt("int", 3);
        Preferences.SetFloat("float", 2f);
        Preferences.SetString("date", "2030-01-01T00:00:00");

        _game.Restart();

        Assert.Equal((3, 2f), (Preferences.GetInt("int"), Preferences.GetFloat("float")));
        Assert.Equal("2030-01-01T00:00:00", Preferences.GetString("date"));
        // A float isn't converted when asked for as an int; the given default comes back.
        Assert.Equal(-1, Preferences.GetInt("float", -1));
    }

    [Fact]
    public void Preferences_that_the_disk_refused_are_saved_at_the_end_of_the_run()
    {
        // A folder in the place of the temporary file makes the save fail until it is deleted.
        var obstacle = Directory.CreateDirectory(_game.PathOf("preferences.json.tmp"));
        Preferences.SetInt("key", 7);
        _game.Step(3);
        Assert.Contains("could not be saved", Assert.Single(_game.TakeErrors()));

        obstacle.Delete();
        _game.Restart();

        Assert.Equal(7, Preferences.GetInt("key"));
    }

    private static string Parse(string text) => text.EndsWith('>') ? text : throw new FormatException();
}
