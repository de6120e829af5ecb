namespace Vantor.Engine.Tests;

public sealed class ScrollViewTests : EngineTest
{
    /// <summary>
    /// Rows of 100 and 40 in turn, 10 apart, in a view of 300, where no place shows whole rows at both edges: the top edge
    /// comes to the nearest gap, unless the row jumped to would then not be shown whole, as at the end.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 150)]
    [InlineData(8, 580)]
    [InlineData(11, 650)]
    public void A_jump_rests_where_the_top_edge_runs_between_rows_as_near_the_middle_as_it_can(int row, float rest)
    {
        var view = Box(Ui, 300, 300).Add<Mask>().Node;
        var content = Box(view, 300, 300);
        content.Pivot = content.AnchorMin = content.AnchorMax = Anchor.TopLeft;
        content.Add(new ColumnLayout { Spacing = 10 });
        content.Add(new SizeFitter { FitHeight = true });
        var rows = Enumerable.Range(0, 12).Select(index => Box(content, 300, index % 2 == 0 ? 100 : 40)).ToList();
        var list = view.Add(new ScrollView { Content = content });

        list.Reveal(rows[row]);

        Assert.Equal(rest, content.AnchoredPosition.Y, 0.01f);
    }
}
