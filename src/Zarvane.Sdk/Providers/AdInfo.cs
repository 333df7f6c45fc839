namespace Zarvane.Sdk.Providers;

/// <summary>One ad. Its revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);

public sealed record AdError(string Code, string Message);

public sealed record AdReward(string Label, int Amount);
