namespace Vantor.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Nested_groups_fit_their_active_children_on_demand_even_while_hidden()
    {
        var column = Fitted(Ui, new ColumnLayout { Spacing = 10, Padding = 5 });
        column.Active = false;
        var grid = Fitted(column, new GridLayout { Columns = 2, CellSize = new(40, 30), Spacing = new(4) });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, 0, 0)).ToList();
        var footer = Box(column, 20, 20);
        Box(column, 500, 500).Add<IgnoreLayout>();

        Layout.Flush();
        Assert.Equal(new Vector2(94, 138), column.Size);
        Assert.Equal(new Vector2(64, -49), cells[3].AnchoredPosition);

        cells[0].Active = false;
        Layout.Flush();
        Assert.Equal(new Vector2(15, -89), footer.AnchoredPosition);
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.3f, 3000)]
    [InlineData(FillMode.TopToBottom, 0, 0)]
    [InlineData(FillMode.Clockwise, 0.625f, 6250)]
    public void A_filled_image_covers_its_share(FillMode mode, float amount, float area)
    {
        Box(Ui, 100, 100).Add(new Image { Sprite = Sprite.White, FillMode = mode, FillAmount = amount });
        Assert.Equal(area, DrawnArea(), 1f);
    }

    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(50, 7_765)]
    public void A_mask_cuts_off_what_lies_outside(float radius, float area)
    {
        var mask = Box(Ui, 100, 100).Add(new Mask { CornerRadius = radius });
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
        cell.LocalScale = new Vector3(width, height, 1);
        Assert.Equal(drawn, Draw().Quads.Count);
    }

    private static Node Fitted(Node parent, LayoutGroup layout) =>
        Box(parent, 0, 0).Add(layout).Node.Add(new SizeFitter { FitWidth = true, FitHeight = true }).Node;

    private float DrawnArea() =>
        Draw().Quads.Sum(
            quad => MathF.Abs(Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position)) / 2);
}
