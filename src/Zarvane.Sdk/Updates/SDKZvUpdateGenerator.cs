namespace Zarvane.Sdk.Updates;

/// <summary>Marks the settings from which a tool writes the <see cref="UpdateInfo"/> record.</summary>
public sealed class SDKZvUpdateGenerator;
