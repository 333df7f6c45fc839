using Zarvane.Engine.Ui;

namespace Zarvane.Common.Tests;

/// <summary>An engine with one empty canvas.</summary>
public sealed class UiSandbox : Driver
{
    private readonly SceneObject _canvas = new SceneObject("Canvas", new UiRect()).With(new Canvas());

    public UiSandbox() : base([]) => Stage.Spawn(_canvas);

    /// <summary>A rectangle of 100 by 100 in the middle of the canvas.</summary>
    public UiRect Place(params ReadOnlySpan<Behaviour> behaviours)
    {
        var node = new SceneObject("Node", new UiRect()).With(behaviours);
        _canvas.Add(node);
        return node.Rect;
    }

    public T Start<T>(T behaviour) where T : Behaviour
    {
        Place(behaviour);
        Step();
        return behaviour;
    }
}
