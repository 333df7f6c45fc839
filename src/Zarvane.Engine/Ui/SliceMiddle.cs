namespace Zarvane.Engine.Ui;

/// <summary>What is known of the middle of a sliced sprite, which is most of its area.</summary>
public enum SliceMiddle
{
    Pictured,

    /// <summary>Empty, or going to be covered: it is left out.</summary>
    Hollow,

    /// <summary>Solid white: it can be filled without the texture.</summary>
    White,
}
