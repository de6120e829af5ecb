namespace Vantor;

/// <summary>Places views on a grid that is centred on its object and runs downward from it.</summary>
public sealed class LayoutGroupProxy : Component
{
    private readonly List<Node> viewList = [];
    private Vector2 viewSize;
    private Vector2 offset;

    public int colCount { get; private set; }

    /// <summary>As many columns as fit the width with the given gaps.</summary>
    public void Init(float width, Vector2 viewSize, Vector2 offset)
    {
        this.viewSize = viewSize;
        this.offset = offset;
        colCount = width <= 0 ? 0 : (int)((width - viewSize.X) / (viewSize.X + offset.X)) + 1;
    }

    /// <summary>The given columns, spread over the width.</summary>
    public void Init(float width, Vector2 viewSize, int colCount)
    {
        this.viewSize = viewSize;
        this.colCount = colCount;
        offset.X = colCount > 1 ? (width - viewSize.X * colCount) / (colCount - 1) : 0;
    }

    public Vector2 GetNextPos(int viewCount)
    {
        var columns = Math.Max(colCount, 1);
        var (row, column) = Math.DivRem(viewCount, columns);
        var pitch = viewSize + offset;
        return new Vector2((column - (columns - 1) / 2f) * pitch.X, -viewSize.Y / 2 - row * pitch.Y);
    }

    public void AddView(Node view)
    {
        view.LocalPosition = new Vector3(GetNextPos(viewList.Count), 0);
        viewList.Add(view);
    }

    public void RemoveView(Node view)
    {
        viewList.Remove(view);
        RefreshView();
    }

    public void RefreshView()
    {
        for (var i = 0; i < viewList.Count; i++)
        {
            viewList[i].LocalPosition = new Vector3(GetNextPos(i), 0);
        }
    }
}
