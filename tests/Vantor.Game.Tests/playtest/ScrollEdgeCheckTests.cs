/*
 * Cuts a list of rows at different heights and expects ScrollEdgeCheck to report a line split by
 * the edge only while the list is at its start.
 */
namespace Vantor.Tests.Playtest;

public class ScrollEdgeCheckTests
{
    [Theory]
    [InlineData(250, 0, true)]
    [InlineData(300, 0, false)]
    [InlineData(250, 30, false)]
    public void A_list_at_its_start_whose_edge_runs_through_a_line_is_reported(float height, float moved, bool reported)
    {
        using var game = TestGame.Start();
        // With rows 100 high, a height of 250 ends halfway through the third row and 300 ends just
        // below it.
        var rows = Enumerable.Range(0, 5).Select(row => Kit.Group($"row{row}", 400, 100, Kit.Text("name", TypeSize.Body, 380, 100)));
        var list = Kit.ScrollList("probe", 400, height, new ColumnLayout { Alignment = Anchor.Top }, rows);
        list.FindAllInChildren<Label>().ForEach(label => label.Text = "Powder Keg");
        UIRootTwoD.Instance.systemCanvas.AddChild(list);
        game.Step(1);
        list.Get<ScrollView>()!.Content.AnchoredPosition += new Vector2(0, moved);
        // A second step lets the game take in the moved content before the check runs.
        game.Step(1);

        Assert.Equal(reported, ScrollEdgeCheck.Problems().Any(problem => problem.Contains("/probe ")));
    }
}
