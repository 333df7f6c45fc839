namespace Zarvane.Sdk.AdTest;

/// <summary>One page of the ad test scene.</summary>
public abstract class AdTestPage : Behaviour;
