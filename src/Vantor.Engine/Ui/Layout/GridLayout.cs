namespace Vantor.Engine;

/// <summary>Gives every child the same size and places them in rows.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Cells to a row; 0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>The corner of the first cell; one of <see cref="Anchor"/>'s four corners.</summary>
    public Vector2 StartCorner { get; set => Change(ref field, value); } = Anchor.TopLeft;

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<Node> children)
    {
        var (columns, rows) = Shape(children.Count);
        return Vector2.Max((new Vector2(columns, rows) * Pitch) - Spacing, Vector2.Zero);
    }

    private protected override void Arrange(List<Node> children)
    {
        var (columns, rows) = Shape(children.Count);
        var origin = (InnerSize - Measure(children)) * Slack;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cell = new Vector2(StartCorner.X > 0 ? columns - 1 - column : column, StartCorner.Y > 0 ? row : rows - 1 - row);
            Place(children[i], origin + (cell * Pitch), CellSize);
        }
    }

    private (int Columns, int Rows) Shape(int count)
    {
        var fitting = Columns > 0 ? Columns : (int)((InnerSize.X + Spacing.X + 0.01f) / Pitch.X);
        var columns = Math.Max(Math.Min(fitting, count), 1);
        return (columns, (count + columns - 1) / columns);
    }
}
