namespace Vantor;

/// <summary>One row of a <see cref="BaseLoopListStepPanel"/>, with a placeholder for each of its entries.</summary>
public sealed class BaseLoopListStepView(BaseLoopListStepPanel stepPanel, Node itemGO, int stepID)
{
    public int stepID { get; } = stepID;

    public Node ItemGO { get; } = itemGO;

    public OrderedDictionary<int, QZUILoopListCellView> cellDic { get; } = [];

    public void SetData(List<int> idList)
    {
        SetDic(idList);
        ItemGO.Active = true;
    }

    public void ClearData() => ItemGO.Active = false;

    public QZUILoopListCellView? GetCell(int id) => cellDic.GetValueOrDefault(id);

    /// <summary>Has a placeholder filled if it belongs to this row.</summary>
    public void ScrollRefresh(QZUILoopListCellView cell)
    {
        foreach (var (id, own) in cellDic)
        {
            if (own == cell)
            {
                stepPanel.RefreshUIView(stepID, id, cell);
                return;
            }
        }
    }

    /// <summary>Has a cell for each of the ids and for no other, keeping the cells that it has.</summary>
    private void SetDic(List<int> idList)
    {
        foreach (var id in idList)
        {
            if (!cellDic.ContainsKey(id))
            {
                cellDic[id] = stepPanel.loopListPanel.AddCellView(ItemGO);
            }
        }

        for (var i = 0; i < cellDic.Count;)
        {
            var (id, cell) = cellDic.GetAt(i);
            if (idList.Contains(id))
            {
                i++;
                continue;
            }

            stepPanel.loopListPanel.RecycleCellView(cell);
            cellDic.RemoveAt(i);
        }
    }
}
