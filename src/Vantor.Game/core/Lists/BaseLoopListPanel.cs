namespace Vantor;

/// <summary>A window's handle on a recycling list: it fills views by entry index and opens scrolled to an entry.</summary>
public class BaseLoopListPanel
{
    private const float ScrollTime = 0.2f;

    private bool isMeasured;
    private Action? openAction;
    private Action<Node, int>? updateAction;
    private Tween? scrollTween;

    /// <param name="itemGO">A scroll view whose "Viewport/Content" has a layout and holds the template.</param>
    public BaseLoopListPanel(Node itemGO, Node viewTemplate, float hideOffset = 75)
    {
        ItemGO = itemGO;
        this.viewTemplate = viewTemplate;
        viewTemplate.Active = false;
        rectContent = Util.GetChildControl<Node>(itemGO, "Viewport/Content");
        QZUILoopList = itemGO.GetOrAdd<QZUILoopList>();
        QZUILoopList.hideOffset = hideOffset;
        QZUILoopList.templateRect = viewTemplate;
        QZUILoopList.Init();
    }

    public Node ItemGO { get; }

    public Node rectContent { get; }

    public Node viewTemplate { get; }

    public QZUILoopList QZUILoopList { get; }

    /// <summary>The latest opening, which takes a few frames.</summary>
    public Routine? coDelayOpen { get; private set; }

    /// <summary>Opens with the entries it has, and runs <paramref name="action"/> once they are shown.</summary>
    public virtual void OnPreOpen(Action? action, int index = -1, bool isVertical = true)
    {
        openAction = action;
        ScrollToPos(index, isVertical);
    }

    public virtual void OnPreOpen(int count, int index = -1, bool isVertical = true)
    {
        QZUILoopList.ShowList(count);
        ScrollToPos(index, isVertical);
    }

    /// <summary>Refills the list and brings an entry to the middle; a negative index jumps to the start.</summary>
    public virtual void ScrollToPos(int index, bool isVertical = true)
    {
        CoDelegator.StopCoroutineEx(coDelayOpen);
        coDelayOpen = CoDelegator.Coroutine(DelayOpen(index, isVertical));
    }

    public virtual void EndOpen()
    {
        var action = openAction;
        openAction = null;
        action?.Invoke();
    }

    /// <summary>Sets the callback that makes a placeholder's view show its entry.</summary>
    public virtual void InitMsg(Action<QZUILoopListCellView> dragAction) => QZUILoopList.InitMsg(dragAction);

    /// <summary>Sets the callback that makes a view show the entry of an index.</summary>
    public virtual void InitMsg(Action<Node, int> updateAction)
    {
        this.updateAction = updateAction;
        QZUILoopList.InitMsg(LoopListUpdate);
    }

    public virtual void ClearMsg()
    {
        updateAction = null;
        QZUILoopList.ClearMsg();
    }

    public virtual void LoopListUpdate(QZUILoopListCellView cell) =>
        updateAction?.Invoke(cell.child!, QZUILoopList.inUseCellList.IndexOf(cell));

    public virtual void Refresh() => QZUILoopList.RefreshList(refreshData: true);

    public QZUILoopListCellView AddCellView(Node? parent = null) => QZUILoopList.AddCellView(parent);

    public void RecycleCellView(QZUILoopListCellView cell) => QZUILoopList.RecycleCellView(cell);

    public void SetSize(Vector2 size) => rectContent.SizeDelta = size;

    protected virtual IEnumerator<Wait> DelayOpen(int index, bool isVertical)
    {
        if (!isMeasured)
        {
            yield return Wait.Frame;
            isMeasured = true;
        }

        yield return Wait.EndOfFrame;
        Refresh();
        yield return Wait.EndOfFrame;
        scrollTween?.Kill();
        ItemGO.Get<ScrollView>()!.StopMoving();
        if (index < 0)
        {
            rectContent.AnchoredPosition = Vector2.Zero;
        }
        else if (index < QZUILoopList.inUseCellList.Count)
        {
            var cell = QZUILoopList.inUseCellList[index].ItemGO;
            scrollTween = rectContent.TweenAnchoredMove(Centring(cell, isVertical), ScrollTime);
        }

        EndOpen();
    }

    // Sideways, bounded by the content's whole size: the scroll view springs back from any overshoot.
    private Vector2 Centring(Node cell, bool isVertical)
    {
        if (isVertical)
        {
            return ItemGO.Get<ScrollView>()!.RestFor(cell);
        }

        var position = QZUILoopList.PositionIn(rectContent, cell);
        return new Vector2(Math.Clamp((rectContent.Parent!.Size.X / 2) - position.X, -rectContent.Size.X, 0), 0);
    }
}
