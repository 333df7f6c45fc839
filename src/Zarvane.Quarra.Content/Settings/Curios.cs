using Zarvane.Quarra.Content.Templates.Collectibles.Models;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Rewards;
using static Zarvane.Quarra.Content.Settings.Prizes;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>The collectibles and their upgrade steps. Ids are in save files.</summary>
/// <remarks>
/// A normal track costs about the vouchers that its world pays, and the very first step exactly one win's, so that it can be
/// taken at once. The super tracks together cost the tokens of four first-try wins in five.
/// </remarks>
internal static class Curios
{
    public static CollectibleSettings PotionStill() => Curio(
        0, "potion-still", PotionStillModel.Build,
        normal: [Step(10), Step(20), Step(20, Unlock(Wardrobe.Flask())), Step(30), Step(30, Coins(50))],
        super: [Step(10), Step(15), Step(20, Coins(100))]);

    public static CollectibleSettings Cauldron() => Curio(
        1, "cauldron", CauldronModel.Build,
        normal: [Step(20), Step(30, Unlock(Wardrobe.Pastel())), Step(30), Step(30), Step(40, Coins(75))],
        super: [Step(15), Step(20), Step(25, Coins(125))]);

    public static CollectibleSettings Hourglass() => Curio(
        2, "hourglass", HourglassModel.Build,
        normal: [Step(30), Step(30, Unlock(Wardrobe.Rings())), Step(40), Step(50), Step(50, Coins(100))],
        super: [Step(20), Step(25), Step(30, Coins(150), UnlimitedLives(30))]);

    public static CollectibleSettings Lantern() => Curio(
        3, "lantern", LanternModel.Build,
        normal: [Step(30), Step(40, Unlock(Wardrobe.Neon())), Step(50), Step(60), Step(70, Coins(125))],
        super: [Step(25), Step(30), Step(35, Coins(175), ExtraTubes(1))]);

    public static CollectibleSettings BellTower() => Curio(
        4, "bell-tower", BellTowerModel.Build,
        normal: [Step(30), Step(40, Unlock(Wardrobe.Flat())), Step(50), Step(60), Step(70, Coins(150))],
        super: [Step(30), Step(30), Step(40, Coins(200), Merges(1))]);

    public static CollectibleSettings Orrery() => Curio(
        5, "orrery", OrreryModel.Build,
        normal: [Step(30), Step(30, Unlock(Wardrobe.Earth())), Step(40), Step(50), Step(50, Coins(200))],
        super: [Step(30), Step(35), Step(40, Coins(300), UnlimitedLives(120))]);

    private static CollectibleSettings Curio(
        int id, string name, Func<CollectibleView3D> view, UpgradeStep[] normal, UpgradeStep[] super) => new()
        {
            data = new CollectibleData
            {
                id = id,
                name = name,
                displayName = Texts.Meta(name),
                description = Texts.Meta($"{name}.about"),
                view3D = view,
                upgradeSteps = normal,
                superUpgradeSteps = super,
            },
        };

    private static UpgradeStep Step(int cost, params ARewardData[] rewards) => new(cost, new RewardBundle(rewards));
}
