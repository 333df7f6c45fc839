using Zarvane.Engine.Localization;
using Zarvane.Quarra.Meta.Journey.Views;

namespace Zarvane.Quarra.Meta.Journey;

/// <summary>The milestone that opens a world. Its bundle must begin with the world's collectible.</summary>
public sealed class WorldMilestoneData : JourneyMilestoneData
{
    public required LocalizedString worldName;
    public required Func<WorldMilestoneView> viewTemplate;

    public override bool IsWorld => true;
}

/// <summary>The identity of a world: its collectible is filed under this object.</summary>
public sealed class WorldMilestoneDataSo
{
    public required WorldMilestoneData data;
}
