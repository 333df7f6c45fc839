/*
 * Draws small scenes with the desktop host off screen and checks pixels, draw calls, redrawn areas
 * and live device resources. The constructor spawns an orthographic main camera at z = -10, which
 * looks towards positive z, so a smaller z is nearer. Square makes solids and Tile makes sprites,
 * neither spawned yet. ColorAt draws a fresh small capture and needs no step, whereas WindowPixels
 * reads what the last frame left in the window. Tests of partial redrawing therefore step first,
 * read the window, and then force a whole redraw to compare with.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;

namespace Zarvane.Engine.Desktop.Tests;

/// <summary>The real renderer, off screen. These share one class because a process can have only one window at a time.</summary>
public sealed class DrawingTests : IDisposable
{
    private static readonly Color Night = Color.Hex(0x1E1650);
    private static readonly Color Red = Color.Hex(0xE32A36);
    private static readonly Color Blue = Color.Hex(0x0757E6);

    private readonly Sandbox _game = new([], null, machine => new DesktopHost(machine, new() { Mode = WindowMode.Offscreen }));
    /// <summary>
    /// Each test gets its own camera and may change its projection, target or background before
    /// drawing.
    /// </summary>
    private readonly Camera _camera = new() { IsMain = true, IsOrthographic = true, Background = Night };

    public DrawingTests() => Stage.Spawn(new SceneObject("Camera").With(_camera).Placed(0, 0, -10));

    private IGraphics Graphics => _game.Engine.Host.Graphics!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_log_says_which_device_draws()
    {
        _game.Step();

        var device = Assert.Single(_game.Entries, entry => entry.Message.StartsWith("Drawing with ", StringComparison.Ordinal));

        Assert.Matches(@"^Drawing with .+ from .+, OpenGL \d\.\d", device.Message);
    }

    [Fact]
    public void Colours_come_out_exact_where_the_camera_says_they_are()
    {
        _camera.IsOrthographic = false;
        _camera.Transform.Position = new Vector3(3, 4, -10);
        // A slanted perspective view, so that the colours are found only if WorldToScreenPoint
        // agrees with the projection that the renderer uses.
        _camera.Transform.LookAt(Vector3.Zero);
        Stage.Spawn(Square(Red).Object.Placed(1, 3));

        Assert.Equal(Red.ToHex(), ColorAt(1, 3));
        Assert.Equal(Night.ToHex(), ColorAt(-1, -3));
    }

    [Fact]
    public void One_camera_can_be_drawn_on_demand_onto_a_transparent_ground()
    {
        using var target = new RenderTexture(40, 40);
        Stage.Spawn(Square(Red).Object);

        FrameRenderer.Current.DrawNow(_camera, target);

        // The byte offset of pixel (20, 20): 820 pixels of four bytes each, or 3280. The fourth
        // byte of a pixel is its alpha, so index 3 is the alpha of a corner, which must stay
        // clear.
        const int Middle = (20 * 40 + 20) * 4;
        var pixels = target.ReadPixels().Pixels;
        Assert.Equal((0xE3, 255, 0), (pixels[Middle], pixels[Middle + 3], pixels[3]));
        // Drawing on demand must not leave the texture behind as the camera's target, or later
        // frames would go there.
        Assert.Null(_camera.Target);
    }

    [Fact]
    public void A_sprite_outlasts_a_long_absence_although_only_the_device_has_its_pixels()
    {
        var tile = Stage.Spawn(Tile(Red).Object);
        _game.Step();
        // Nothing is left waiting for upload, so what the tile is drawn from later has to come
        // from the device.
        Assert.Empty(SpriteAtlas.White.Texture.Pending);

        tile.SetActive(false);
        // Longer than the ten seconds after which an undrawn resource may be released.
        _game.RunFor(11);
        tile.SetActive(true);

        Assert.Equal(Red.ToHex(), ColorAt(0, 0));
    }

    [Fact]
    public void Solids_hide_what_is_behind_them_and_show_only_their_front_even_in_a_mirror()
    {
        Stage.Spawn(Square(Red).Object);
        // Behind the red square, and its high sorting order must not lift it in front of a solid.
        Stage.Spawn(Tile(Blue, order: 5).Object.Placed(0, 0, 1));
        Stage.Spawn(Square(Red).Object.Placed(0, 2).Turned(y: 180));
        // A negative scale reverses the winding of the triangles. Without allowing for that, the
        // culling would take this front for a back, like the square turned by 180 above.
        Stage.Spawn(Square(Red).Object.Placed(0, -2).Scaled(-1, 1));

        Assert.Equal([Red.ToHex(), Night.ToHex(), Red.ToHex()], [ColorAt(0, 0), ColorAt(0, 2), ColorAt(0, -2)]);
    }

    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, -1, true)]
    [InlineData(0, 1, 1, true)]
    [InlineData(-1, 1, -1, false)]
    public void See_through_things_sort_by_layer_order_world_depth_and_arrival(int layer, int order, float z, bool isOnTop)
    {
        // The red tile arrives first, so with all else equal the blue one covers it. Each later
        // row lets a stronger rule beat a weaker: nearness beats arrival, order 1 beats being
        // farther away, and layer -1 loses in spite of order 1 and nearness.
        var first = Tile(Red, order);
        first.SortingLayer = layer;
        // The depth is set on the parent, so a sort by local position would see no difference.
        Stage.Spawn(new SceneObject("Parent").Add(first.Object).Placed(0, 0, z));
        Stage.Spawn(Tile(Blue).Object);

        Assert.Equal((isOnTop ? Red : Blue).ToHex(), ColorAt(0, 0));
    }

    [Fact]
    public void A_property_block_colours_one_renderer_and_leaves_the_shared_material_alone()
    {
        var (tinted, plain) = (Square(Red), Square(Red));
        // Both renderers now hold the same material object, so a tint written into it would show
        // on the second square too.
        plain.Material = tinted.Material;
        tinted.Properties = new PropertyBlock();
        tinted.Properties.SetColor("_BaseColor", Blue);
        Stage.Spawn(tinted.Object);
        Stage.Spawn(plain.Object.Placed(0, 2));

        Assert.Equal([Blue.ToHex(), Red.ToHex()], [ColorAt(0, 0), ColorAt(0, 2)]);
    }

    /// <summary>The device is sent a uniform's value only when it changed since the last draw with that program.</summary>
    [Fact]
    public void A_colour_that_goes_back_to_an_earlier_value_is_drawn_with_it()
    {
        var colors = new[] { Red, Blue, Red, Blue, Red };
        var material = new Material("unlit");
        for (var i = 0; i < colors.Length; i++)
        {
            // One material for all, with the colour in each square's own properties, makes the
            // same uniform go back and forth between draws.
            var square = Square(Color.White);
            (square.Material, square.Properties) = (material, new PropertyBlock());
            square.Properties.SetColor("_BaseColor", colors[i]);
            Stage.Spawn(square.Object.Placed((i - 2) * 1.5f, 0));
        }

        _game.Step(2);

        Assert.Equal(colors.Select(color => color.ToHex()), Enumerable.Range(0, colors.Length).Select(i => ColorAt((i - 2) * 1.5f, 0)));
    }

    [Fact]
    public void Changes_to_a_texture_or_a_mesh_show_in_the_next_frame()
    {
        // Red fills the lower half and blue the upper. At a scale of 4 the square reaches from -2
        // to 2.
        var texture = Texture.Paint(8, 8, uv => uv.Y < 0.5f ? Red : Blue);
        var square = Square(Color.White);
        square.Material!.Texture = texture;
        Stage.Spawn(square.Object.Scaled(4));
        Assert.Equal([Red.ToHex(), Blue.ToHex()], [ColorAt(1, -1), ColorAt(1, 1)]);

        // Only the upper right quarter turns white, so a sample on the left must stay blue.
        texture.Write(new PixelRect(4, 4, 4, 4), Texture.Paint(4, 4, _ => Color.White).Pixels);
        // Raises the top edge from y = 2 to y = 4 in the world. The samples at y = 3 lay outside
        // the square before, so they prove the mesh change and the texture change together.
        square.Mesh!.Vertices[1].Y = square.Mesh.Vertices[2].Y = 1;
        // The vertices were changed in place, which the mesh has to be told.
        square.Mesh.MarkChanged();

        Assert.Equal([Blue.ToHex(), "#FFFFFF"], [ColorAt(-1, 3), ColorAt(1, 3)]);
    }

    [Fact]
    public void Grayscale_drains_the_main_camera_but_not_its_stack_and_costs_nothing_at_zero()
    {
        var overlay = new Camera { IsOverlay = true, IsOrthographic = true, LayerMask = 1 << 5 };
        var grayscale = new GrayscalePostProcess { Intensity = 0 };
        // A mask of 1 is layer 0 alone, and 1 << 5 is layer 5 alone, so each camera sees one of
        // the squares.
        _camera.LayerMask = 1;
        _camera.Stack.Add(overlay);
        Stage.Spawn(new SceneObject("Overlay").With(overlay, new PostProcessVolume { Profile = [grayscale] }).Placed(0, 0, -10));
        Stage.Spawn(Square(Red).Object.Scaled(3));
        // Farther away than the red square, yet visible, because the overlay camera draws after
        // the main one.
        Stage.Spawn(Square(Blue).Object.Placed(0, 1, 5).OnLayer(5));
        Assert.Equal([Red.ToHex(), Blue.ToHex()], [ColorAt(0, 0), ColorAt(0, 1)]);
        // One call for each square: at zero intensity the effect adds no pass of its own.
        Assert.Equal(2, FrameRenderer.Current.DrawCalls);

        grayscale.Intensity = 1;

        // The grey is a weighted sum of red's channels: 0.2126 * 227 + 0.7152 * 42 + 0.0722 * 54
        // is about 82, or 0x52.
        Assert.Equal(["#525252", Blue.ToHex()], [ColorAt(0, 0), ColorAt(0, 1)]);
    }

    [Fact]
    public void A_camera_draws_only_its_viewport_of_a_render_texture()
    {
        using var target = new RenderTexture(64, 64);
        (_camera.Target, _camera.Viewport) = (target, new Rect(0.5f, 0.5f, 0.5f, 0.5f));
        Stage.Spawn(Square(Red).Object.Scaled(4));
        _game.Step();

        var picture = target.ReadPixels();

        // The viewport is the quarter from 32 to 64 on both axes. Pixel 48 is its middle, where
        // the square is; 34 is just inside its corner, where only background shows.
        Assert.Equal([Red.ToHex(), Night.ToHex()], [picture.GetPixel(48, 48).ToHex(), picture.GetPixel(34, 34).ToHex()]);
        // Outside the viewport not even the background colour may be written.
        Assert.Equal(Color.Clear, picture.GetPixel(16, 16));
    }

    [Fact]
    public void A_capture_is_letterboxed_and_smooth()
    {
        _camera.Background = Color.Black;
        Stage.Spawn(Square(Color.White).Object.Scaled(3).Turned(z: 20));

        var picture = FrameRenderer.Current.Capture(400, 320);

        // At a height of 320 the picture is 180 wide, which leaves bars of 110 on each side:
        // column 109 is the last of the bar and 110 the first of the picture.
        Assert.Equal(["#120A2A", "#000000"], [picture.GetPixel(109, 0).ToHex(), picture.GetPixel(110, 0).ToHex()]);
        // The square is turned so that its edge crosses the pixel grid at a slant; somewhere along
        // the middle column, smoothing must leave a grey.
        Assert.Contains(Enumerable.Range(0, 320), y => picture.GetPixel(200, y).R is > 0.2f and < 0.8f);
    }

    [Fact]
    public void A_surround_carries_the_screen_edge_colours_out_into_the_window()
    {
        _camera.Background = Color.Black;
        var surround = Stage.Spawn(new SceneObject("Surround").With(new ScreenSurround { colors = [Red, Blue] }));

        // Bars at the sides: halfway up, halfway between the two.
        var wide = FrameRenderer.Current.Capture(400, 320);
        // Midway between the two colours, red is about 0.46 and blue about 0.55. A bar of one pure
        // colour would fail in one of the channels.
        Assert.All([wide.GetPixel(50, 160).R, wide.GetPixel(50, 160).B], channel => Assert.InRange(channel, 0.35f, 0.65f));
        Assert.Equal("#000000", wide.GetPixel(200, 160).ToHex());

        // Bars above and below: each the colour of the nearer end.
        var tall = FrameRenderer.Current.Capture(200, 600);
        // Sorted, so the check holds whichever end has which colour.
        Assert.Equal([Blue.ToHex(), Red.ToHex()], new[] { tall.GetPixel(100, 5).ToHex(), tall.GetPixel(100, 594).ToHex() }.Order());

        surround.Destroy();
        _game.Step();
        // With the surround gone, the bars return to their default colour.
        Assert.Equal("#120A2A", FrameRenderer.Current.Capture(400, 320).GetPixel(50, 160).ToHex());
    }

    [Fact]
    public void The_device_lets_go_of_what_was_destroyed_or_dropped()
    {
        Stage.Spawn(Square(Red).Object);
        _game.Step();
        var before = Graphics.LiveResources;
        var square = Square(Blue);
        var target = new RenderTexture(8, 8);
        target.DisposeWith(square.Object);
        square.Material!.Texture = target;
        Stage.Spawn(square.Object);
        _game.Step();
        // The two are the render texture and the square's mesh; its shader is already on the
        // device because of the first square.
        Assert.Equal(before + 2, Graphics.LiveResources);

        // The target goes with the object; the mesh, which nothing disposes, once it has not been drawn for ten seconds.
        square.Object.Destroy();
        _game.RunFor(10.1f);

        Assert.Equal(before, Graphics.LiveResources);
    }

    // Whether the square turns as it moves, and whether the tile far from it changes too, which makes two areas.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_frame_drawn_again_only_where_it_changed_looks_like_one_drawn_whole(bool isTurned, bool isFarChanged)
    {
        var moving = Stage.Spawn(Square(Red).Object.Placed(-2, 0));
        var far = Tile(Blue);
        Stage.Spawn(far.Object.Placed(2, 2));
        Stage.Spawn(new SceneObject("Text").With(new WorldLabel { Text = "Pour", Color = Color.White }).Placed(0, -3));
        // Settles the scene, so that the next frame has no reason to redraw beyond the changes
        // made below.
        _game.Step(2);

        moving.Transform.Position = new Vector3(-1, 1, 0);
        if (isTurned)
            moving.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 0, 0.5f);
        if (isFarChanged)
            far.Color = Red;
        _game.Step();
        // The square's old and new places lie close enough to be joined into one area; the tile in
        // the far corner keeps an area of its own.
        Assert.Equal(isFarChanged ? 2 : 1, FrameRenderer.Current.RedrawnAreas.Count);
        var redrawn = FrameRenderer.Current.RedrawnAreas.Sum(area => area.Width * area.Height);
        // Has to be read before the whole redraw, which overwrites the window.
        var partial = WindowPixels();
        FrameRenderer.Current.RedrawWhole();
        FrameRenderer.Current.DrawFrame(Graphics);

        // Guards against passing by redrawing everything, which would of course look the same.
        Assert.InRange(redrawn, 1, Graphics.Surface.Width * Graphics.Surface.Height / 4);
        Assert.Equal(0, partial.Zip(WindowPixels()).Count(pair => pair.First != pair.Second));
    }

    // Logical pixels: a collectible's ink, and the curtains'.
    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    public void An_ink_draws_only_inside_the_area_that_it_damages_which_is_wider_than_its_solid_by_its_width(float width)
    {
        // Seen straight on, a ball's outline touches the sides of its box: the ink reaches its width beyond them.
        _camera.Background = Color.White;
        var ink = new Material("outline");
        ink.SetFloat("_OutlineWidth", width);
        var solid = new MeshRenderer { Mesh = Ball(), Material = new Material("unlit") { Color = Blue }, UnderPasses = [ink] };
        Stage.Spawn(OnObject(solid).Object.Scaled(4));
        _game.Step(2);

        // Only the ink changes, so the damaged area is the one claimed for the ink.
        ink.SetColor("_OutlineColor", Red);
        _game.Step();
        var inked = Assert.Single(FrameRenderer.Current.RedrawnAreas);
        var (surface, pixels) = (Graphics.Surface, WindowPixels());
        var drawn = Enumerable.Range(0, pixels.Length / 4)
            .Where(pixel => pixels[(pixel * 4) + 1] < 250)
            .Select(pixel => new PixelRect(pixel % surface.Width, pixel / surface.Width, 1, 1))
            .Aggregate(default(PixelRect), (all, pixel) => all.Union(pixel));
        // If the union with the drawn pixels is no larger than the area, then no pixel lies
        // outside it.
        Assert.Equal(inked, inked.Union(drawn));

        // Now only the ball itself changes, which gives the area without the ink for comparison.
        solid.Material.Color = Red;
        _game.Step();
        var solidArea = Assert.Single(FrameRenderer.Current.RedrawnAreas);

        // The width is in logical pixels, so it is scaled to the surface, rounded up, and counted
        // once on each side. With a surface half as high as the logical screen, a width of 14
        // would be 7 on each side and grow the area by 14.
        var grown = 2 * (int)MathF.Ceiling(width * surface.Height / Screen.Height);
        Assert.Equal((grown, grown), (inked.Width - solidArea.Width, inked.Height - solidArea.Height));
    }

    // A collectible's spring wobbles its liquid by at most 0.3 on each axis, of which a pool shows a quarter; 0.99 would
    // tilt it far more steeply than its bound allows, had the shader not clamped its slope.
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.3f, 0)]
    [InlineData(0.99f, -0.99f)]
    public void A_tilted_pool_draws_only_inside_the_area_that_it_damages(float wobbleX, float wobbleZ)
    {
        _camera.IsOrthographic = false;
        _camera.Transform.Position = new Vector3(0, 5, -10);
        _camera.Transform.LookAt(Vector3.Zero);
        var liquid = new Material("curio-liquid") { Color = Red };
        liquid.State = liquid.State with { Cull = CullMode.Off };
        liquid.SetFloat("_Sway", 0.25f);
        liquid.SetFloat("_WobbleX", wobbleX);
        Stage.Spawn(OnObject(new MeshRenderer { Mesh = Pool(), Material = liquid }).Object.Scaled(4));
        _game.Step(2);

        // A change of the pool's alone, which damages the area that it may cover, before and after.
        liquid.SetFloat("_WobbleZ", wobbleZ);
        _game.Step();

        var area = Assert.Single(FrameRenderer.Current.RedrawnAreas);
        var (width, pixels) = (Graphics.Surface.Width, WindowPixels());
        // Red, lightened by the ripples: far from the night's red channel.
        var drawn = Enumerable.Range(0, pixels.Length / 4)
            .Where(pixel => pixels[pixel * 4] > 128)
            .Select(pixel => (X: pixel % width, Y: pixel / width))
            .ToList();
        // Without this, a pool that is not drawn at all would pass the check on its pixels.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, pixel => Assert.Equal(area, area.Union(new PixelRect(pixel.X, pixel.Y, 1, 1))));

        // And not much more: the room that a turning or growing mesh would be given is more than twice as wide.
        var (left, right) = (drawn.Min(pixel => pixel.X), drawn.Max(pixel => pixel.X));
        var (bottom, top) = (drawn.Min(pixel => pixel.Y), drawn.Max(pixel => pixel.Y));
        // The drawn width in pixels is right - left + 1, so adding 5 allows two spare pixels on
        // each side. The area may be twice that box.
        Assert.InRange(area.Width * area.Height, 1, 2 * (right - left + 5) * (top - bottom + 5));
    }

    /// <summary>
    /// One run of sprites, of which only some pieces reach the area drawn again: the one that changed and one that lies over
    /// it, with one far away between them in the run.
    /// </summary>
    // The one that moves passes behind a still one and in front of another, or meets the first at one depth, coming before
    // it; three more make the still ones worth a picture. Faded, the one in front shows it through.
    [Theory]
    [InlineData(1f, -1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(1f, 0f)]
    public void Still_solids_laid_from_a_picture_hide_what_moves_among_them_as_they_did_when_drawn(float frontAlpha, float frontZ)
    {
        var moving = Stage.Spawn(Square(Color.White).Object.Placed(0, 0.2f));
        // Overlaps the moving square from the left, while the next one overlaps it from the right
        // at a greater depth. One has to cover the mover and the other be covered by it.
        Stage.Spawn(Square(Red.WithAlpha(frontAlpha)).Object.Placed(-0.4f, 0, frontZ));
        Stage.Spawn(Square(Blue).Object.Placed(0.4f, 0, 1));
        Stage.Spawn(Square(Red).Object.Placed(-3, 3));
        Stage.Spawn(Square(Blue).Object.Placed(3, -3));
        Stage.Spawn(Square(Blue).Object.Placed(3, 3));
        _game.Step();
        // Taken after the first frame, when every solid was drawn as itself, as the reference for
        // both checks below.
        var (drawn, resources) = (WindowPixels(), Graphics.LiveResources);

        for (var step = 1; step <= 40; step++)
        {
            // Even steps return to 0.2, where the square started. Step 40 is even, so the last
            // frame must equal the first one.
            moving.Transform.Position = new Vector3(0, step % 2 == 0 ? 0.2f : -0.2f, 0);
            _game.Step();
        }

        // The picture, its quad and its shader.
        Assert.Equal(resources + 3, Graphics.LiveResources);
        Assert.Equal(0, drawn.Zip(WindowPixels()).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void A_run_drawn_again_in_part_looks_like_one_drawn_whole()
    {
        var (changed, far, over) = (Tile(Blue), Tile(Blue), Tile(Red));
        Stage.Spawn(changed.Object.Placed(-1, 0));
        Stage.Spawn(far.Object.Placed(3, 3));
        // Covers a corner of the tile that changes, so the partial redraw must lay it on top
        // again, although it did not change itself.
        Stage.Spawn(over.Object.Placed(-0.5f, 0.5f));
        _game.Step(2);

        changed.Color = Color.White;
        _game.Step();
        // Leaving out the far sprite must not split the run into several calls.
        Assert.Equal(1, FrameRenderer.Current.DrawCalls);
        Assert.Single(FrameRenderer.Current.RedrawnAreas);
        var partial = WindowPixels();
        FrameRenderer.Current.RedrawWhole();
        FrameRenderer.Current.DrawFrame(Graphics);

        Assert.Equal(0, partial.Zip(WindowPixels()).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void A_steady_frame_merges_its_sprites_and_allocates_nothing()
    {
        Stage.Spawn(Square(Red).Object);
        for (var i = 0; i < 50; i++)
            Stage.Spawn(Tile(Blue).Object.Placed(0, i * 0.1f, -1));
        // The first frames may allocate while buffers grow; only what follows is measured.
        _game.Step(5);

        Assert.Equal(0, Allocations.InCleanestOf(3, () =>
        {
            // Steps the engine directly, so that the test driver's own work is not counted.
            for (var i = 0; i < 10; i++)
                _game.Engine.Step(Sandbox.FrameSeconds);
        }));
        // One call for the solid and one for all fifty sprites.
        Assert.Equal(2, FrameRenderer.Current.DrawCalls);
    }

    /// <summary>As a pour's stream does: its triangles change in every frame, and it rests between pours.</summary>
    [Fact]
    public void A_mesh_whose_triangles_come_and_go_or_that_rested_a_while_is_drawn_again_without_garbage()
    {
        var square = Square(Red);
        var (mesh, shape) = (square.Mesh!, Stage.Spawn(square.Object));
        // The half is one of the quad's two triangles. Both arrays are made here, so that swapping
        // them in the measured loop allocates nothing.
        var (whole, half) = (mesh.Triangles, mesh.Triangles[..3]);
        _game.Step(2);

        var changing = Allocations.InCleanestOf(3, () =>
        {
            for (var i = 0; i < 10; i++)
            {
                mesh.Triangles = i % 2 == 0 ? half : whole;
                _game.Engine.Step(Sandbox.FrameSeconds);
            }
        });
        // Only the frame that shows it again is counted: waking an object is not drawing it.
        var returning = Enumerable.Range(0, 3).Min(_ =>
        {
            // Hidden for 120 frames before each try; the lowest of three tries counts, which
            // leaves out chance allocations from elsewhere.
            shape.SetActive(false);
            for (var i = 0; i < 120; i++)
                _game.Engine.Step(Sandbox.FrameSeconds);
            shape.SetActive(true);
            return Allocations.InCleanestOf(1, () => _game.Engine.Step(Sandbox.FrameSeconds));
        });

        Assert.Equal((0, 0), (changing, returning));
        // The last swap, at i = 9, puts the whole quad back, so the middle must be red again.
        Assert.Equal(Red.ToHex(), ColorAt(0, 0));
    }

    [Fact]
    public void An_ink_smooths_its_own_outer_edge_where_the_window_has_no_samples()
    {
        var ink = Color.Hex(0x2A1740);
        _camera.Background = Color.White;
        // The ball has no material of its own, so only the ink is drawn, and it fills the whole
        // disc.
        var ball = new MeshRenderer { Mesh = Ball(), UnderPasses = [new Material("outline")] };
        Stage.Spawn(OnObject(ball).Object.Scaled(6));
        _game.Step();

        var pixels = WindowPixels();
        // The offset of the middle pixel's first byte, at four bytes a pixel.
        var middle = ((Graphics.Surface.Height / 2 * Graphics.Surface.Width) + (Graphics.Surface.Width / 2)) * 4;
        var blends = Enumerable.Range(0, pixels.Length / 4).Count(pixel =>
        {
            // How much ink a pixel holds, judged by its red channel: 255 gives 0 and the ink's own
            // 42 gives 1, so a value near 148 is half ink.
            var share = (255 - pixels[pixel * 4]) / (255f - (ink.R * 255));
            return share is > 0.2f and < 0.8f;
        });

        // Drawn with hard edges, a disc's rim would be all ink or all ground. Smoothed, about one pixel of its rim is between.
        Assert.Equal(ink.ToHex(), $"#{pixels[middle]:X2}{pixels[middle + 1]:X2}{pixels[middle + 2]:X2}");
        // The length of the rim in pixels. The ball has a radius of 0.5 * 6 = 3 units, and the
        // surface's height spans twice the orthographic size.
        var rim = MathF.Tau * 3 * Graphics.Surface.Height / (2 * _camera.OrthographicSize);
        Assert.InRange(blends, rim / 3, rim * 2);
    }

    [Fact]
    public void Every_shipped_shader_compiles()
    {
        // Cuts the folder and the extension away: "shaders/unlit.glsl" becomes "unlit", the name
        // that a material takes.
        var names = Assets.List("shaders", "*.glsl").Select(path => path["shaders/".Length..^".glsl".Length]);
        var square = Square(Red);
        // Includes are parts of other shaders and do not compile alone. The rest become extra
        // passes of one square, so a single frame has to compile them all.
        square.ExtraPasses.AddRange(names.Where(name => !name.Contains("include/")).Select(name => new Material(name)));
        Stage.Spawn(square.Object);

        _game.Step();

        // An empty listing would otherwise pass without compiling anything.
        Assert.NotEmpty(square.ExtraPasses);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>A sphere of radius 0.5, smooth, in rings from pole to pole.</summary>
    private static Mesh Ball()
    {
        const int Rings = 24, Segments = 48;
        var points = new List<Vector3>();
        // Both loops run to their end value inclusive, giving 25 rows of 49 points. The last point
        // of a row repeats the first, so the seam needs no special case.
        for (var ring = 0; ring <= Rings; ring++)
        {
            for (var segment = 0; segment <= Segments; segment++)
            {
                // SinCos returns the sine first: ring 0 has across = 0 and up = 1, the upper pole.
                var (across, up) = MathF.SinCos(MathF.PI * ring / Rings);
                var (sin, cos) = MathF.SinCos(MathF.Tau * segment / Segments);
                points.Add(new Vector3(across * cos, up, across * sin) * 0.5f);
            }
        }

        var triangles = Enumerable.Range(0, Rings * Segments).SelectMany(cell =>
        {
            // A row has one more point than it has cells. Cell 50 is the third cell of the second
            // row, so its corner is 49 + 2 = 51.
            var corner = (cell / Segments * (Segments + 1)) + (cell % Segments);
            return new[] { corner, corner + 1, corner + Segments + 1, corner + 1, corner + Segments + 2, corner + Segments + 1 };
        });
        // The sphere is centred on the origin, so each point's direction is also its normal.
        return new Mesh { Vertices = [.. points], Triangles = [.. triangles], Normals = [.. points.Select(Vector3.Normalize)] };
    }

    /// <summary>A flat square of side 1 in the mesh's own x and z, as a pool's surface lies.</summary>
    private static Mesh Pool() => new()
    {
        Vertices = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
        Triangles = [0, 1, 2, 0, 2, 3],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
    };

    /// <summary>
    /// Makes a new mesh and a new material on every call, so that a test can change one square
    /// without touching the others.
    /// </summary>
    private static MeshRenderer Square(Color color) =>
        OnObject(new MeshRenderer { Mesh = Mesh.Quad(), Material = new Material("unlit") { Color = color } });

    private static SpriteRenderer Tile(Color color, int order = 0) =>
        OnObject(new SpriteRenderer { Sprite = Sprite.White, Color = color, SortingOrder = order });

    /// <summary>
    /// Returns the renderer, not the object, so that callers can still change it; they spawn it
    /// through its Object property.
    /// </summary>
    private static T OnObject<T>(T renderer) where T : Renderer => new SceneObject("Shape").With(renderer).Get<T>();

    /// <summary>
    /// Four bytes a pixel, row by row. It draws nothing, so a change made since the last frame does
    /// not show.
    /// </summary>
    private byte[] WindowPixels()
    {
        var pixels = new byte[Graphics.Surface.Width * Graphics.Surface.Height * 4];
        Graphics.ReadFrame(pixels);
        return pixels;
    }

    /// <summary>
    /// Takes a point on the plane z = 0 and projects it to logical screen pixels, then looks it up
    /// in a capture an eighth that size. The capture keeps the screen's proportions, so no bars
    /// shift the point.
    /// </summary>
    private string ColorAt(float x, float y)
    {
        var point = _camera.WorldToScreenPoint(new Vector3(x, y, 0)) / 8;
        return FrameRenderer.Current.Capture(Screen.Width / 8, Screen.Height / 8).GetPixel((int)point.X, (int)point.Y).ToHex();
    }
}
