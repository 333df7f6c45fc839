/*
 * Plays pours on a whole game and checks what the player would see: where containers and streams
 * are, how full the glasses get, and which colours reach the shader. A test shows a board from a
 * sketch, starts pours by tapping containers, steps the game and reads the facades and the
 * stream's renderer. In a sketch each word is a container from the bottom up, a digit is a unit of
 * that colour, a dot an empty slot, and a question mark hides the unit before it.
 */
using Quarra.Playtest.Players;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Content.Templates.Containers;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Puzzle.Views.Modifiers;
using Zarvane.Quarra.Puzzle.Views.Pouring;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class PourTests : IDisposable
{
    /// <summary>
    /// The order matters: the test of bounds pairs these with its widths by position, and Zip drops
    /// whatever has no partner, so a skin added here needs a width there.
    /// </summary>
    private static readonly Skin[] Skins = [Skin.Tube, Skin.Flask, Skin.Flat];

    /// <summary>Between the perks and the header.</summary>
    private static readonly Rect FreeOfHud = Rect.FromMinMax(new Vector2(0, 270), new Vector2(Screen.Width, 1720));

    /// <summary>
    /// xUnit makes a new instance for each test and data row, so each begins with its own game;
    /// only the loops over skins share one.
    /// </summary>
    private readonly Player _game = Player.At(level: 14).StartLevel();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 15, 1)]
    [InlineData(3, 4, 1)]
    [InlineData(5, 5, 2)]
    [InlineData(10, 4, 0)]
    [InlineData(9, 10, 2)]
    [InlineData(12, 4, 3)]
    [InlineData(18, 4, 2)]
    [InlineData(18, 15, 5)]
    public void The_board_fits_its_zone_and_the_pouring_container_stays_on_screen(int count, int capacity, int to)
    {
        // Colours alternate, for instance 0101 for a capacity of 4, so just the top unit can pour.
        var full = string.Concat(Enumerable.Range(0, capacity).Select(slot => slot % 2));
        var sketch = string.Join(' ', Enumerable.Range(0, count).Select(i => i == to ? new string('.', capacity) : full));
        foreach (var skin in Skins)
        {
            _game.Wear(skin).ShowBoard(sketch);
            Assert.All(Enumerable.Range(0, count), i => AssertInside(FreeOfHud, Facade(i)));

            // Pours from the far end of the board: from the last container, or from the first when
            // the last is the target.
            var from = to == count - 1 ? 0 : count - 1;
            StartPour(from, to);
            while (_game.Board.IsAnimating)
            {
                // A tilted container may cover the HUD, so during the pour only the edges of the
                // screen count.
                AssertInside(Screen.Area, Facade(from));
                _game.Step();
            }
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void The_stream_runs_from_the_lower_lip_into_the_target_while_one_level_sinks_and_the_other_rises(int from, int to)
    {
        foreach (var skin in Skins)
        {
            // The two boards mirror each other, so that the stream runs to the right and to the
            // left, past a container in between.
            _game.Wear(skin).ShowBoard(from == 0 ? "1000 0111 ...." : ".... 0111 1000");
            var (source, target) = (Facade(from), Facade(to));
            StartPour(from, to);
            // Three of four units move, so the target is on its way from 0 to 0.75 and the source
            // from 1 to 0.25; stopping here catches both in motion.
            _game.RunUntil(() => target.CurrentFillNormalized > 0.4f);

            var jet = Stage.Find<LiquidStream>()!.meshRenderer;
            Assert.InRange(source.CurrentFillNormalized, 0.25f, 0.6f);
            Assert.Equal(target.ColorPalette.GetColor(0), jet.Properties!.GetColor("_Color"));
            Assert.InRange(jet.Mesh!.Vertices.Min(vertex => Vector3.Distance(vertex, source.StartPoor.Position)), 0, 0.1f);
            // The middle of the mouth, at the same height in the container's own space as the
            // start of the stream. With the container tilted, a start below it in the world lies
            // on the lower lip.
            var mouth = source.Transform.TransformPoint(source.StartPoor.LocalPosition with { X = 0 });
            Assert.True(source.StartPoor.Position.Y < mouth.Y);
            // The stream has to reach the liquid's surface or go below it, but not come out under
            // the board's ground at 0.
            Assert.InRange(jet.Bounds.Min.Y, -0.01f, target.GetFillPosition().Y);
            // Near and inside the target the stream must have come down close to the glass's axis;
            // higher up it may still be arching over.
            Assert.All(
                jet.Mesh.Vertices.Where(vertex => vertex.Y < target.Size.Y + 1.1f),
                vertex => Assert.InRange(vertex.X - target.Transform.Position.X, -0.25f, 0.25f));

            _game.WaitUntilStill().Step();
            Assert.Equal((0.25f, 0.75f), (source.CurrentFillNormalized, target.CurrentFillNormalized));
            Assert.Null(Stage.Find<LiquidStream>());
        }
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(4, 4)] // No room on its other side.
    [InlineData(4, 3)]
    public void Two_pours_at_once_keep_clear_of_each_other_and_on_screen(int first, int second)
    {
        foreach (var skin in Skins)
        {
            // Containers 5 and 6 both have a 3 on top, and 1 to 4 each hold a single 3 with three
            // slots free, so any of those can take both pours.
            _game.Wear(skin).ShowBoard("0121 3... 3... 3... 3... 1423 4013 1240 0124 4201");
            // Nothing waits between the taps, so the second pour starts while the first is under
            // way.
            Array.ForEach([5, first, 6, second], _game.TapContainer);
            _game.RunFor(0.3f);

            Assert.All([Facade(5), Facade(6)], facade => AssertInside(Screen.Area, facade));
            // Compares five points along each axis, 25 pairs in all, since tilted containers can
            // come close at one end alone.
            Assert.All(Axis(Facade(5)), point => Assert.All(
                Axis(Facade(6)), other => Assert.True(Vector3.Distance(point, other) > Facade(5).SectionWidth * 0.9f)));
            _game.WaitUntilStill();
        }

        static IEnumerable<Vector3> Axis(ContainerFacade facade) => Enumerable.Range(0, 5).Select(facade.GetPositionFromIndex);
    }

    [Fact]
    public void Markers_are_away_while_their_container_is_tilted()
    {
        // Container 0 holds a hidden 1 under two 0s, which pour onto the 0 in container 1 and
        // leave the marked unit behind.
        var marker = _game.ShowBoard("1?00. 0... 111.").Board.LevelView!.Object.FindInChildren<HiddenFeedback>()!;

        StartPour(0, 1);
        _game.RunFor(0.3f);
        Assert.Equal(0, marker.Transform.LocalScale.X);

        _game.WaitUntilStill().Step();
        Assert.Equal(Vector3.One, marker.Transform.LocalScale);
    }

    [Fact]
    public void An_undo_after_a_merge_pours_the_merged_colour()
    {
        _game.ShowBoard("0101 0011 ....");
        StartPour(0, 2);
        // The poured unit was a 1 when it left, but the merge recolours it in the target, so the
        // undo has to pour what is there now.
        _game.WaitUntilStill().UsePerk(Currency.MergeColor).WaitUntilStill().UsePerk(Currency.Undo);

        _game.RunUntil(() => Stage.Find<LiquidStream>() is not null);

        var jet = Stage.Find<LiquidStream>()!.meshRenderer;
        Assert.Equal(Facade(0).ColorPalette.GetColor(MergeColorData.MergedId), jet.Properties!.GetColor("_Color"));
    }

    [Fact]
    public void The_end_of_a_merge_disturbs_neither_a_pour_nor_a_selection()
    {
        // After 0.4 seconds the merge is still playing, so the pour and the selection both start
        // in the midst of it.
        _game.ShowBoard("0122 1033 2301 ....").UsePerk(Currency.MergeColor).RunFor(0.4f);
        StartPour(0, 3);
        _game.TapContainer(1);

        _game.RunUntil(() => !_game.Board.IsUsingPerk);

        // The height of the up vector is the cosine of the tilt: 0.5 is 60 degrees and -0.1 about
        // 96, so the container is still pouring and was not set upright.
        Assert.InRange(Facade(0).Transform.Up.Y, -0.1f, 0.5f);
        Assert.Same(Facade(1).Data, _game.Board.SelectedContainer);
        BoardAssert.SettlesOnItsData(_game);
    }

    [Fact]
    public void Each_skin_keeps_its_own_bounds_and_puts_the_surface_on_the_top_slot()
    {
        foreach (var (skin, width) in Skins.Zip([1.43f, 1.78f, 1.65f]))
        {
            _game.Wear(skin).ShowBoard("01.. 1010 01010101");

            Assert.Equal(width, Facade(0).GetBounds().Size.X, 0.01f);
            // Covers a half full container, a full one and one of eight slots: with two units,
            // slot index 2 is the first empty one, and the surface lies at its position.
            foreach (var facade in new[] { Facade(0), Facade(1), Facade(2) })
                Assert.Equal(facade.GetPositionFromIndex(facade.NContent).Y, facade.GetFillPosition().Y, 0.001f);
        }
    }

    [Fact]
    public void The_shader_gets_linear_colours_and_never_a_hidden_one()
    {
        // Container 0 has four slots: a hidden 1, two 0s and an empty one. The hidden unit comes
        // out in the locked colour, the next in colour 0, and three of four slots filled give
        // 0.75.
        _game.ShowBoard("1?00. 0111");
        var (values, palette) = (Facade(0).shaderBrain.PropertyBlock, Facade(0).ColorPalette);

        Assert.Equal(
            [palette.lockedColor.ToLinear().ToVector(), palette.Colors[0].ToLinear().ToVector()],
            values.GetVectorArray("_Array")[..2].ToArray());
        Assert.Equal((4, 0.75f), (values.GetFloat("_NColor"), values.GetFloat("_FillAmount")));
    }

    /// <summary>Goes by the bottom of the glass and by its lip, each as wide as the container.</summary>
    private static void AssertInside(Rect area, ContainerFacade facade)
    {
        // Treats each end as a circle, which needs the same room at any tilt. The orthographic
        // size is half the visible height in world units, so on 1920 pixels a size of 10 makes 96
        // pixels a unit, and a radius of 0.5 a margin of 48.
        var radius = facade.SectionWidth / 2;
        var margin = radius * Screen.Height / (2 * Camera.Main!.OrthographicSize);
        // Heights are measured from the container's middle. The lower circle is raised by its
        // radius so that it touches the foot instead of being centred on it.
        foreach (var height in new[] { radius - Vessel.Foot - (facade.Size.Y / 2), (facade.Size.Y / 2) + Vessel.Headroom })
        {
            var point = Camera.Main.WorldToScreenPoint(facade.Transform.TransformPoint(Vector3.Up * height)).XY;
            Assert.True(area.Grow(-margin).Contains(point), $"{facade} reaches {point}.");
        }
    }

    /// <summary>
    /// Reads the level view at each call, so it finds the containers of the board shown last. It
    /// throws for a facade that holds no liquid.
    /// </summary>
    private ALiquidContainerFacade Facade(int index) => (ALiquidContainerFacade)_game.Board.LevelView!.Views[index].facade;

    /// <summary>
    /// Waits between the taps for the selection to play, then asserts at once, so that a sketch in
    /// which the move is not allowed fails here and not later.
    /// </summary>
    private void StartPour(int from, int to)
    {
        _game.TapContainer(from);
        _game.RunFor(0.2f);
        _game.TapContainer(to);
        Assert.True(_game.Board.IsAnimating);
    }
}
