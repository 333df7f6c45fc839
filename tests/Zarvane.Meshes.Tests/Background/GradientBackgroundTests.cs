/*
 * Checks the mesh and the placement that a GradientBackground gives its renderer, with a camera
 * and palette the test controls. Show spawns the camera and then the background; the tests change
 * settings and read back the mesh or the transform. The property setters and palette changes
 * rebuild the mesh at once, while the placement is read after a game step.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Meshes.Background;
using Zarvane.Tools.Colors;

namespace Zarvane.Meshes.Tests.Background;

public sealed class GradientBackgroundTests : IDisposable
{
    private readonly Sandbox _game = new();
    /// <summary>
    /// The red channel holds the colour's own position in the palette, 0 to 2, so vertex colours
    /// can be read back as digits.
    /// </summary>
    private readonly ColorPalette _palette = new() { colors = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)] };
    private readonly MeshRenderer _renderer = new();

    // Twice as wide as high.
    private readonly Camera _camera = new() { IsOrthographic = true, FarClip = 10, Viewport = new Rect(0, 0, 1, 540f / 1920) };

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(GradientType.LINEAR, false, false, 2, "00122")]
    [InlineData(GradientType.LINEAR, true, false, 6, "0122")]
    [InlineData(GradientType.LINEAR, true, true, 6, "2210")]
    [InlineData(GradientType.RADIAL, false, false, 1, "0012201220122")]
    [InlineData(GradientType.RADIAL, true, false, 18, "1220")]
    [InlineData(GradientType.RADIAL, true, true, 18, "2102")]
    public void Rows_and_bands_take_the_palettes_colours(GradientType type, bool isFixed, bool reverse, int run, string colours)
    {
        var background = Show();

        (background.GradientType, background.IsFixed, background.ReverseGradient) = (type, isFixed, reverse);

        // A chunk holds vertices that must share one colour, or Single throws. A smooth plane has
        // rows of 2, a fixed one quads of 6 unshared corners. The smooth disc lists its centre,
        // then 0122 along each of 3 spokes; the fixed disc lists its rings outward and the centre
        // last, so 1220 is 0122 from the middle.
        Assert.Equal(colours, string.Concat(_renderer.Mesh!.Colors!.Chunk(run).Select(band => band.Distinct().Single().R)));
    }

    [Fact]
    public void Rows_lie_at_the_times_of_the_keys_until_noise_pushes_them_outward()
    {
        var background = Show(usePalette: false);
        background.gradient = new Gradient([(0.2f, Color.Black), (0.8f, Color.White)], [(0, 0.5f)]);
        background.Generate();
        var straight = _renderer.Mesh!;

        background.strength = 1;
        background.Generate();

        // Rows sit at the key times less 0.5, with one more at either end: 0, 0.2, 0.8 and 1
        // become -0.5, -0.3, 0.3 and 0.5.
        Assert.Equal([-0.5f, -0.3f, 0.3f, 0.5f], straight.Vertices.Chunk(2).Select(row => MathF.Round(row[0].Z, 4)));
        Assert.All(straight.Colors!, color => Assert.Equal(0.5f, color.A));
        Assert.True(_renderer.Mesh!.Vertices[2].Z < -0.31f);
    }

    [Theory]
    [InlineData(GradientType.LINEAR, 0, 20, 10)]
    [InlineData(GradientType.LINEAR, 90, 10, 20)]
    [InlineData(GradientType.RADIAL, 0, 44.721f, 44.721f)]
    public void It_covers_the_view_and_follows_the_camera(GradientType type, float angle, float x, float z)
    {
        var background = Show();
        (background.GradientType, background.Angle) = (type, angle);

        _camera.Object.Placed(1, 2, 3);
        _game.Step();

        // The view is 20 by 10. A quarter turn swaps the sides, and the disc is two view diagonals
        // across: 2 * sqrt(400 + 100) = 44.721. The depth is just inside the far clip: 3 + 10 -
        // 0.001.
        Near.Equal(new Vector3(x, 1, z), background.Transform.LocalScale, 1e-2f);
        Near.Equal(new Vector3(1, 2, 12.999f), background.Transform.Position);
        Near.Equal(Vector3.Back, background.Transform.Up);
        Near.Equal(angle == 0 ? Vector3.Down : Vector3.Left, background.Transform.Forward);
    }

    [Fact]
    public void It_regenerates_for_real_changes_while_it_is_enabled()
    {
        var background = Show();
        var first = _renderer.Mesh;

        // Setting the angle it already has must not rebuild the mesh, nor may a palette change
        // while the background is disabled.
        background.Angle = 0;
        background.Enabled = false;
        _palette.EmitChange();
        Assert.Same(first, _renderer.Mesh);

        background.Enabled = true;
        _palette.EmitChange();
        Assert.NotSame(first, _renderer.Mesh);
    }

    private GradientBackground Show(bool usePalette = true)
    {
        var background = new GradientBackground
        {
            camera = _camera,
            colorPalette = _palette,
            strength = 0,
            UseColorPalette = usePalette,
            NPlaneDivision = 2,
            NCircleDivision = 3,
        };
        Stage.Spawn(new SceneObject("Camera").With(_camera));
        Stage.Spawn(new SceneObject("Background").With(_renderer, background));
        return background;
    }
}
