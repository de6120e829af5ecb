namespace Vantor;

/// <summary>A recycling list of rows ("steps") that each hold entries by id, for showing a tree level by level.</summary>
public class BaseLoopListStepPanel
{
    private const string ScrollPath = "detailBG/Scroll View";
    private const string ContentPath = ScrollPath + "/Viewport/Content";

    private readonly Node stepViewTemplate;
    private Action<int, int, QZUILoopListCellView>? cellRefreshAction;

    public BaseLoopListStepPanel(Node itemGO, Node itemViewTemplate)
    {
        ItemGO = itemGO;
        contentLayout = Util.GetChildControl<ColumnLayout>(itemGO, ContentPath);
        stepViewTemplate = Util.GetChildControl<Node>(itemGO, ContentPath + "/Step");
        stepViewTemplate.Active = false;
        loopListPanel = new BaseLoopListPanel(Util.GetChildControl<Node>(itemGO, ScrollPath), itemViewTemplate);
    }

    public Node ItemGO { get; }

    public ColumnLayout contentLayout { get; }

    public BaseLoopListPanel loopListPanel { get; }

    public Dictionary<int, BaseLoopListStepView> stepViewDic { get; } = [];

    /// <summary>The entry ids of each step.</summary>
    public IReadOnlyDictionary<int, List<int>> stepIDDic { get; private set; } = new Dictionary<int, List<int>>();

    /// <summary>The parent ids of each entry.</summary>
    public IReadOnlyDictionary<int, List<int>> parentIDDic { get; private set; } = new Dictionary<int, List<int>>();

    /// <summary>Sets the callback that fills a placeholder's view, given its step id and entry id.</summary>
    public virtual void InitMsg(Action<int, int, QZUILoopListCellView> action)
    {
        cellRefreshAction = action;
        loopListPanel.InitMsg(ScrollRectDrag);
    }

    public virtual void ClearMsg()
    {
        cellRefreshAction = null;
        loopListPanel.ClearMsg();
    }

    public virtual void RefreshUIView(int stepID, int index, QZUILoopListCellView cell) =>
        cellRefreshAction?.Invoke(stepID, index, cell);

    /// <summary>
    /// Shows these steps and hides all others. New rows are appended, or with <paramref name="changeSiblingIndex"/> each
    /// inserted at <paramref name="siblingIndex"/>, which makes a tree grow upwards.
    /// </summary>
    public virtual void SetList(
        IReadOnlyDictionary<int, List<int>> stepDic,
        IReadOnlyDictionary<int, List<int>> parentIDDic,
        bool changeSiblingIndex = false,
        int siblingIndex = 0)
    {
        stepIDDic = stepDic;
        this.parentIDDic = parentIDDic;
        foreach (var (stepID, ids) in stepDic)
        {
            (stepViewDic.GetValueOrDefault(stepID) ?? AddStep(stepID, changeSiblingIndex ? siblingIndex : null)).SetData(ids);
        }

        foreach (var row in stepViewDic.Values.Where(row => !stepDic.ContainsKey(row.stepID)))
        {
            row.ClearData();
        }

        contentLayout.Node.AnchoredPosition = Vector2.Zero;
        RefreshLayout();
    }

    /// <summary>
    /// Sizes the content for the shown rows and the spacings between them, so that the tree ends as far past its last row as
    /// before its first, and at either end of its scrolling the view shows whole rows.
    /// </summary>
    public void RefreshLayout()
    {
        // Added up in doubles, then rounded once, so that many rows drift by no rounding of their own.
        var (total, shown) = (0d, 0);
        foreach (var row in stepViewDic.Values)
        {
            if (row.ItemGO.Active)
            {
                (total, shown) = (total + row.ItemGO.Size.Y, shown + 1);
            }
        }

        var rows = (float)(total + (Math.Max(shown - 1, 0) * (double)contentLayout.Spacing));
        var content = contentLayout.Node;
        content.SizeDelta = content.SizeDelta with { Y = contentLayout.Padding.Top + contentLayout.Padding.Bottom + rows };
    }

    /// <summary>The placeholder of an entry in the step before <paramref name="stepID"/>.</summary>
    public QZUILoopListCellView? GetParentCell(int stepID, int parentID) =>
        stepViewDic.GetValueOrDefault(stepID - 1)?.GetCell(parentID);

    protected virtual void ScrollRectDrag(QZUILoopListCellView cell)
    {
        foreach (var row in stepViewDic.Values)
        {
            row.ScrollRefresh(cell);
        }
    }

    private BaseLoopListStepView AddStep(int stepID, int? siblingIndex)
    {
        var row = stepViewTemplate.Clone(contentLayout.Node);
        row.SiblingIndex = siblingIndex ?? row.SiblingIndex;
        return stepViewDic[stepID] = new BaseLoopListStepView(this, row, stepID);
    }
}
