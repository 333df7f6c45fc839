using Zarvane.Engine.Rendering.Sprites;

namespace BrimletPuzzleGame.Popups;

public enum ToasterState
{
    Copied = 0,
    Unavailable = 1,
    InternetError = 2,
}

/// <summary>What a message box of one kind says.</summary>
public sealed class SuccessError
{
    public required ToasterState type;
    public required string title;
    public required Sprite sprite;
    public required string message;
}
