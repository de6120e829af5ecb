namespace Vantor;

/// <summary>All the collectibles of one kind, in the order of the kind's table.</summary>
public class BasePlayerItemGroup
{
    public readonly List<BasePlayerItemInfo> infoList = [];

    /// <summary>Creates one item for each row of the kind's table.</summary>
    public virtual void InitList()
    {
    }

    public virtual BasePlayerDataType GetEffectType() => BasePlayerDataType.ATK;

    public virtual bool CheckCanUpgrade() => infoList.Exists(info => info.CanUpgrade());

    /// <summary>The owned item with the strongest equipped bonus; the earlier one on a tie.</summary>
    public virtual BasePlayerItemInfo? GetPowerestEquip() =>
        infoList.Where(info => info.IsUnlock).MaxBy(info => info.GetEquipEffect(-1, false));

    public virtual double GetTotalOwnEffect()
    {
        double total = 0;
        foreach (var info in infoList)
        {
            if (info.IsUnlock)
            {
                total += info.GetOwnEffect(-1);
            }
        }

        return total;
    }

    public virtual List<BasePlayerItemInfo> GetCanUpgradeList() => infoList.FindAll(info => info.CanUpgrade());

    public BasePlayerItemInfo? GetInfo(int index)
    {
        foreach (var info in infoList)
        {
            if (info.Index == index)
            {
                return info;
            }
        }

        return null;
    }

    public T? GetInfo<T>(int index)
        where T : BasePlayerItemInfo => MyToolMgr.ConvertTo<T>(GetInfo(index));
}
