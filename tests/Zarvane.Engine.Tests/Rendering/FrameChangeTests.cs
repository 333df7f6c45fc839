using Zarvane.Engine.Rendering;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Rendering;

/// <summary>A frame is presented when, and only where, what it shows changes; the logic runs on either way.</summary>
public sealed class FrameChangeTests : IDisposable
{
    // Logical pixels; the window has half as many.
    private static readonly Rect Left = new(100, 100, 100, 100);
    private static readonly Rect FarAway = new(700, 1500, 100, 100);

    private readonly FrameKeepingGraphics _window = new();
    private readonly Sandbox _game;
    private readonly Image _image;
    private readonly Image _far;
    private readonly Label _label;
    private readonly SceneObject _canvas;

    public FrameChangeTests()
    {
        _game = new Sandbox([], null, _window.MakeHost);
        Stage.Spawn(UiCamera.Build().Object);
        var canvas = _canvas = Stage.Spawn(new SceneObject("Canvas", new UiRect()).With(new Canvas()));
        _image = Put(canvas, Left, new Image { Color = Color.Hex(0xE32A36) });
        _far = Put(canvas, FarAway, new Image { Color = Color.Hex(0x0757E6) });
        _label = Put(canvas, new Rect(100, 800, 600, 100), new Label { Text = "Pour" });
        _game.Step(3);
    }

