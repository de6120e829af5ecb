namespace Vantor;

/// <summary>
/// The reward cells under one node. A child named by an item's index is that item's own cell; every other item takes a
/// copy of the template cell.
/// </summary>
public sealed class RewardCells
{
    public const string TemplateName = "ShopIAPItemUIView";

    private readonly Node root;
    private readonly Func<Node, BaseShopIAPItemUIView> bindListCell;
    private readonly List<BaseShopIAPItemUIView> listCells;
    private readonly Dictionary<int, BaseShopIAPItemUIView> fixedCells = [];

    public RewardCells(Node cellRoot, Func<Node, BaseShopIAPItemUIView>? bind = null)
    {
        root = cellRoot;
        bindListCell = bind ?? (cell => new BaseShopIAPItemUIView(cell));
        listCells = [bindListCell(Util.GetChildControl<Node>(root, TemplateName))];
        foreach (var child in root.Children)
        {
            if (int.TryParse(child.Name, out var itemIndex))
            {
                fixedCells.TryAdd(itemIndex, new BaseShopIAPItemUIView(child));
            }
        }
    }

    public IReadOnlyList<BaseShopIAPItemUIView> ListCells => listCells;

    /// <summary>The rows of a map from item index to amount, without the entries that name no item.</summary>
    public static List<(RefItem Item, double Amount)> Resolve(IEnumerable<KeyValuePair<int, double>> rewards)
    {
        List<(RefItem Item, double Amount)> resolved = [];
        foreach (var (index, amount) in rewards)
        {
            if (RefItem.GetRef(index) is { } item)
            {
                resolved.Add((item, amount));
            }
        }

        return resolved;
    }

    public void Show(List<(RefItem Item, double Amount)> rewards)
    {
        foreach (var cell in listCells.Concat(fixedCells.Values))
        {
            cell.ClearData();
        }

        var used = 0;
        foreach (var (item, amount) in rewards)
        {
            (fixedCells.GetValueOrDefault(item.Index) ?? ListCell(used++)).SetData(item, amount);
        }
    }

    private BaseShopIAPItemUIView ListCell(int position)
    {
        if (position == listCells.Count)
        {
            listCells.Add(bindListCell(listCells[0].ItemGO.Clone(root)));
        }

        return listCells[position];
    }
}
