namespace Zarvane.Common.Injection;

/// <summary>The wiring of the game is wrong: a field that cannot be filled, or a service that nothing starts.</summary>
public sealed class InjectionException(string message, Exception? inner = null) : Exception(message, inner);
