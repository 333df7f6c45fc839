/*
 * Checks how an atlas gives 3D objects cells in one shared texture and takes them back. Objects
 * are registered directly or through a picture, a RenderTextureAtlasSprite on the canvas that
 * shows its object's cell. Unused objects wait on the shelf. Tests that destroy something step the
 * game before they look at the result.
 */
using Zarvane.Common.Atlas;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Tests.Atlas;

public sealed class RenderTextureAtlasTests : IDisposable
{
    private readonly Sandbox _game = new();
    /// <summary>
    /// With cells one pixel wide, the texture's size in pixels is also its number of columns and
    /// rows.
    /// </summary>
    private readonly RenderTextureAtlas _atlas = new() { cellPixels = 1, cellTemplate = Cell };
    private readonly SceneObject _shelf = new("Shelf");
    private readonly SceneObject _canvas = new SceneObject("Canvas", new UiRect()).With(new Canvas());

    public RenderTextureAtlasTests() =>
        Stage.Spawn(new SceneObject("Root").Add(new SceneObject("Atlas").With(_atlas), _shelf, _canvas));

    private List<RenderTextureScene> Cells => [.. _atlas.Object.FindAllInChildren<RenderTextureScene>(includeInactive: true)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Objects_fill_the_cells_in_order_and_the_tenth_is_refused()
    {
        // ToList makes the nine objects once; a lazy sequence would make new ones each time it was
        // read.
        var things = Enumerable.Range(0, 9).Select(_ => Thing()).ToList();

        Assert.Equal(Enumerable.Range(0, 9), things.Select(_atlas.RegisterSceneObject).ToList());
        // An object that already has a cell gets the same number again and takes no second one.
        Assert.Equal(5, _atlas.RegisterSceneObject(things[5]));
        // Cells are numbered up each column: 5 / 3 gives column 1 and 5 % 3 gives row 2. At three
        // units to a cell that is (3, 6), and in the viewport a third across and two thirds up.
        Assert.Equal(new Vector3(3, 6, 0), things[5].Transform.Position);
        Assert.Equal(new Rect(1 / 3f, 2 / 3f, 1 / 3f, 1 / 3f), Cells[5].Camera.Viewport);

        var refused = Picture(Thing());
        Assert.Equal(-1, refused.Id);
        Assert.False(refused.Object.Get<Image>().Enabled);
        Assert.Equal(["Too many active scenes in atlas atlas size 9."], _game.TakeErrors());
    }

    [Fact]
    public void A_live_picture_is_ambient_motion_while_it_is_shown()
    {
        var picture = Picture(Thing());
        Assert.True(picture.Object.HasAmbientMotion);

        picture.Enabled = false;
        Assert.False(picture.Object.HasAmbientMotion);
        picture.Enabled = true;
        Assert.True(picture.Object.HasAmbientMotion);
    }

    [Fact]
    public void Destroyed_and_removed_objects_free_their_cell()
    {
        // Thirty rounds are more than the nine cells, so one that was not freed would show at once
        // as a number other than 0. The rounds alternate between the two ways of leaving.
        for (var i = 0; i < 30; i++)
        {
            var thing = Thing();
            Assert.Equal(0, _atlas.RegisterSceneObject(thing));
            if (i % 2 == 0)
                thing.Destroy();
            else
                _atlas.RemoveSceneObject(thing);

            _game.Step();
            Assert.Null(Cells[0].Object.Children.FirstOrDefault(child => child == thing));
        }
    }

    [Fact]
    public void A_shared_object_keeps_its_cell_until_its_last_picture_is_gone()
    {
        var thing = Thing();
        var (first, second) = (Picture(thing), Picture(thing));

        first.Object.Destroy();
        _game.Step(2);
        Assert.True(Cells[0].IsRunning && thing.IsActive);

        // The last picture turns to another object, so the first one goes back to the shelf,
        // inactive, and its cell 0 is used again at once.
        second.Set3DObject(Thing());
        Assert.Equal((0, _shelf, false), (second.Id, thing.Parent, thing.IsActive));

        // Cell 0 is now taken by the other object, so the returning one is given cell 1 and woken.
        Assert.Equal(1, Picture(thing).Id);
        Assert.True(thing.IsActive);
    }

    [Fact]
    public void Only_cells_with_a_picture_on_the_screen_are_filmed()
    {
        Picture(Thing());
        Picture(Thing()).Hidden();
        // Moved a whole screen width aside: still active, but out of sight.
        Picture(Thing()).Rect.AnchoredPosition = new Vector2(Screen.Width, 0);

        _game.Step(2);

        Assert.Equal([Cells[0]], Cells.Where(cell => cell.Camera.Enabled));
    }

    [Fact]
    public void The_texture_has_the_columns_that_the_cells_in_use_reach_and_is_let_go_with_the_last()
    {
        Assert.Null(_atlas.Texture);
        var pictures = new List<RenderTextureAtlasSprite> { Picture(Thing()) };
        Assert.Equal((1, 3), (_atlas.Texture!.Width, _atlas.Texture.Height));

        // Three cells fill the first column, so the fourth picture opens a second and the texture
        // grows from 1x3 to 2x3. The earlier pictures must all be handed the new texture.
        pictures.AddRange(Enumerable.Range(0, 3).Select(_ => Picture(Thing())));
        var texture = _atlas.Texture;
        Assert.Equal((2, 3), (texture.Width, texture.Height));
        Assert.All(pictures, picture => Assert.Same(texture, picture.Object.Get<Image>().Texture));
        // Its cell, half a texel inside its edges: the cells are a pixel wide.
        var (shown, halfTexel) = (pictures[3].Object.Get<Image>().UvRect, new Vector2(0.5f / 2, 0.5f / 3));
        // Cell 3 spans 0.5 to 1 across and 0 to 1/3 up. Half a texel is 0.25 by 1/6, so both
        // corners meet at (0.75, 1/6), the centre of its only pixel.
        Assert.Equal((new Vector2(0.5f, 0) + halfTexel, new Vector2(1, 1 / 3f) - halfTexel), (shown.Min, shown.Max));
        Assert.Equal(new Rect(0, 2 / 3f, 0.5f, 1 / 3f), Cells[2].Camera.Viewport);

        pictures[3].Object.Destroy();
        _game.Step(2);
        // One column would do again, but the texture is kept until the last picture has gone.
        Assert.Same(texture, _atlas.Texture);

        pictures.ForEach(picture => picture.Object.Destroy());
        _game.Step(2);
        Assert.Null(_atlas.Texture);
        Assert.True(texture.IsDisposed);
    }

    /// <summary>
    /// A size of 2 needs four of the nine cells there at the start, and the other five stay
    /// inactive. A size of 4 needs sixteen, so seven are added.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 4)]
    [InlineData(4, 16, 16)]
    public void Resizing_adds_cells_and_keeps_spare_ones_asleep(int size, int cells, int active)
    {
        _atlas.SetSize(size);

        Assert.Equal((cells, active), (Cells.Count, Cells.Count(cell => cell.Object.IsActive)));
    }

    private static RenderTextureScene Cell()
    {
        var cell = new RenderTextureScene { Camera = new Camera() };
        new SceneObject("Cell").With(cell, cell.Camera);
        return cell;
    }

    /// <summary>
    /// Add returns the shelf and not the new object, which is therefore fetched as the last child.
    /// </summary>
    private SceneObject Thing() => _shelf.Add(new SceneObject("Thing")).Children[^1];

    private RenderTextureAtlasSprite Picture(SceneObject thing)
    {
        var picture = new RenderTextureAtlasSprite();
        _canvas.Add(new SceneObject("Picture", new UiRect { Size = new Vector2(100) }).With(new Image(), picture));
        picture.Set3DObject(thing);
        return picture;
    }
}
