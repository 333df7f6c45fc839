/*
 * Covers the ways a level becomes data: written and read as JSON, picked from a list that has run
 * out, and handed out by the different providers. Results are mostly compared as short board
 * texts, so that one string checks capacities, units and marks together. Tests that need a file on
 * disk open a Sandbox and write into its folder through WriteFile; the rest work in memory.
 */
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Levels;

public sealed class LevelFormatTests
{
    [Fact]
    public void A_level_survives_being_written_and_read()
    {
        var level = LevelSketch.Parse("1?0!2. 33..#1 ..", LevelDifficulty.SuperHard);
        // The key lock is set by hand on the empty container, so that the trip through JSON
        // includes one beside the marks in the sketch.
        level.containers[2].modifier = new UnlockedWithKeyModifier();

        var read = LevelJson.Read(LevelJson.Write(level), "a.json");

        Assert.Equal((level.ToString(), level.Difficulty), (read.ToString(), read.Difficulty));
    }

    [Fact]
    public void Modifiers_start_active_and_other_keys_are_ignored()
    {
        // Keys are matched by exact case, so MaxCapacity 9 and ID 5 lose to 3 and 2, and a stored
        // IsActive of false is ignored. That leaves a hidden 1, a plain 2, one free place and a
        // lock on colour 3: "1?2.#3".
        const string Json = """
            { "name": "x", "containers": [{
                "maxCapacity": 3, "MaxCapacity": 9, "_finished": true,
                "modifier": { "IsActive": false, "colorId": 3, "type": 0 },
                "content": [{ "id": 1, "modifier": { "type": 0, "IsActive": false } }, { "id": 2, "ID": 5, "modifier": null }]
            }] }
            """;

        Assert.Equal("1?2.#3", LevelJson.Read(Json, "a.json").Show());
    }

    /// <summary>
    /// Each text is pasted between the brackets of the containers array, so the first row is an
    /// empty list and the last one breaks the JSON itself. Containers are counted from 0 in the
    /// complaints, and 16 places is the most allowed.
    /// </summary>
    [Theory]
    [InlineData("", "no containers")]
    [InlineData("""{"maxCapacity":0}""", "container 0 needs a capacity")]
    [InlineData("""{"maxCapacity":4},{"content":[]}""", "container 1 needs a capacity")]
    [InlineData("""{"maxCapacity":4},{"maxCapacity":1,"content":[{"id":0},{"id":0}]}""", "container 1 holds more units")]
    [InlineData("""{"maxCapacity":4,"content":[{"id":-1}]}""", "container 0 holds a unit with a negative id")]
    [InlineData("""{"maxCapacity":4},{"maxCapacity":17}""", "container 1 has room for more than 16")]
    [InlineData("""{"maxCapacity":4},null""", "container 1 is missing")]
    [InlineData("""{"maxCapacity":4,"content":null}""", "container 0 has no content")]
    [InlineData("""{"maxCapacity":4,"content":[{"id":0,"modifier":{"type":7}}]}""", "Unknown Type at containers[0]")]
    [InlineData("""{"maxCapacity":4,"modifier":{"Type":0}}""", "Unknown Type at containers[0]")]
    [InlineData("""{"maxCapacity":"many"}""", "containers[0].maxCapacity")]
    [InlineData("""{"maxCapacity":4""", "line 1")]
    public void A_bad_level_is_refused_by_file_and_container(string containers, string complaint)
    {
        var error = Assert.Throws<InvalidDataException>(() => LevelJson.Read($$"""{"containers":[{{containers}}]}""", "a.json"));

        Assert.StartsWith("a.json: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// With 95 entries, level 95 goes back to entry 30 and level 159 reaches the last one, 65
    /// levels in all, after which level 160 goes back to 15. With 50 entries both returns go to 15.
    /// A list of 3 is shorter than either start, and level 7 gives entry 1, the remainder of 7 by
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(95, 94, 94)]
    [InlineData(95, 95, 30)]
    [InlineData(95, 159, 94)]
    [InlineData(95, 160, 15)]
    [InlineData(50, 50, 15)]
    [InlineData(50, 84, 49)]
    [InlineData(50, 85, 15)]
    [InlineData(3, 7, 1)]
    public void Past_the_end_of_a_list_its_levels_are_replayed(int count, int level, int entry)
    {
        // The only unit carries the index of its entry as its id, so the top unit tells which
        // entry was picked.
        static SOLevelData Holding(int id) => new(new LevelData([new ContainerData { maxCapacity = 1, content = [new(id)] }]));
        var settings = new LevelsSettings { levels = [.. Enumerable.Range(0, count).Select(Holding)] };

        Assert.Equal(entry, settings.GetLevel(level).containers[0].Top.id);
    }

    [Fact]
    public void Only_the_inline_provider_hands_out_its_own_containers()
    {
        LevelDataProvider[] providers =
        [
            LevelSources.OneMove(),
            LevelSources.Showcase(),
            LevelSources.Campaign(),
            LevelSources.Files(),
            LevelSources.Bottles(),
        ];

        // Asks each provider twice for the same level. Where the answer is one and the same
        // container, pouring in one game would change the level for the next.
        var isShared = providers.Select(source => source.GetLevelData(0).containers[0] == source.GetLevelData(0).containers[0]);

        Assert.Equal([true, false, false, false, false], isShared);
    }

    [Fact]
    public void The_json_provider_drops_the_difficulty_and_logs_a_broken_file()
    {
        using var game = new Sandbox();
        var provider = LevelSources.Files();
        provider.levels.Levels[0] = new MetaLevelData(LevelDifficulty.Hard, WriteFile(game, "{"));

        Assert.Equal(LevelDifficulty.Normal, provider.GetLevelData(9).Difficulty);
        // The length is one past the last index. This provider does not replay earlier levels the
        // way LevelsSettings does.
        Assert.Throws<IndexOutOfRangeException>(() => provider.GetLevelData(LevelSources.CampaignLength));
        Assert.Throws<InvalidDataException>(() => provider.GetLevelData(0));
        // The index out of range was not logged, so the single error belongs to the broken file
        // and names it.
        Assert.Contains("level.json", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_bottle_level_is_found_by_its_index_and_read_by_its_counts()
    {
        using var game = new Sandbox();
        // Levels are found by LevelIndex and not by position, so level 0 is the second item. Its
        // count of 2 takes 5 and 1 and leaves two of the four places free: "51..". Level 1 has no
        // item, and level 2 claims 5 colours in 4 places, so both are refused.
        var provider = new ShittyPluginJsonLevelDataProvider
        {
            jsonFile = WriteFile(game, """
                {"Items":[
                  {"LevelIndex":2,"_allBottles":[{"NumberOfColorsInBottle":5,"BottleColorsIndex":[0,0,0,0]}]},
                  {"LevelIndex":0,"_allBottles":[{"NumberOfColorsInBottle":2,"BottleColorsIndex":[5,1,3,-1]}]}]}
                """),
        };

        Assert.Equal("51..", provider.GetLevelData(0).Show());
        Assert.Throws<InvalidDataException>(() => provider.GetLevelData(1));
        Assert.Throws<InvalidDataException>(() => provider.GetLevelData(2));
    }

    /// <summary>
    /// The name is fixed, so a second call in the same game overwrites the first file.
    /// </summary>
    private static string WriteFile(Sandbox game, string text)
    {
        var path = game.PathOf("level.json");
        File.WriteAllText(path, text);
        return path;
    }
}
