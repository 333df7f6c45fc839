/*
 * Builds small canvases and checks the vertices that reach the recording graphics. A test places
 * items with Put and steps a frame, after which Graphics.Vertices holds what that frame drew.
 * AssertDrawn does the step itself and compares only the bounds of all the vertices together.
 * Tests about colour, alpha or the number of vertices step on their own and read the list
 * directly.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Ui;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// The radial fill starts at the top and turns clockwise around the centre (200, 100), so a
    /// quarter covers the upper right; reversed, it covers the upper left. Without a fill method
    /// the amount is ignored.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.None, false, 0, 0, 400, 200)]
    [InlineData(FillMethod.Horizontal, false, 0, 0, 100, 200)]
    [InlineData(FillMethod.Horizontal, true, 300, 0, 100, 200)]
    [InlineData(FillMethod.Vertical, false, 0, 0, 400, 50)]
    [InlineData(FillMethod.Radial, false, 200, 100, 200, 100)]
    [InlineData(FillMethod.Radial, true, 0, 100, 200, 100)]
    public void A_quarter_filled_image_covers_its_quarter(
        FillMethod method, bool reversed, float x, float y, float width, float height)
    {
        Put(Root, new(0, 0, 400, 200), new Image { FillMethod = method, FillAmount = 0.25f, IsFillReversed = reversed });
        AssertDrawn(new(x, y, width, height));
    }

    [Fact]
    public void An_icon_keeps_its_shape()
    {
        Put(Root, new(0, 0, 400, 200), new Image { Sprite = Sprite.Load("icons/coin"), PreserveAspect = true });
        // The square icon is limited by the height of 200 and centred, which leaves (400 - 200) /
        // 2 = 100 on either side.
        AssertDrawn(new(100, 0, 200, 200));
    }

    [Fact]
    public void What_is_off_the_screen_clipped_away_or_faded_out_is_not_drawn()
    {
        var view = Put(Root, new(0, 0, 300, 300), new RectClip());
        Put(view, new(0, 0, 100, 100), new Image());
        Put(view, new(0, 600, 100, 100), new Image());
        Put(Root, new(2000, 0, 100, 100), new Image());
        Put(Root, new(500, 500, 100, 100), new CanvasGroup { Alpha = 0 }, new Image());

        // Each of the other three images lies outside this area, so drawing any of them would
        // widen the bounds.
        AssertDrawn(new(0, 0, 100, 100));
    }

    [Theory]
    [InlineData("clip", 0)]
    [InlineData("fade", 0)]
    [InlineData("own canvas", 1)]
    public void What_an_object_is_given_once_it_is_drawn_counts_from_the_next_frame(string given, int timesDrawn)
    {
        var holder = Put(Root, new(0, 0, 300, 300));
        // Lies outside the 300 by 300 holder, so a clip on the holder hides it completely.
        Put(holder, new(500, 500, 100, 100), new Image());
        Game.Step();
        var once = Graphics.Vertices.Count;
        // With nothing drawn here, the comparison at the end would hold for any outcome.
        Assert.NotEqual(0, once);

        // The holder is already on the stage and drawn, so the new behaviour must also reach a
        // child that was there before it.
        holder.With(given switch
        {
            "clip" => new RectClip(),
            "fade" => new CanvasGroup { Alpha = 0 },
            _ => new Canvas(),
        });
        Game.Step();

        Assert.Equal(once * timesDrawn, Graphics.Vertices.Count);
    }

    /// <summary>
    /// The cover hides what is behind it only when its group and its image are both opaque and it
    /// fills the whole screen. A shift of 5 leaves a strip open, which is enough to draw everything
    /// again.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(0.9f, 1, 0, true)]
    [InlineData(1, 0.9f, 0, true)]
    [InlineData(1, 1, 5, true)]
    public void What_is_behind_a_cover_is_drawn_only_while_it_may_show(float groupAlpha, float alpha, float shift, bool shows)
    {
        // Each layer has a colour of its own, so the vertices tell which layers were drawn: the
        // world, the image behind the cover and the one before it.
        var (world, behind, before) = (Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF));
        Stage.Spawn(new SceneObject("Camera").With(new Camera { IsOrthographic = true }).Placed(0, 0, -10));
        Stage.Spawn(new SceneObject("Thing").With(new SpriteRenderer { Sprite = Sprite.White, Color = world }));
        Put(Root, new(0, 0, 100, 100), new Image { Color = behind });
        var group = Put(Root, Screen.Area, new CanvasGroup { Alpha = groupAlpha });
        Put(group, Screen.Area with { X = shift }, new Image { Alpha = alpha }, new ScreenCover());
        Put(Root, new(0, 0, 100, 100), new Image { Color = before });
        Game.Step();

        var drawn = Graphics.Vertices.Select(vertex => vertex.Color).ToList();
        Assert.Equal((shows, shows, true), (drawn.Contains(world), drawn.Contains(behind), drawn.Contains(before)));
    }

    [Fact]
    public void Groups_multiply_their_alpha_also_into_a_nested_canvas()
    {
        var outer = Put(Root, Screen.Area, new CanvasGroup { Alpha = 0.5f });
        Put(outer, Screen.Area, new Canvas(), new CanvasGroup { Alpha = 0.5f }, new Image());
        Game.Step();

        // 0.5 * 0.5 = 0.25 at each of the four corners; a canvas that started afresh would give
        // 0.5.
        Assert.Equal([0.25f, 0.25f, 0.25f, 0.25f], Graphics.Vertices.Select(vertex => vertex.Color.A));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_canvas_fills_the_view_of_a_tilted_camera(bool isOrthographic)
    {
        var camera = new Camera { IsOrthographic = isOrthographic };
        Stage.Spawn(new SceneObject("Camera").With(camera).Placed(3, 10, -40).Turned(x: 15));
        Root.Get<Canvas>().Camera = camera;
        Put(Root, Screen.Area, new Image());
        Game.Step();

        // Vertices 0 and 2 are opposite corners of the image. Projected back, they must land on
        // the screen's corners within half a pixel; depth is left out by setting Z to zero.
        Near.Equal(Vector3.Zero, camera.WorldToScreenPoint(Graphics.Vertices[0].Position) with { Z = 0 }, 0.5f);
        Near.Equal(Screen.Size.WithZ(), camera.WorldToScreenPoint(Graphics.Vertices[2].Position) with { Z = 0 }, 0.5f);
    }

    /// <summary>
    /// Folds all positions into their smallest and largest corner. With nothing drawn the fold
    /// throws, so this can't be used to expect an empty frame.
    /// </summary>
    private void AssertDrawn(Rect expected)
    {
        Game.Step();
        var positions = Graphics.Vertices.Select(vertex => vertex.Position).ToList();
        Near.Equal(expected.Min.WithZ(), positions.Aggregate(Vector3.Min), 0.01f);
        Near.Equal(expected.Max.WithZ(), positions.Aggregate(Vector3.Max), 0.01f);
    }
}
