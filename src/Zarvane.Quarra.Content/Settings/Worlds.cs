/*
 * Lays out the journey as spans of levels. Journey lists them in order, World turns a span into a
 * milestone collection whose opening grants the collectible, and At attaches one prize to a level
 * inside it. ProgressionPresets reads the collectibles back from these openings, so a change here
 * also changes what its presets own.
 */
using Zarvane.Quarra.Content.Templates.Journey;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Rewards;
using static Zarvane.Quarra.Content.Settings.Prizes;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>The journey: six worlds, each opened by its collectible, with a small milestone about every fifth level.</summary>
internal static class Worlds
{
    /// <summary>
    /// Both ends of a span are inclusive and each starts one level after the last one ends: 0 to 2,
    /// 3 to 14, 15 to 29. Moving a border means changing two numbers. The prologue has no world, so
    /// readers must allow for null.
    /// </summary>
    public static JourneySettings Journey() => new()
    {
        milestoneCollections =
        [
            new MilestoneCollection { name = "prologue", startLevel = 0, endLevel = 2 },
            World("workshop", 3, 14, Curios.PotionStill(), At(6, Coins(50)), At(11, Undos(2))),
            World("kitchen", 15, 29, Curios.Cauldron(), At(20, ExtraTubes(1)), At(25, UnlimitedLives(15))),
            World("library", 30, 49, Curios.Hourglass(), At(35, Coins(100)), At(40, Merges(1)), At(45, Undos(3))),
            World(
                "garden", 50, 74, Curios.Lantern(),
                At(55, UnlimitedLives(30)), At(60, Coins(150)), At(65, ExtraTubes(2)), At(70, Undos(3))),
            World(
                "belfry", 75, 99, Curios.BellTower(),
                At(80, Merges(2)), At(85, Coins(200)), At(90, UnlimitedLives(45)), At(95, ExtraTubes(2))),
            World(
                "observatory", 100, 120, Curios.Orrery(),
                At(105, Undos(5)), At(110, Merges(2)), At(115, UnlimitedLives(60)), At(120, Coins(500))),
        ],
    };

    /// <summary>
    /// The name is also a text key: "garden" needs the text world.garden. Milestones are passed on
    /// in the order given, with no check that their levels lie between startLevel and endLevel.
    /// </summary>
    private static MilestoneCollection World(
        string name,
        int startLevel,
        int endLevel,
        CollectibleSettings collectible,
        params LevelIntermediaryMilestone[] milestones)
    {
        // The opening carries the collectible as an ordinary reward in its bundle, which is where
        // ProgressionPresets.Reached looks for it.
        var opening = new WorldMilestoneData
        {
            worldName = Texts.Meta($"world.{name}"),
            viewTemplate = JourneyCards.World,
            RewardBundle = new RewardBundle(new CollectibleRewardData(collectible)),
        };
        return new MilestoneCollection
        {
            name = name,
            startLevel = startLevel,
            endLevel = endLevel,
            world = new WorldMilestoneDataSo { data = opening },
            intermediaryMilestones = milestones,
        };
    }

    private static LevelIntermediaryMilestone At(int level, ARewardData reward) =>
        new(level, new IntermediaryMilestoneData { RewardBundle = new RewardBundle(reward) });
}
