namespace Vantor;

/// <summary>
/// The card of a diamond pack. While the week's first purchase is still to come, its larger extra replaces the usual one.
/// </summary>
public sealed class ShopDiamondView(Node itemGO) : BaseShopIAPView(itemGO)
{
    protected override void ShowContents(BaseShopIAPInfo product)
    {
        var diamonds = RewardCells.Resolve(product.refShopIAP.itemDic)
            .FindLast(reward => reward.Item.ItemType == ItemType.Currency);
        Util.SetNormalText(Child<Label>("diaNum"), $"x{diamonds.Amount}");

        var isFirst = product.PurchaseTimes == 0;
        Child<Node>("title/txtCycle").Active = isFirst;
        ShowExtra("numRoot/normal", isFirst ? product.Extra?.NormalReward : null);
        ShowExtra("numRoot/extra", isFirst ? product.Extra?.ExtraReward : product.Extra?.NormalReward);
    }

    private void ShowExtra(string path, double? amount)
    {
        var label = Child<Label>(path);
        label.Node.Active = amount > 0;
        Util.SetNormalText(label, $"+{amount}");
    }
}
