namespace Vantor;

/// <summary>The slim card of a daily, weekly or events product.</summary>
public sealed class ShopDWPackageView(Node itemGO) : BaseShopIAPView(itemGO)
{
    /// <summary>What the name of such a card contains. The shop table's card column has the same spelling.</summary>
    public const string CardName = "ShopDWPacakge";

    private readonly RewardCells cells = new(Util.GetChildControl<Node>(itemGO, "group"));

    protected override void ShowContents(BaseShopIAPInfo product) => cells.Show(RewardCells.Resolve(product.refShopIAP.itemDic));
}
