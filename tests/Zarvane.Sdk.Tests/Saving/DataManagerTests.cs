/*
 * Checks the key-value store that keeps its data in one JSON file, with the version before it as a
 * backup. Tests write through one DataManagerImpl and read through a new one, so that values have
 * to come from disk and not from memory. Several overwrite the file by hand or pass in a disk that
 * fails, to see when the backup is used and when the files must be left alone.
 */
using Zarvane.Engine.Storage;
using Zarvane.Sdk.Saving;

namespace Zarvane.Sdk.Tests.Saving;

public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own sandbox and Dispose
    /// ends it.
    /// </summary>
    private readonly Sandbox _game = new();

    private string FilePath => _game.PathOf("store.data");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_file_is_one_compact_object_that_reads_back_in_any_culture()
    {
        using var culture = new CultureScope("fr-FR");
        var store = new DataManagerImpl("store");
        // Creating a store writes nothing; the file appears with the first save.
        Assert.False(File.Exists(FilePath));

        store.SetInt("i", 7);
        store.SetFloat("f", 2);
        store.SetBool("b", true);
        // A text that looks like a date must come back letter for letter, not parsed and written
        // again in another form.
        store.SetString("s", "2030-01-02T03:04:05Z");
        // The offset of nine hours shows that the time is not converted to UTC or to local time.
        store.SetData("r", new Record(1, new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.FromHours(9))));
        store.SaveData();

        Assert.Equal(
            """{"i":7,"f":2.0,"b":true,"s":"2030-01-02T03:04:05Z","r":{"N":1,"At":"2030-01-02T03:04:05+09:00"}}""",
            File.ReadAllText(FilePath));
        var loaded = new DataManagerImpl("store");
        Assert.Equal((7, 2f, true), (loaded.GetInt("i"), loaded.GetFloat("f"), loaded.GetBool("b")));
        Assert.Equal("2030-01-02T03:04:05Z", loaded.GetString("s"));
        Assert.Equal(TimeSpan.FromHours(9), loaded.GetDataOfType<Record>("r")!.At.Offset);
    }

    [Fact]
    public void Getters_convert_and_missing_keys_fail_unless_there_is_a_default()
    {
        // A null in the file counts as a missing key: the getter returns the default if it has one
        // and throws otherwise.
        File.WriteAllText(FilePath, """{"half":2.5,"text":"1.5","word":"TRUE","nothing":null}""");
        var store = new DataManagerImpl("store");

        Assert.Equal((2, 1.5f), (store.GetInt("half"), store.GetFloat("text")));
        Assert.True(store.GetBool("word") && store.GetBool("half"));
        Assert.Equal(5, store.GetInt("nothing", 5));
        Assert.StartsWith("The storeDataManager", Assert.Throws<KeyNotFoundException>(() => store.GetInt("nothing")).Message);
        Assert.Throws<KeyNotFoundException>(() => store.RemoveData("absent"));
        // The exact match also requires an exception without a parameter name, since .NET would
        // append that name to the message.
        Assert.Equal("Value Cannot be null", Assert.Throws<ArgumentNullException>(() => store.SetData("key", null!)).Message);
    }

    /// <summary>
    /// The cases range from text that is no JSON object to valid objects whose record is missing,
    /// null or of the wrong type. For a caller that needs the record they are equally damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"r":{"N":""")]
    [InlineData("""{"r":{"N":"many"}}""")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"r":null}""")]
    [InlineData("""{"r":"null"}""")]
    [InlineData("""{"other":1}""")]
    public void A_damaged_file_or_record_is_set_aside_for_the_version_before(string damaged)
    {
        var store = new DataManagerImpl("store");
        store.SetData("r", new Record(1, default));
        store.SaveData();
        // The second save moves the first into the place of the previous version, so the record
        // survives when the current file is overwritten.
        store.SaveData();
        File.WriteAllText(FilePath, damaged);

        Assert.Equal(1, new DataManagerImpl("store").RecoverDataOfType<Record>("r")?.N);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_game.DataFolder, "store.data.damaged*"))));
    }

    [Fact]
    public void A_store_that_holds_no_value_is_damaged()
    {
        // Each setter saves at once, so 1 becomes the previous version and 2 the current one.
        new DataManagerImpl("store").SetInt("n", 1);
        new DataManagerImpl("store").SetInt("n", 2);
        File.WriteAllText(FilePath, """{"n":null}""");

        Assert.Equal(1, new DataManagerImpl("store").GetInt("n"));
    }

    [Fact]
    public void A_store_that_may_not_be_read_is_neither_set_aside_nor_overwritten()
    {
        new DataManagerImpl("store").SetInt("n", 1);
        new DataManagerImpl("store").SetInt("n", 2);

        Assert.Throws<UnreadableFileException>(() => new DataManagerImpl("store", "", new UnreadableDisk("store.data")));
        // This store uses the ordinary disk and is still refused: after one failed read, a new
        // instance must not write over data that nobody has seen.
        Assert.Throws<UnreadableFileException>(() => new DataManagerImpl("store").SetInt("n", 0));

        Assert.Single(_game.TakeErrors());
        Assert.Equal(["""{"n":2}""", """{"n":1}"""], Directory.GetFiles(_game.DataFolder).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_save_reaches_the_caller_and_leaves_the_old_file()
    {
        new DataManagerImpl("store").SetInt("n", 1);

        Assert.Throws<IOException>(() => new DataManagerImpl("store", "", new FailingDisk(0)).SetInt("n", 2));

        Assert.Equal(1, new DataManagerImpl("store").GetInt("n"));
    }

    [Fact]
    public void A_deleted_save_stays_in_memory_and_does_not_come_back_from_its_previous_version()
    {
        var store = new DataManagerImpl("store", "folder");
        store.SetInt("n", 1);
        // The second value creates a previous version, which DeleteSave has to remove too, or the
        // next load would bring the data back.
        store.SetInt("n", 2);

        store.DeleteSave();

        Assert.True(store.HasData("n"));
        Assert.Empty(Directory.GetFiles(_game.PathOf("folder")));
    }

    private sealed record Record(int N, DateTimeOffset At);
}
