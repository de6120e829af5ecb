/*
 * Checks the sizes and places that layout groups and fitters give their children, and the area
 * that filled, masked and scaled images cover. Layout tests change the tree, call Layout.Flush or
 * run a frame, and then read the nodes; drawing tests measure the quads that Draw returns.
 */
namespace Vantor.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Nested_groups_fit_their_active_children_on_demand_even_while_hidden()
    {
        var column = Fitted(Ui, new ColumnLayout { Spacing = 10, Padding = 5 });
        // The groups are laid out though their root is hidden; only a child's own Active flag
        // takes it out of the sum.
        column.Active = false;
        var grid = Fitted(column, new GridLayout { Columns = 2, CellSize = new(40, 30), Spacing = new(4) });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, 0, 0)).ToList();
        var footer = Box(column, 20, 20);
        Box(column, 500, 500).Add<IgnoreLayout>();

        Layout.Flush();
        // The grid has 3 rows: 2 × 40 + 4 = 84 wide and 3 × 30 + 2 × 4 = 98 high. With the padding
        // the column is 94 wide, and 5 + 98 + 10 + 20 + 5 = 138 high. The box of 500 is ignored.
        Assert.Equal(new Vector2(94, 138), column.Size);
        // The fourth cell is second in both directions, so its centre is at 40 + 4 + 20 = 64 and
        // 30 + 4 + 15 = 49 downwards.
        Assert.Equal(new Vector2(64, -49), cells[3].AnchoredPosition);

        cells[0].Active = false;
        Layout.Flush();
        // Four cells make 2 rows, 64 high, which puts the footer's centre at 5 + 64 + 10 + 10 = 89
        // downwards.
        Assert.Equal(new Vector2(15, -89), footer.AnchoredPosition);
    }

    /// <summary>
    /// Whoever needs more than the equal share keeps its need, and the others share the rest anew.
    /// In the third row the share is 100, so 130 is kept and 270 / 3 = 90 is left; now 95 is too
    /// much as well, and 175 / 2 = 87.5 remains. When the needs exceed the room, all are scaled
    /// down alike: 100 and 300 in 200 become 50 and 150.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 50, 60, 70 }, 300, new float[] { 100, 100, 100 })]
    [InlineData(new float[] { 50, 160, 40 }, 300, new float[] { 70, 160, 70 })]
    [InlineData(new float[] { 10, 130, 95, 10 }, 400, new float[] { 87.5f, 130, 95, 87.5f })]
    [InlineData(new float[] { 100, 300 }, 200, new float[] { 50, 150 })]
    public void A_shared_row_gives_each_an_equal_share_unless_it_needs_more(float[] needs, float room, float[] expected)
    {
        var widths = new float[needs.Length];
        SharedRowLayout.Share(needs, room, widths);
        Assert.Equal(expected, widths);
    }

    [Fact]
    public void A_shared_row_makes_room_for_a_text_that_grows_and_gives_it_back()
    {
        var row = Box(Ui, 500, 50).Add(new SharedRowLayout { Spacing = 10 }).Node;
        var labels = Enumerable.Range(0, 3).Select(_ =>
        {
            // The label stretches over its tab less 20 units of width, which is why 20 is added to
            // its measured width below.
            var label = Box(Box(row, 130, 50), 0, 0).Add(new Label { Text = "Tab", FontSize = 24, Wrap = false });
            (label.Node.AnchorMin, label.Node.AnchorMax, label.Node.SizeDelta) = (Vector2.Zero, Vector2.One, new Vector2(-20, 0));
            return label;
        }).ToList();
        Host.Step();
        // Two gaps of 10 leave 480 of the 500 for three tabs.
        Assert.All(row.Children, tab => Assert.Equal(480 / 3f, tab.Size.X, 0.01f));

        labels[1].Text = "A much longer name";
        Host.Step();
        var needed = labels[1].Measure(float.MaxValue).X + 20;
        Assert.Equal(needed, row.Children[1].Size.X, 0.01f);
        Assert.Equal((480 - needed) / 2, row.Children[0].Size.X, 0.01f);
        // The place less half the width is the third tab's left edge, which follows two tabs and
        // two gaps.
        Assert.Equal(row.Children[0].Size.X + 10 + needed + 10, row.Children[2].AnchoredPosition.X - (row.Children[2].Size.X / 2), 0.01f);

        labels[1].Text = "Tab";
        Host.Step();
        Assert.Equal(480 / 3f, row.Children[1].Size.X, 0.01f);
    }

    [Fact]
    public void A_square_fitter_keeps_its_sides_equal_at_the_longer()
    {
        var badge = Box(Ui, 0, 0).Add(new Label { Text = "Longer than high", FontSize = 24, Wrap = false }).Node;
        badge.Add(new SizeFitter { FitWidth = true, FitHeight = true, Square = true, MinSize = new Vector2(50) });
        Layout.Flush();
        // Being wider than 100 shows that the text set the side and not the minimum of 50.
        Assert.True(badge.Size.X > 100);
        Assert.Equal(badge.Size.X, badge.Size.Y);
    }

    /// <summary>
    /// The areas are shares of 100 × 100. For the clockwise fill, 0.625 is five eighths of a turn
    /// and ends on a diagonal of the square, where each eighth covers 1,250.
    /// </summary>
    [Theory]
    [InlineData(FillMode.LeftToRight, 0.3f, 3000)]
    [InlineData(FillMode.TopToBottom, 0, 0)]
    [InlineData(FillMode.Clockwise, 0.625f, 6250)]
    public void A_filled_image_covers_its_share(FillMode mode, float amount, float area)
    {
        Box(Ui, 100, 100).Add(new Image { Sprite = Sprite.White, FillMode = mode, FillAmount = amount });
        Assert.Equal(area, DrawnArea(), 1f);
    }

    /// <summary>
    /// A radius of 50 makes the square a circle of area 7,854. The expected 7,765 is a little less,
    /// as the corners are cut with straight edges; a polygon of 24 sides in that circle has
    /// 7,764.6.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(50, 7_765)]
    public void A_mask_cuts_off_what_lies_outside(float radius, float area)
    {
        var mask = Box(Ui, 100, 100).Add(new Mask { CornerRadius = radius });
        // At 400 wide the turned image still covers the whole mask, so the area drawn is the
        // mask's own.
        Box(mask.Node, 400, 400).Add(new Image { Sprite = Sprite.White }).Node.LocalEuler = new Vector3(0, 0, 30);
        Assert.Equal(area, DrawnArea(), 5f);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    public void What_is_scaled_to_nothing_is_left_out_of_the_frame(float width, float height, int drawn)
    {
        var cell = Box(Ui, 100, 100);
        Box(cell, 80, 80).Add(new Image { Sprite = Sprite.White });
        // The scale is on the parent, so the image has to take it over; nothing in either
        // direction is enough to drop its quad.
        cell.LocalScale = new Vector3(width, height, 1);
        Assert.Equal(drawn, Draw().Quads.Count);
    }

    private static Node Fitted(Node parent, LayoutGroup layout) =>
        Box(parent, 0, 0).Add(layout).Node.Add(new SizeFitter { FitWidth = true, FitHeight = true }).Node;

    /// <summary>
    /// Half the cross product of a quad's diagonals is its area, also when it is turned, and Abs
    /// makes the winding irrelevant. A square of 100 has diagonals (100, 100) and (-100, 100):
    /// 20,000 / 2 = 10,000.
    /// </summary>
    private float DrawnArea() =>
        Draw().Quads.Sum(
            quad => MathF.Abs(Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position)) / 2);
}