    public static TheoryData<string> Changes => ["move", "colour", "text", "hide", "resize", "scale"];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_still_screen_presents_nothing_while_its_timers_and_tweens_keep_their_time()
    {
        var (presented, value, waited) = (_window.Presented, 0f, 0f);
        var start = Clock.Time;
        Tween.Between(null, 0, 1, 0.5f, progress => value = progress);
        Tween.After(null, 1, () => waited = Clock.Time - start);

        _game.RunFor(1.5f);

        Assert.Equal(presented, _window.Presented);
        Assert.Equal(1f, value);
        Assert.InRange(waited, 1, 1 + Sandbox.FrameSeconds + 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_what_is_shown_is_presented_in_its_own_frame(string change)
    {
        var presented = _window.Presented;
        Action apply = change switch
        {
            "move" => () => _image.Rect.AnchoredPosition += new Vector2(10, 0),
            "colour" => () => _image.Color = Color.White,
            "text" => () => _label.Text = "Pours",
            "hide" => () => _image.Object.SetActive(false),
            "resize" => () => _window.Surface = _window.Surface with { Width = 600 },
            _ => () => _image.Object.Transform.LocalScale = new Vector3(1.5f),
        };

        apply();
        _game.Step();
        Assert.Equal(presented + 1, _window.Presented);

        _game.Step(5);
        Assert.Equal(presented + 1, _window.Presented);
    }

    [Fact]
    public void A_tween_presents_every_frame_while_it_runs_and_none_after()
    {
        var presented = _window.Presented;
        Tween.Between(_image.Object, 1, 0, 0.5f, alpha => _image.Alpha = alpha);

        _game.RunFor(0.5f);
        Assert.Equal(presented + 30, _window.Presented);

        _game.RunFor(0.5f);
        Assert.Equal(presented + 30, _window.Presented);
    }

    [Fact]
    public void A_moved_image_redraws_the_pixels_it_left_and_those_it_took_and_nothing_else()
    {
        _image.Rect.AnchoredPosition += new Vector2(60, 0);
        _game.Step();

        // Real pixels: (50, 50, 50, 50) before and (80, 50, 50, 50) after, three more on each side for smoothed edges, and
        // at most one more where the projection rounds up.
        var area = Assert.Single(FrameRenderer.Current.RedrawnAreas);
        var (least, most) = (new PixelRect(47, 47, 86, 56), new PixelRect(46, 46, 88, 58));
        Assert.Equal((least, area), (area.Intersect(least), area.Intersect(most)));
        Assert.All(_window.Damage, damage => Assert.Equal(area, damage));
        Assert.Equal([area], _window.Changed);
    }

    [Fact]
    public void Changes_far_apart_are_drawn_and_presented_as_two_small_areas()
    {
        _image.Color = Color.White;
        _far.Color = Color.White;
        _game.Step();

        // In the window's pixels, the images lie at (50, 50) and (350, 750), each 50 square.
        Assert.Equal(2, _window.Changed.Count);
        Assert.Equal(FrameRenderer.Current.RedrawnAreas, _window.Changed);
        Assert.All(_window.Changed, area => Assert.InRange(area.Width * area.Height, 50 * 50, 60 * 60));
        Assert.Equal(_window.Changed.ToHashSet(), _window.Damage.Select(damage => damage!.Value).ToHashSet());
    }

    [Fact]
    public void A_draw_that_reaches_no_pixel_coming_and_going_damages_nothing_around_a_change()
    {
        // Later in the order than everything else, and off the screen, as a spark on the page beside is.
        var speck = Put(_canvas, new Rect(300, 400, 100, 100), new Speck());
        _game.Step();

        for (var i = 0; i < 4; i++)
        {
            speck.IsDrawn = i % 2 == 0;
            _image.Color = i % 2 == 0 ? Color.White : Color.Black;
            _game.Step();

            AssertRedrawnAlone(40, 50, 50);
        }
    }

    // The spark comes between two swinging things, which change in every frame, and a still one between them.
    [Fact]
    public void A_spark_that_comes_and_goes_among_still_draws_damages_only_what_ambient_motion_moves()
    {
        var before = Put(_canvas, new Rect(400, 400, 100, 100), new Image { Color = Color.White });
        var still = Put(_canvas, new Rect(100, 1200, 100, 100), new Image { Color = Color.White });
        var after = Put(_canvas, new Rect(600, 1000, 100, 100), new Image { Color = Color.White });
        var spark = Put(before.Object, new Rect(10, 10, 20, 20), new Image { Color = Color.Black });
        before.Object.SetAmbientMotion(true);
        after.Object.SetAmbientMotion(true);
        _game.Step(3);
        still.Color = Color.Black;
        _game.Step();
        var stillArea = Assert.Single(_window.Changed);

        for (var i = 0; i < 4; i++)
        {
            before.Color = after.Color = i % 2 == 0 ? Color.Black : Color.White;
            spark.Enabled = i % 2 == 1;
            _game.Step(2);

            Assert.NotEmpty(_window.Changed);
            Assert.DoesNotContain(_window.Changed, area => !area.Intersect(stillArea).IsEmpty);
        }
    }

    [Fact]
    public void A_picture_of_a_part_of_a_texture_is_drawn_again_only_when_that_part_is()
    {
        using var cells = new RenderTexture(64, 32);
        var things = new MeshRenderer[2];
        for (var i = 0; i < 2; i++)
        {
            var (layer, half) = (10 + i, new Rect(i * 0.5f, 0, 0.5f, 1));
            var camera = new Camera { IsOrthographic = true, Target = cells, Viewport = half, LayerMask = 1 << layer, RedrawsOnChange = true };
            things[i] = new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = new Material("sprite") };
            Stage.Spawn(new SceneObject($"Cell {i}").Placed(100 * (i + 1), 0).Add(
                new SceneObject("Camera").With(camera).Placed(0, 0, -5),
                new SceneObject("Thing") { Layer = layer }.With(things[i])));

            // Half a texel inside the cell, as an atlas's pictures are.
            var inside = Rect.FromMinMax(half.Min + new Vector2(0.5f / 64, 0.5f / 32), half.Max - new Vector2(0.5f / 64, 0.5f / 32));
            (i == 0 ? _image : _far).Texture = cells;
            (i == 0 ? _image : _far).UvRect = inside;
        }

        _game.Step(2);

        things[1].Object.Transform.LocalScale = new Vector3(0.5f);
        _game.Step();

        // The far image lies at (350, 750) in the window's pixels, 50 square.
        AssertRedrawnAlone(340, 350, 50);
    }

    [Fact]
    public void A_graphic_that_draws_things_apart_redraws_only_the_one_that_changed()
    {
        var dots = Put(_canvas, new Rect(100, 300, 800, 1100), new Dots());
        _game.Step();

        dots.Last = Color.White;
        _game.Step();

        // The last dot lies at (440, 690) in the window's pixels, 10 square, and the graphic spans 400 by 550 of them.
        AssertRedrawnAlone(430, 440, 10);
    }

    /// <summary>A dot more, drawn first, moves all that is batched after it: what did not change is not drawn again.</summary>
    [Fact]
    public void What_comes_after_a_graphic_that_grows_in_the_batch_is_not_drawn_again()
    {
        var dots = Put(_canvas, new Rect(100, 300, 800, 1100), new Dots());
        dots.Object.SiblingIndex = 0;
        _game.Step();

        dots.HasMiddle = true;
        _game.Step();

        // The graphic spans 350 by 400 of the window's pixels from (50, 150); the dot is 10 square.
        AssertRedrawnAlone(50, 400, 10);
    }

    [Fact]
    public void A_change_beside_a_shine_is_drawn_at_the_shine_s_time_and_the_shine_waits_for_its_own_turn()
    {
        var shine = new Material(new Shader("shine", "uniform float _Time;\nfloat glint() { return sin(_Time); }"));
        Put(_canvas, new Rect(100, 400, 800, 300), new Image { Material = shine });
        _game.Step();
        var shown = Clock.Time;

        _image.Rect.AnchoredPosition += new Vector2(10, 0);
        _game.Step();

        // In the window's pixels, the shine lies at y 200 to 350, the image at 50 to 100.
        var area = Assert.Single(FrameRenderer.Current.RedrawnAreas);
        Assert.InRange(area.Y + area.Height, 1, 120);
        Assert.All(_window.Times, time => Assert.Equal(shown, time));

        var presented = _window.Presented;
        while (_window.Presented == presented && Clock.Time - shown < 1)
            _game.Step();
        Assert.InRange(Clock.Time - shown, 1 / FrameDamage.AmbientRate - 1e-4f, 1 / FrameDamage.AmbientRate + Sandbox.FrameSeconds);
        Assert.Contains(FrameRenderer.Current.RedrawnAreas, redrawn => redrawn.Y <= 200 && redrawn.Y + redrawn.Height >= 350);
        Assert.All(_window.Times, time => Assert.Equal(Clock.Time, time));
    }

    [Theory]
    [InlineData(540, 960, 8)]
    [InlineData(1080, 1920, 16)]
    public void What_the_time_alone_moves_is_drawn_again_as_often_as_its_shader_asks_in_proportion_to_the_window(
        int width, int height, int presents)
    {
        _window.Surface = new PixelRect(0, 0, width, height);
        var bobbing = new Material(new Shader("bobbing", "#pragma redraws 16\nuniform float _Time;\nfloat bob() { return sin(_Time); }"));
        Put(_canvas, new Rect(100, 400, 800, 300), new Image { Material = bobbing });

        // A resized window settles on its scale after a while, and draws all of itself again then.
        _game.RunFor(1);
        var presented = _window.Presented;

        _game.RunFor(1);

        Assert.Equal(presents, _window.Presented - presented);
    }

    [Fact]
    public void A_mesh_that_the_time_moves_in_a_part_of_it_redraws_that_part_alone()
    {
        var bubbling = new Material(new Shader("bubbling", "#pragma bounds mesh\nuniform float _Time;\nfloat bob() { return sin(_Time); }"));
        var part = Bounds.FromMinMax(new Vector3(-200, 100, -1), new Vector3(-100, 200, 1));
        var renderer = new MeshRenderer { Mesh = Mesh.Quad(400, 400), Material = bubbling, TimeBounds = part };
        Stage.Spawn(new SceneObject("Bubbling") { Layer = UiCamera.Layer }.With(renderer).Placed(500, 900));
        _game.Step();
        var (presented, shown) = (_window.Presented, Clock.Time);
        while (_window.Presented == presented && Clock.Time - shown < 1)
            _game.Step();

        // Real pixels: the mesh lies at (150, 350, 200, 200) and its part at (150, 500, 50, 50); three more on each side.
        var area = Assert.Single(FrameRenderer.Current.RedrawnAreas);
        var (least, most) = (new PixelRect(150, 500, 50, 50), new PixelRect(146, 496, 58, 58));
        Assert.Equal((least, area), (area.Intersect(least), area.Intersect(most)));
    }

    [Fact]
    public void A_mesh_whose_time_moves_nothing_that_is_seen_presents_no_frame_until_it_moves_something_again()
    {
        var bubbling = new Material(new Shader("bubbling", "#pragma bounds mesh\nuniform float _Time;\nfloat bob() { return sin(_Time); }"));
        var renderer = new MeshRenderer { Mesh = Mesh.Quad(400, 400), Material = bubbling, TimeBounds = default(Bounds) };
        Stage.Spawn(new SceneObject("Covered") { Layer = UiCamera.Layer }.With(renderer).Placed(500, 900));
        _game.RunFor(1);
        var presented = _window.Presented;

        _game.RunFor(1);
        var whileHidden = _window.Presented - presented;
        renderer.TimeBounds = null;
        _game.RunFor(1);

        Assert.Equal((0, true), (whileHidden, _window.Presented - presented > 1));
    }

    [Fact]
    public void A_resized_or_exposed_window_is_drawn_whole()
    {
        _window.Surface = new PixelRect(0, 0, 700, 960);
        _game.Step();

        Assert.All(_window.Damage, damage => Assert.Null(damage));
        Assert.Equal(_window.Surface, Assert.Single(FrameRenderer.Current.RedrawnAreas));
        Assert.Equal([_window.Surface], _window.Changed);
    }

    /// <summary>A quad in a piece of its own, when it is drawn at all, far off the screen.</summary>
    private sealed class Speck : Graphic
    {
        public bool IsDrawn { get; set; }

        protected internal override void Draw(Painter painter)
        {
            painter.Apart();
            if (IsDrawn)
                painter.Quad(null, Engine.Maths.Rect.Around(new Vector2(-5000), new Vector2(20)), Engine.Maths.Rect.Unit, Color.Black);
        }
    }

    /// <summary>A dot at each corner, and one in the middle if asked, each a thing of its own.</summary>
    private sealed class Dots : Graphic
    {
        public Color Last { get; set; } = Color.Black;

        public bool HasMiddle { get; set; }

        protected internal override void Draw(Painter painter)
        {
            var (low, high) = (Rect.LocalRect.Min + new Vector2(10), Rect.LocalRect.Max - new Vector2(10));
            Vector2[] middles = [low, new(high.X, low.Y), new(low.X, high.Y), high];
            for (var i = 0; i < middles.Length; i++)
            {
                painter.Apart();
                painter.Quad(null, Engine.Maths.Rect.Around(middles[i], new Vector2(20)), Engine.Maths.Rect.Unit, i == 3 ? Last : Color.Black);
            }

            if (HasMiddle)
            {
                painter.Apart();
                painter.Quad(null, Engine.Maths.Rect.Around((low + high) / 2, new Vector2(20)), Engine.Maths.Rect.Unit, Color.Black);
            }
        }
    }

    /// <summary>One area alone was drawn again, from a column in this range, as big as a square of this side and at most 10 more.</summary>
    private static void AssertRedrawnAlone(int fromX, int toX, int side)
    {
        var area = Assert.Single(FrameRenderer.Current.RedrawnAreas);
        Assert.InRange(area.X, fromX, toX);
        Assert.InRange(area.Width * area.Height, side * side, (side + 10) * (side + 10));
    }

    private static T Put<T>(SceneObject parent, Rect area, T graphic) where T : Graphic
    {
        var rect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, OffsetMin = area.Min, OffsetMax = area.Max };
        parent.Add(new SceneObject(typeof(T).Name, rect).With(graphic));
        return graphic;
    }
}
