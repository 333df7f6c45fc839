/*
 * Checks that the sky behind a picture is drawn without the cells the picture hides, and in full
 * when the picture is faded or clipped. A headless game draws into a counter of triangles, and
 * each case compares a frame with the cover enabled to one with it disabled. The difference is
 * what the cover saved.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;
using Zarvane.UiKit.Graphics;

namespace Zarvane.UiKit.Tests;

public sealed class BackdropTests : IDisposable
{
    /// <summary>The sky's cells are 90 by 96 logical pixels.</summary>
    private const int Cells = 12 * 20;

    private readonly TriangleCount _drawn = new();
    private readonly Driver _game;

    public BackdropTests() => _game = new([], null, _drawn.MakeHost);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The picture hides 540 / 90 = 6 columns and 960 / 96 = 10 rows. A picture that is half
    /// transparent or inside a clip must hide none.
    /// </summary>
    public static TheoryData<string, float, bool, int> Covers => new()
    {
        // A picture of half the screen in its middle: x 270 to 810, y 480 to 1440.
        { "whole", 1, false, 6 * 10 },
        { "faded", 0.5f, false, 0 },
        { "clipped", 1, true, 0 },

        // Its lower half only: y 480 to 960.
        { "lower half", 1, false, 6 * 5 },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void The_sky_leaves_out_the_cells_that_a_picture_shown_whole_hides(string part, float alpha, bool isClipped, int hidden)
    {
        var sky = Kit.Backdrop();
        var picture = Kit.Image().Sized(540, 960);
        var cover = new BackdropCover
        {
            backdrop = sky,
            areas = [part == "lower half" ? Rect.FromMinMax(Vector2.Zero, new Vector2(1, 0.5f)) : Rect.Unit],
        };
        var group = Kit.Group().Add(picture.With(cover));
        group.Alpha = alpha;
        if (isClipped)
            group.Object.With(new RectClip());
        Stage.Spawn(Kit.Canvas("Sky", -1).Add(sky));
        Stage.Spawn(Kit.Canvas().Add(group));

        var withCover = DrawnTriangles();
        cover.Enabled = false;
        var without = DrawnTriangles();

        // A cell is two triangles, and the picture is drawn both times, so it cancels out. The
        // second check makes sure that the whole sky of 240 cells was counted at all.
        Assert.Equal(2 * hidden, without - withCover);
        Assert.True(without >= 2 * Cells);
    }

    private int DrawnTriangles()
    {
        _game.Step(2);
        return _drawn.Triangles;
    }

    /// <summary>Counts the triangles of each frame that it is given.</summary>
    private sealed class TriangleCount : IGraphics
    {
        private int _drawing;

        public int Triangles { get; private set; }

        public PixelRect Surface => new(0, 0, Screen.Width / 2, Screen.Height / 2);

        public int LiveResources => 0;

        public IHost MakeHost(HostEnvironment environment) => new HeadlessHost(environment) { Graphics = this };

        public void Draw(in RenderPass pass, DrawBatch batch) => _drawing += batch.Indices.Length / 3;

        /// <summary>
        /// Hands over the finished frame's count and starts the next at zero, so Triangles does not
        /// change while a frame is being drawn.
        /// </summary>
        public void Present(IReadOnlyList<PixelRect> changed) => (Triangles, _drawing) = (_drawing, 0);

        public void Read(RenderTexture source, Span<byte> pixels) => pixels.Clear();
    }
}
