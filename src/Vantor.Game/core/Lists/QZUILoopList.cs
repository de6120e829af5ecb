namespace Vantor;

/// <summary>
/// A scroll list of any length that makes only the views in sight. Each entry has a placeholder for the layout to arrange,
/// and views move from the placeholders that scroll out to those that scroll in.
/// </summary>
public sealed class QZUILoopList : Component
{
    /// <summary>How far beyond each end of the scroll view a placeholder still counts as in sight.</summary>
    public float hideOffset = 75;

    public Node templateRect = null!;

    private readonly List<Node> viewPool = [];
    private readonly Queue<QZUILoopListCellView> cellPool = [];
    private ScrollView scrollRect = null!;
    private Node rectTemplateParent = null!;
    private Vector2 templateSize;
    private Action<QZUILoopListCellView>? updateAction;

    /// <summary>The placeholders in use: the one at position i stands for entry i.</summary>
    public List<QZUILoopListCellView> inUseCellList { get; } = [];

    public void Init()
    {
        scrollRect = Node.Get<ScrollView>()!;
        rectTemplateParent = templateRect.Parent!;
        templateSize = templateRect.Size == Vector2.Zero && rectTemplateParent.Get<GridLayout>() is { } grid
            ? grid.CellSize
            : templateRect.Size;
    }

    public void InitMsg(Action<QZUILoopListCellView> updateAction)
    {
        ClearMsg();
        this.updateAction = updateAction;
        scrollRect.Moved += ScrollRectDrag;
    }

    public void ClearMsg()
    {
        updateAction = null;
        scrollRect.Moved -= ScrollRectDrag;
    }

    public void ShowList(int count)
    {
        while (inUseCellList.Count < count)
        {
            AddCellView();
        }

        for (var i = count; i < inUseCellList.Count; i++)
        {
            Release(inUseCellList[i]);
        }

        inUseCellList.RemoveRange(count, inUseCellList.Count - count);
    }

    /// <summary>Appends a placeholder under <paramref name="parent"/>, by default the list's content.</summary>
    public QZUILoopListCellView AddCellView(Node? parent = null)
    {
        var cell = cellPool.Count > 0 ? cellPool.Dequeue() : new QZUILoopListCellView(Scene.Create("cell"));
        cell.Init(parent ?? rectTemplateParent, templateSize);
        inUseCellList.Add(cell);
        return cell;
    }

    /// <summary>Gives a placeholder back. Its view stays with it, showing the old entry until the next full refresh.</summary>
    public void RecycleCellView(QZUILoopListCellView cell)
    {
        inUseCellList.Remove(cell);
        Release(cell);
    }

    /// <summary>Gives every placeholder in sight a filled view; with <paramref name="refreshData"/> refills them all.</summary>
    public void RefreshList(bool refreshData)
    {
        Layout.Flush();

        // Views are freed before any is taken, so that a jump back up the list makes no new ones.
        foreach (var cell in inUseCellList)
        {
            if (cell.child is { } view && !InSight(cell))
            {
                UseView(view, use: false);
                cell.ClearChild();
            }
        }

        for (var i = 0; i < inUseCellList.Count; i++)
        {
            var cell = inUseCellList[i];
            if (cell.child is null && InSight(cell))
            {
                var view = GetTemplateView();
                UseView(view, use: true);
                cell.SetChild(view);
                updateAction?.Invoke(cell);
            }
            else if (cell.child is not null && refreshData)
            {
                updateAction?.Invoke(cell);
            }
        }
    }

    /// <summary>A free view; a new copy of the template only when all are in use.</summary>
    public Node GetTemplateView() => viewPool.Count > 0 ? viewPool[0] : templateRect.Clone(rectTemplateParent);

    public void UseView(Node view, bool use)
    {
        viewPool.Remove(view);
        if (!use)
        {
            viewPool.Add(view);
        }
    }

    public bool InRange(Node node)
    {
        var position = PositionIn(Node, node);
        var area = Node.Rect;
        return scrollRect.Vertical
            ? MathF.Abs(position.Y - area.Center.Y) < area.Height / 2 + hideOffset
            : MathF.Abs(position.X - area.Center.X) < area.Width / 2 + hideOffset;
    }

    // Summed up the tree, not taken from the world pose, which is lost while a window zooms in from nothing.
    internal static Vector3 PositionIn(Node ancestor, Node node)
    {
        var position = Vector3.Zero;
        for (var inner = node; inner is not null && inner != ancestor; inner = inner.Parent)
        {
            position = position * inner.LocalScale + inner.LocalPosition;
        }

        return position;
    }

    // A placeholder scaled to nothing, as one waiting to pop in is, gets its view once it is shown.
    private bool InSight(QZUILoopListCellView cell) =>
        cell.ItemGO.ActiveInHierarchy && cell.ItemGO.LocalScale != Vector3.Zero && InRange(cell.ItemGO);

    private void ScrollRectDrag(Vector2 position) => RefreshList(refreshData: false);

    private void Release(QZUILoopListCellView cell)
    {
        cell.Clear();
        cellPool.Enqueue(cell);
    }
}
