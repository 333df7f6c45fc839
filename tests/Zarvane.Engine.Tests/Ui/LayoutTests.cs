/*
 * Checks where rects end up when anchors, rows, columns and grids place them. A test builds a tree
 * with Put, lets a frame or LayOutNow lay it out, and compares the rects on screen. A zero size in
 * an area is mostly left for the layout to fill in. Y counts upward, so columns and grids fill
 * toward smaller values.
 */
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchors_follow_the_parent_also_after_a_move_in_the_world()
    {
        var parent = Put(Root, new(100, 100, 400, 200));
        var stretched = new UiRect { AnchorMin = new(0), AnchorMax = new(1), OffsetMin = new(10), OffsetMax = new(-10) };
        var pinned = new UiRect { AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight, Pivot = Anchor.TopRight };
        parent.Add(new SceneObject("Stretched", stretched), new SceneObject("Pinned", pinned));

        // The parent's top right corner is at (500, 300), so this stores an anchored position of
        // (-20, -10). When the corner moves to (700, 500), the pinned corner follows to (680,
        // 490).
        pinned.Position = new Vector3(480, 290, 0);
        parent.Rect.OffsetMax = new Vector2(700, 500);

        AssertCovers(new(110, 110, 580, 380), stretched.Object);
        AssertCovers(new(580, 390, 100, 100), pinned.Object);
        Assert.Equal(new Vector2(-20, -10), pinned.AnchoredPosition);
    }

    [Fact]
    public void A_row_gives_spare_width_to_flexible_children_and_skips_hidden_ones()
    {
        var row = Put(Root, new(0, 0, 500, 100), new RowLayout { Spacing = 10, Padding = 20 });
        // Inside the padding 460 is left. The first child and the spacing take 110 of it, so the
        // flexible one grows from 1 to 350. The lower child is centred: 20 + (60 - 40) / 2 = 30.
        var (first, flexible) = (Put(row, new(0, 0, 100, 40)), Put(row, new(0, 0, 1, 60)));
        flexible.Rect.Flex = 1;
        Game.Step();
        AssertCovers(new(20, 30, 100, 40), first);
        AssertCovers(new(130, 20, 350, 60), flexible);

        // A hidden child gives up its spacing as well as its width, so all 460 go to the other.
        first.SetActive(false);
        Game.Step();
        AssertCovers(new(20, 20, 460, 60), flexible);
    }

    [Fact]
    public void A_row_takes_missing_width_from_its_text_alone()
    {
        var row = Put(Root, new(0, 0, 300, 100), new RowLayout());
        var (text, icon) = (Put(row, default, new Label { Text = "A text that is far too long" }), Put(row, new(0, 0, 100, 100)));
        text.Rect.Fit = Axes.Both;
        Game.Step();

        // The icon keeps its 100 of the row's 300, and the text is cut to the rest.
        Assert.Equal(200, text.Rect.Width, 0.01f);
        AssertCovers(new(200, 0, 100, 100), icon);
    }

    [Fact]
    public void Nested_columns_grow_with_a_wrapping_text_in_the_same_frame()
    {
        var outer = Put(Root, new(0, 0, 300, 0), new ColumnLayout { Padding = 10, Spacing = 5 });
        var inner = Put(outer, default, new ColumnLayout());
        var label = new Label { Text = "pour", Wrap = true };
        (Put(inner, default, label).Rect.Fit, inner.Rect.Fit, outer.Rect.Fit) = (Axes.Both, Axes.Both, Axes.Vertical);
        Put(outer, new(0, 0, 50, 50));
        Game.Step();
        var line = label.Rect.Height;

        label.Text = "pour pour pour pour pour";
        Game.Step();

        Assert.Equal(3, label.LineCount);
        // The 75 are the padding of 10 above and below, the spacing of 5 and the box of 50.
        Assert.Equal(line * 3 + 75, outer.Rect.Height, 0.01f);
    }

    [Fact]
    public void A_grid_fills_in_reading_order_and_then_leaves_its_children_alone()
    {
        var grid = Put(Root, new(0, 500, 210, 0), new GridLayout { Columns = 2, CellSize = new(100, 50), Spacing = new(10) });
        (grid.Rect.Fit, grid.Rect.Pivot) = (Axes.Vertical, Anchor.Top);
        SceneObject[] cells = [Put(grid, default), Put(grid, default), Put(grid, default)];

        // Asking one cell lays out the whole grid, as the check of its neighbour shows. The top
        // stays at 500, so the second row starts at 500 - 50 - 10 - 50 = 390.
        cells[2].Rect.LayOutNow();
        AssertCovers(new(110, 450, 100, 50), cells[1]);
        AssertCovers(new(0, 390, 100, 50), cells[2]);

        // Nothing in the grid changes after this, so later frames must not put the cell back.
        cells[2].Rect.AnchoredPosition += new Vector2(7, 0);
        Game.Step(2);
        AssertCovers(new(7, 390, 100, 50), cells[2]);
    }
}
