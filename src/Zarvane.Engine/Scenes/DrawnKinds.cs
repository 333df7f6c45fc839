namespace Zarvane.Engine.Scenes;

/// <summary>
/// The kinds of behaviour that a canvas looks for on each object of its tree in every step. An object knows which of them
/// it has, so that the walk need not touch each behaviour to ask.
/// </summary>
[Flags]
internal enum DrawnKinds
{
    None = 0,
    Graphic = 1,
    CanvasGroup = 2,
    RectClip = 4,
    ScreenCover = 8,
    Canvas = 16,
}
