using static Vantor.Kit;

namespace Vantor;

/// <summary>A scrolling grid of rewards that can pop its cells in one after another.</summary>
public class RewardItemListPanel(Node itemGO, Node viewTemplate)
    : ItemViewListPanel<RewardItemUIView>(itemGO, viewTemplate, HideMargin)
{
    /// <summary>The gap between the cells, and above and below them.</summary>
    public const float Gap = 12;

    private const float HideMargin = 50;
    private const float ScrollSeconds = 0.1f;

    private float curContentPosY;
    private Tween? tweenerContent;

    /// <summary>Binds a list that was made by <see cref="Template"/>.</summary>
    public RewardItemListPanel(Node itemGO)
        : this(itemGO, Util.GetChildControl<Node>(itemGO, "Viewport/Content/ItemUIView"))
    {
    }

    /// <summary>The pop-in, while it runs.</summary>
    public Routine? coDelayShowList { get; private set; }

    /// <summary>A well whose "Scroll View" holds as many copies of the cell to a row as fit.</summary>
    public static Node Template(string name, float width, float height, Node? cell = null)
    {
        cell ??= ItemCell.Reward();
        var grid = GridOf((int)((width - Gap) / (cell.Size.X + Gap)), cell.Size, Gap);
        grid.Padding = new Edges(0, Gap, 0, Gap);
        return Backdrop(name, Surfaces.Well, ScrollList("Scroll View", width, height - Space.XS, grid, cell.Hidden()))
            .Sized(width, height);
    }

    /// <summary>
    /// The size of cell, no larger than <paramref name="cellSize"/>, and the height of the list, that show whole rows of
    /// cells with <paramref name="below"/> under each square: as many rows as come nearest to filling <paramref name="height"/>.
    /// </summary>
    public static (float CellSize, float Height) WholeRows(float height, float cellSize, float below)
    {
        var room = height - Space.XS - Gap;
        var rows = Math.Max(1, MathF.Round(room / (cellSize + below + Gap)));
        var size = MathF.Min(cellSize, MathF.Floor((room / rows) - Gap - below));
        return (size, (rows * (size + below + Gap)) + Gap + Space.XS);
    }

    /// <summary>Fills a cell with one entry of a map from item index to amount.</summary>
    public void SetListData(Node cell, int cellID, Dictionary<int, double> rewards)
    {
        var view = ViewOf(cell, static node => new RewardItemUIView(node));
        var position = 0;
        foreach (var (itemIndex, amount) in rewards)
        {
            if (position++ == cellID)
            {
                view.SetData(RefItem.GetRef(itemIndex), amount);
                return;
            }
        }

        view.ClearData();
    }

    /// <summary>Hides every cell until <see cref="ShowCellList"/> pops it in; a hidden cell's view is made only then.</summary>
    public void HideCellList()
    {
        foreach (var cell in QZUILoopList.inUseCellList)
        {
            cell.ItemGO.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Starts the pop-in from the top.</summary>
    public void ShowCellList()
    {
        CoDelegator.StopCoroutineEx(coDelayShowList);
        tweenerContent?.Kill();
        curContentPosY = 0;
        rectContent.AnchoredPosition = Vector2.Zero;
        coDelayShowList = CoDelegator.Coroutine(DelayShowList());
    }

    private IEnumerator<Wait> DelayShowList()
    {
        foreach (var cell in QZUILoopList.inUseCellList.ToList())
        {
            cell.ItemGO.LocalScale = Vector3.One;
            QZUILoopList.RefreshList(refreshData: false);
            ScrollDownTo(cell.ItemGO);
            yield return GetView(cell.child) is { } view ? Wait.For(view.Show()) : Wait.Frame;
        }

        yield return Wait.Seconds(ScrollSeconds);
        coDelayShowList = null;
    }

    /// <summary>Scrolls just far enough to bring the cell's lower edge into view.</summary>
    private void ScrollDownTo(Node cell)
    {
        var lowerEdge = cell.Size.Y / 2 - cell.AnchoredPosition.Y;
        var target = Math.Min(lowerEdge - rectContent.Parent!.Size.Y, rectContent.Size.Y);
        if (target > curContentPosY)
        {
            curContentPosY = target;
            tweenerContent?.Kill();
            tweenerContent = rectContent.TweenAnchoredMove(new Vector2(0, target), ScrollSeconds);
        }
    }
}
