/*
 * Sprites are rasterised from small SVG texts through `SpriteAtlas`, and the tests check where the
 * pictures land, how long they live and at what scale they are made. `Flag` builds a two-coloured
 * picture whose halves show which way is up, and `Sample` reads a colour back from the pixels that
 * wait in the atlas texture. Further tests cover `RasterZoom`, which picks a raster scale, and
 * `NineSlice`, which divides a sprite by its borders.
 */
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Tests.Rendering.Sprites;

public sealed class SpriteTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test, so each test gets its own sandbox and
    /// disposes of it.
    /// </summary>
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sprites_stand_upright_in_a_shared_page_and_keep_their_edges_clean()
    {
        var first = SpriteAtlas.Get(Flag("#f00"), new Vector2(40, 80));
        var second = SpriteAtlas.Get(Flag("#0f0"), new Vector2(40, 80));

        // At 40 pixels wide, 1.01 lies 0.4 pixels beyond the right edge. It must still be red, so
        // that filtering at the border does not pull in a neighbour or an empty texel. The next
        // line checks the left edge in the same way.
        Assert.Equal(new Color(1, 0, 0), Sample(first, new Vector2(1.01f, 0.9f)));
        Assert.Equal(new Color(0, 1, 0), Sample(second, new Vector2(-0.01f, 0.9f)));
        Assert.Equal(new Color(0, 0, 1), Sample(second, new Vector2(0.5f, 0.1f)));
        Assert.Equal(Color.White, Sample(SpriteAtlas.White, Vector2.One));
        Assert.Same(first.Texture, SpriteAtlas.White.Texture);
        // Neither the slicing nor a slightly larger size makes a new picture: the region already
        // made is given out again.
        Assert.Equal(first, SpriteAtlas.Get(Flag("#f00").Sliced(4), new Vector2(41, 82)));
    }

    [Fact]
    public void A_backdrop_has_the_windows_own_pixels_and_is_made_again_after_a_resize()
    {
        var backdrop = Flag("#f00", Screen.Width, Screen.Height);
        var before = SpriteAtlas.Get(backdrop, Screen.Size).Texture;

        _game.Step();
        Screen.PixelScale = 0.75f;
        var after = SpriteAtlas.Get(backdrop, Screen.Size).Texture;

        Assert.Equal((540, 960, true), (before.Width, before.Height, before.IsDisposed));
        // The pixel size follows the scale: 1080 by 1920 logical pixels at 0.75 are 810 by 1440.
        // The picture made for the old scale must be disposed of by then.
        Assert.Equal((810, 1440, false), (after.Width, after.Height, after.IsDisposed));
    }

    [Fact]
    public void Pictures_of_mixed_sizes_fill_half_a_page_without_touching()
    {
        // The fixed seed gives the same sizes in each run, so a failure can be repeated.
        var (random, places, page) = (new Random(1), new List<Rect>(), SpriteAtlas.White.Texture);
        // Areas are in texture coordinates, where the whole page is 1, so the loop ends once half
        // of the page is covered.
        while (places.Sum(place => place.Width * place.Height) < 0.5f)
        {
            var size = new Vector2(random.Next(10, 160), random.Next(10, 160));
            // The count in the id makes each text different; equal texts of a similar size could
            // be given the same region, which would then overlap itself.
            var sprite = Sprite.FromSvg("blank", $"""<svg id="n{places.Count}" viewBox="0 0 {size.X} {size.Y}"/>""");
            var region = SpriteAtlas.Get(sprite, size);
            Assert.Same(page, region.Texture);
            // Growing a placed region by one texel demands a gap between neighbours, not merely
            // that they do not overlap.
            Assert.DoesNotContain(places, place => place.Grow(1f / AtlasPage.Side).Overlaps(region.UvRect));
            places.Add(region.UvRect);
        }
    }

    [Fact]
    public void The_atlas_stays_within_its_budget_and_keeps_what_is_still_drawn()
    {
        var icon = SpriteAtlas.Get(Flag("#f00"), new Vector2(40, 80));
        for (var i = 0; i < 12; i++)
        {
            _game.Step();
            SpriteAtlas.Get(Flag($"#{i:x3}", 4000, 4000), new Vector2(4000));
            // Asking for the icon in each frame marks it as still in use, so making room for the
            // large pictures must not move or drop it.
            Assert.Equal(icon, SpriteAtlas.Get(Flag("#f00"), new Vector2(40, 80)));
        }

        Assert.InRange(AtlasCache.Current.Bytes, 1, AtlasCache.BudgetBytes);
        // This is the first large picture of the loop. Whether it was kept or has to be made
        // again, the texture given out must be alive.
        Assert.False(SpriteAtlas.Get(Flag("#000", 4000, 4000), new Vector2(4000)).Texture.IsDisposed);
    }

    [Fact]
    public void A_pop_in_rasterises_once_and_a_lasting_scale_is_followed()
    {
        var zoom = new RasterZoom();

        float[] popIn = [0, 0, 0.2f, 0.6f, 1, 1.3f, 1.1f, 1, 1];
        // Neither the small scales on the way up nor the overshoot to 1.3 may change the raster
        // scale, as each change would mean rasterising again.
        Assert.All(popIn, scale => Assert.Equal(1, zoom.Follow(scale)));
        Assert.Equal(2, zoom.Follow(2));
        // A smaller scale counts as lasting once it is seen twice in a row, so this first call
        // only prepares the next.
        zoom.Follow(0.5f);
        Assert.Equal(0.5f, zoom.Follow(0.5f));
    }

    [Theory]
    [InlineData(10f, 1f, 8f)]
    [InlineData(1f, 0.5f, 0f)]
    public void A_sliced_sprite_keeps_its_borders_as_far_as_they_fit(float width, float border, float middle)
    {
        var slices = new NineSlice(Flag("#f00").Sliced(10), new Rect(0, 0, width, 5), borderScale: 0.1f);

        // A border of 10 pixels times 0.1 is 1 unit, and 10 / 40 by 10 / 80 of the picture. At
        // width 1 two such borders do not fit, so each shrinks to 0.5 and the middle to 0, while
        // the picture coordinates stay the same.
        Assert.Equal((new Rect(0, 0, border, 1), new Rect(0, 0, 0.25f, 0.125f)), slices[0]);
        Assert.Equal((new Rect(border, 1, middle, 3), new Rect(0.25f, 0.125f, 0.5f, 0.75f)), slices[4]);
    }

    /// <summary>The given colour over blue.</summary>
    private static Sprite Flag(string top, int width = 40, int height = 80) => Sprite.FromSvg("flag", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
        <rect width="{width}" height="{height}" fill="#00f"/><rect width="{width}" height="{height / 2}" fill="{top}"/></svg>
        """);

    private static Color Sample(AtlasRegion region, Vector2 fraction)
    {
        var texel = region.Uv(fraction) * new Vector2(region.Texture.Width, region.Texture.Height);
        var (x, y) = ((int)texel.X, (int)texel.Y);
        // `Single` throws unless exactly one waiting patch covers the texel, so a texel that was
        // never written fails the test.
        var patch = region.Texture.Pending.Single(patch => !patch.Place.Intersect(new(x, y, 1, 1)).IsEmpty);
        // Pixels are rows of four bytes, counted from the patch's own corner: 2 across and 1 down
        // in a patch 42 wide starts at byte 4 * (42 + 2) = 176.
        var rgba = patch.Pixels[(4 * ((y - patch.Place.Y) * patch.Place.Width + x - patch.Place.X))..];
        return new Color(rgba[0] / 255f, rgba[1] / 255f, rgba[2] / 255f, rgba[3] / 255f);
    }
}
