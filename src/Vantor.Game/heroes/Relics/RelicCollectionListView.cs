namespace Vantor;

/// <summary>One kind's stretch of the relic catalogue: a placeholder of the shared recycling list for each relic.</summary>
public sealed class RelicCollectionListView(Node itemGO, RelicGroup group, BaseLoopListPanel loopListPanel) : PanelView(itemGO)
{
    private readonly Dictionary<QZUILoopListCellView, RelicInfo> cellList =
        group.Relics.ToDictionary(_ => loopListPanel.AddCellView(itemGO));

    public bool IsEmpty => cellList.Count == 0;

    /// <summary>The relic that a placeholder stands for, or null when it is another kind's.</summary>
    public RelicInfo? GetRelic(QZUILoopListCellView cell) => cellList.GetValueOrDefault(cell);
}
