/*
 * Starts a game with a UI camera and an empty canvas for each test and ends it in Dispose. Derived
 * tests hang objects under Root with Put, move time and input through Game, and read what was
 * drawn from Graphics.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Ui;

/// <summary>A running canvas, on which positions count from the bottom left of the parent.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        // Graphics is set by its initializer, which runs before this body, so its host can be
        // handed over here.
        Game = new Driver([], null, Graphics.MakeHost);
        Stage.Spawn(UiCamera.Build().Object);
        Root = Stage.Spawn(new SceneObject("Canvas", new UiRect()).With(new Canvas()));
    }

    protected RecordingGraphics Graphics { get; } = new();

    protected Driver Game { get; }

    protected SceneObject Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// Both anchors sit at the parent's bottom left, so the offsets are simply the area's corners.
    /// Returning the new object lets calls be nested.
    /// </summary>
    protected static SceneObject Put(SceneObject parent, Rect area, params ReadOnlySpan<Behaviour> behaviours)
    {
        var rect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, OffsetMin = area.Min, OffsetMax = area.Max };
        parent.Add(new SceneObject("Item", rect).With(behaviours));
        return rect.Object;
    }

    protected static Image HitTarget() => new() { IsHitTarget = true };

    protected static void AssertCovers(Rect expected, SceneObject actual)
    {
        Near.Equal(expected.Min.WithZ(), actual.Rect.ScreenRect.Min.WithZ(), 0.01f);
        Near.Equal(expected.Max.WithZ(), actual.Rect.ScreenRect.Max.WithZ(), 0.01f);
    }
}
