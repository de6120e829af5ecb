/*
 * Checks the looping lists, which make views only for the entries in sight, and the step tree
 * built on the same idea. OpenList shows a list whose callback writes each entry's number into its
 * label. Shown reads those numbers back from top to bottom, so AssertShownAround can tell which
 * entries are visible and whether they are in order. After each change the stage must run for a
 * moment before the result is read.
 */
using static Vantor.Kit;

namespace Vantor.Tests.Core;

public sealed class ListTests : IDisposable
{
    private const float RowHeight = 100;
    private const int RowsInSight = 8;

    private readonly Stage stage = Stage.Start();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_long_list_makes_only_the_views_in_sight()
    {
        var list = OpenList(10_000, index: 5000);
        AssertShownAround(list, 5000);

        stage.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 250));
        stage.Run(3);
        // The drag is worth two and a half rows, and the list may not have run back past entry
        // 4998.
        Assert.True(Shown(list).Min() > 5000 - 3);

        list.ScrollToPos(-1);
        stage.Run(0.5f);
        AssertShownAround(list, 0);
        // Hidden labels are counted as well, so a list that built all 10,000 rows and switched
        // most off would fail.
        Assert.InRange(list.ItemGO.FindAllInChildren<Label>(includeInactive: true).Count, 1, RowsInSight + 1);
    }

    [Fact]
    public void Entries_stay_in_order_when_the_list_shrinks_and_grows()
    {
        var list = OpenList(10, index: -1);
        foreach (var count in new[] { 7, 5, 10 })
        {
            list.OnPreOpen(count);
            stage.Run(0.1f);
        }

        var entries = list.QZUILoopList.inUseCellList.Select(cell => cell.ItemGO);
        // Child order must match the list's own order of cells; cells left inactive by shrinking
        // are skipped.
        Assert.Equal(entries, list.rectContent.Children.Where(node => node.Active));
        AssertShownAround(list, 3);
    }

    [Fact]
    public void A_placeholder_scaled_to_nothing_gets_its_view_once_it_is_shown()
    {
        var list = OpenList(5, index: -1);
        var cell = list.QZUILoopList.inUseCellList[2];

        // All five rows fit into the list's height, so the scale alone is what leaves this cell
        // without a view.
        cell.ItemGO.LocalScale = Vector3.Zero;
        list.Refresh();
        Assert.Null(cell.child);

        cell.ItemGO.LocalScale = Vector3.One;
        list.Refresh();
        Assert.Equal("2", cell.child?.Get<Label>()!.Text);
    }

    [Fact]
    public void A_tree_grows_upwards_and_finds_parents_one_step_down()
    {
        var entry = Text("entry", 24, 80, 80);
        var root = stage.Show(Layer("tree", StepList(600, 600, RowHeight, new Vector2(20), growsUp: true, entry)));
        var tree = new BaseLoopListStepPanel(root, entry);
        tree.InitMsg((step, id, cell) => cell.child!.Get<Label>()!.Text = $"{step}:{id}");
        // Step n holds the ids 10n and 10n + 1, so step 2 has 20 and 21.
        var steps = Enumerable.Range(1, 20).ToDictionary(step => step, step => new List<int> { step * 10, step * 10 + 1 });
        tree.SetList(steps, new Dictionary<int, List<int>>(), changeSiblingIndex: true, siblingIndex: 1);
        stage.Run(0.1f);

        var first = tree.GetParentCell(2, 11)!;
        Assert.Equal("1:11", first.child?.Get<Label>()!.Text);
        Assert.True(tree.GetParentCell(3, 20)!.ItemGO.Position.Y > first.ItemGO.Position.Y);
        // Id 11 belongs to step 1, two below step 3, and only the step directly below is searched.
        Assert.Null(tree.GetParentCell(3, 11));

        var last = tree.stepViewDic[20].GetCell(200)!;
        // Step 20 lies far above the 600 units in sight, so its cell exists without a view until
        // the wheel brings it in.
        Assert.Null(last.child);
        stage.TurnWheel(Screen.Size / 2, 50);
        stage.Run(0.1f);
        Assert.Equal("20:200", last.child?.Get<Label>()!.Text);
    }

    private static List<int> Shown(BaseLoopListPanel list) =>
        [.. from row in list.ItemGO.FindAllInChildren<Label>() orderby -row.Node.Position.Y select int.Parse(row.Text)];

    private static void AssertShownAround(BaseLoopListPanel list, int entry)
    {
        var shown = Shown(list);
        // This also fails on an empty list, before shown[0] is read. The next check allows no gap,
        // repeat or swap: 4998, 4999, 5000 passes, 4998, 5000 does not.
        Assert.Contains(entry, shown);
        Assert.Equal(Enumerable.Range(shown[0], shown.Count), shown);
    }

    private BaseLoopListPanel OpenList(int count, int index)
    {
        var row = Text("row", 24, 400, RowHeight);
        var list = new BaseLoopListPanel(stage.Show(ScrollList("list", 400, 6 * RowHeight, new ColumnLayout(), row)), row);
        list.InitMsg((view, entry) => view.Get<Label>()!.Text = entry.ToString());
        list.OnPreOpen(count, index);
        stage.Run(0.5f);
        return list;
    }
}
