/*
 * Holds the title, picture and text of a message box, which PopupUtils looks up by kind, taking
 * the first match and overwriting its message when given another.
 */
using Zarvane.Engine.Rendering.Sprites;

namespace BrimletPuzzleGame.Popups;

public enum ToasterState
{
    Copied = 0,
    Unavailable = 1,
    InternetError = 2,
    Rated = 3,
    Privacy = 4,
    MoreGames = 5,
    NoVideo = 6,
}

/// <summary>What a message box of one kind says.</summary>
public sealed class SuccessError
{
    public required ToasterState type;
    public required string title;
    public required Sprite sprite;
    public required string message;
}
