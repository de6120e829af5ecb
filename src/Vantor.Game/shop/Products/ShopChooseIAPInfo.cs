namespace Vantor;

/// <summary>A product that also grants one of its heroes, picked by the player.</summary>
public sealed class ShopChooseIAPInfo(RefShopIAP row) : BaseShopIAPInfo(row)
{
    /// <summary>
    /// The item index of the chosen hero. It never names one who is already owned: the choice then falls to the first
    /// hero left, and to 0 when there is none.
    /// </summary>
    public int ChooseItemID
    {
        get
        {
            // A loop: a query that lists the numbers would be compiled as the shop's page first shows the product.
            var saved = LocalSave.GetInt(GetSaveKey("ChooseItemID"), 0);
            int? first = null;
            foreach (var hero in Candidates)
            {
                var offered = ItemIndexOf(hero);
                if (offered == saved)
                {
                    return saved;
                }

                first ??= offered;
            }

            return first ?? 0;
        }

        set => LocalSave.SetInt(GetSaveKey("ChooseItemID"), value);
    }

    /// <summary>The product's heroes that the player does not own yet.</summary>
    public IReadOnlyList<RoleInfo> Candidates => RoleMgr.Instance.GetGetWayRoleList(RoleGetWayType.IAP, refShopIAP.Index, false);

    public static bool IsChoice(RefShopIAP row) => row.IAPID.Contains("choose");

    public static int ItemIndexOf(RoleInfo hero) => RefItem.GetRef(ItemType.Role, hero.Index)?.Index ?? 0;

    public override Dictionary<int, double> GetRewardItems()
    {
        var rewards = base.GetRewardItems();
        if (ChooseItemID is var chosen and not 0)
        {
            rewards.TryAdd(chosen, 1);
        }

        return rewards;
    }
}
