using Zarvane.Engine.Localization;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>A 3D object that a world gives and that the player then builds up, step by step.</summary>
public sealed class CollectibleData
{
    /// <summary>Unique, and stored in the save file.</summary>
    public required int id;

    public required Func<CollectibleView3D> view3D;

    /// <summary>The same in every language, for logs and analytics.</summary>
    public required string name;

    public required LocalizedString displayName;
    public required LocalizedString description;

    /// <summary>The normal track, paid in completion points.</summary>
    public UpgradeStep[] upgradeSteps = [];

    /// <summary>The super track, paid in super completion points once the normal one is complete.</summary>
    public UpgradeStep[] superUpgradeSteps = [];

    public int NormalUpgradeCount => upgradeSteps.Length;
    public int SuperUpgradeCount => superUpgradeSteps.Length;
    public int TotalUpgradeCount => NormalUpgradeCount + SuperUpgradeCount;

    /// <summary>How far a level is along the track that it lies on.</summary>
    public (int Done, int Steps) GetTrackProgress(int level) =>
        level < NormalUpgradeCount ? (level, NormalUpgradeCount) : (level - NormalUpgradeCount, SuperUpgradeCount);

    /// <summary>The normal track is complete and no step of the token track is taken yet: its count is back at 0.</summary>
    public bool HasJustOpenedTokenTrack(int level) => NormalUpgradeCount > 0 && SuperUpgradeCount > 0 && level == NormalUpgradeCount;

    public override string ToString() => $"{id}, {name}, {view3D.Method.Name}";
}

/// <summary>A collectible's definition as rewards, the journey and start lists refer to it.</summary>
public sealed class CollectibleSettings
{
    public required CollectibleData data;
}
