namespace Zarvane.Engine.Input;

/// <summary>A finger in this frame. A quick tap has <paramref name="Began"/> and <paramref name="Ended"/> together.</summary>
/// <param name="Position">In logical pixels.</param>
/// <param name="Delta">Its movement since the last frame.</param>
public readonly record struct Finger(Vector2 Position, Vector2 StartPosition, Vector2 Delta, bool Began, bool Ended);
