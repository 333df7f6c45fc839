namespace Zarvane.Engine.Desktop;

/// <summary>The game cannot start here. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
