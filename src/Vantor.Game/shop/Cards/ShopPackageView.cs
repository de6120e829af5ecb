namespace Vantor;

/// <summary>The large card of a package or a special offer, with its badges and glinting stars.</summary>
public class ShopPackageView(Node itemGO) : BaseShopIAPView(itemGO)
{
    private readonly RewardCells cells = new(Util.GetChildControl<Node>(itemGO, "RewardRoot"));
    private readonly Node psStar = Util.GetChildControl<Node>(itemGO, "Star");

    public void ShowPsStar(bool show) => psStar.Active = show;

    public void RefreshList() => Refresh();

    protected sealed override void ShowContents(BaseShopIAPInfo product)
    {
        Child<Node>("sign_root/hot").Active = product.refShopIAP.Label.Contains("Hot");
        Child<Node>("sign_root/new").Active = product.refShopIAP.Label.Contains("New");
        var rewards = RewardCells.Resolve(ListedRewards(product));
        cells.Show(rewards);
        ShowPicture(rewards.ConvertAll(reward => reward.Item));
    }

    protected virtual IEnumerable<KeyValuePair<int, double>> ListedRewards(BaseShopIAPInfo product) => product.refShopIAP.itemDic;

    /// <summary>Lets a card show its finest items in place of a fixed picture.</summary>
    protected virtual void ShowPicture(List<RefItem> items)
    {
    }

    protected static void ShowHero(BaseRoleIconView portrait, List<RefItem> items)
    {
        if (items.FindLast(item => item.ItemType == ItemType.Role) is { } hero)
        {
            portrait.RefreshRole(hero.ItemSID);
        }
    }
}
