namespace Zarvane.Sdk.Updates;

public enum ForceUpdateType
{
    None = 0,
    ForceUpdate = 1,
    OptionalUpdate = 2,
}

/// <summary>What the players of one version are asked to do.</summary>
public sealed record AppVersionInfo(string? Version, ForceUpdateType ForceUpdateType);
