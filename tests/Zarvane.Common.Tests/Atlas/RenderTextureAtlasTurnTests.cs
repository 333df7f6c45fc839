/*
 * Counts how often each cell's camera is enabled while the game steps through sixty frames on a
 * host with recorded graphics. One, two or six pictures are placed first, each with an object of
 * its own and so a cell of its own. The counts show whether the cells share the frames evenly and
 * stay within their limit.
 */
using Zarvane.Common.Atlas;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Tests.Atlas;

/// <summary>On a host that draws, the cells on the screen take turns, and none is filmed oftener than the window draws.</summary>
public sealed class RenderTextureAtlasTurnTests : IDisposable
{
    private readonly Sandbox _game = new([], null, new RecordingGraphics().MakeHost);
    private readonly RenderTextureAtlas _atlas = new() { cellPixels = 8, cellTemplate = Cell };
    private readonly SceneObject _shelf = new("Shelf");
    private readonly SceneObject _canvas = new SceneObject("Canvas", new UiRect()).With(new Canvas());

    public RenderTextureAtlasTurnTests() =>
        Stage.Spawn(new SceneObject("Root").Add(new SceneObject("Atlas").With(_atlas), _shelf, _canvas));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 30)]
    [InlineData(6, 20)]
    public void Each_cell_is_filmed_at_most_thirty_times_a_second(int pictures, int perSecond)
    {
        for (var i = 0; i < pictures; i++)
            Picture(_shelf.Add(new SceneObject("Thing")).Children[^1]);
        // Some frames pass before the count begins, so that the start does not distort it.
        _game.Step(10);
        var cameras = _atlas.Object.FindAllInChildren<Camera>().ToList();
        var turns = new int[cameras.Count];

        for (var frame = 0; frame < 60; frame++)
        {
            _game.Step();
            // A camera that is enabled after a step counts as one filming in that frame.
            for (var i = 0; i < cameras.Count; i++)
                turns[i] += cameras[i].Enabled ? 1 : 0;
        }

        Assert.Equal(pictures, turns.Count(count => count > 0));
        // One picture is filmed every second frame, and two take alternate frames. Six at 20 each
        // make 120 filmings in 60 frames, or two per frame. The tolerance of one allows for a
        // count that begins in the middle of a round.
        Assert.All(turns.Where(count => count > 0), count => Assert.InRange(count, perSecond - 1, perSecond + 1));
    }

    private static RenderTextureScene Cell()
    {
        var cell = new RenderTextureScene { Camera = new Camera() };
        new SceneObject("Cell").With(cell, cell.Camera);
        return cell;
    }

    private void Picture(SceneObject thing)
    {
        var picture = new RenderTextureAtlasSprite();
        _canvas.Add(new SceneObject("Picture", new UiRect { Size = new Vector2(100) }).With(new Image(), picture));
        picture.Set3DObject(thing);
    }
}
