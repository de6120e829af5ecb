/*
 * Keeps the level of one tree node and works out its lock, cost, bonus and refund from its
 * RefMastery row. The points themselves are held by CurrencyMgr: Upgrade spends them and Reset
 * pays them back, at the same flat cost per level. Upgrade checks nothing itself, so CanUpgrade
 * must be asked first.
 */
namespace Vantor;

/// <summary>One node of a mastery tree. It opens when all its parents are at their maximum.</summary>
public sealed class MasteryInfo : BasePlayerItemInfo
{
    public readonly MasteryGroup group;
    public readonly RefMastery refMastery;

    private const int HighestRealMaxLv = 998;

    public MasteryInfo(MasteryGroup group, RefMastery row)
        : base(ItemType.Other, row.Index)
    {
        this.group = group;
        refMastery = row;
        maxLv = row.MaxLv;
        InitData(0);
    }

    /// <summary>
    /// A maxLv of 998 is still a real limit; from 999 on the node counts as unlimited and IsMax
    /// stays false.
    /// </summary>
    public bool IsUnlimited => maxLv > HighestRealMaxLv;

    public override bool IsMax => !IsUnlimited && base.IsMax;

    /// <summary>An unlimited node goes no higher than every point that the heroes can ever earn would take it.</summary>
    public override int HighestLv =>
        IsUnlimited ? RoleMgr.Instance.GetMostMasteryPoints(group.masteryType) / Math.Max(GetCost(), 1) : maxLv;

    public double SpentPoints => (double)GetCost() * Lv;

    public override string GetSaveKey(string key) => $"Mastery_{Index}_{key}";

    public override string GetName() => refMastery.Name;

    public override string GetIconStr() => refMastery.IconStr;

    public override string GetIconPath() => "UI/Mastery";

    public override ExtraPlayerDataType GetExtraEffectType() => refMastery.ExtraPlayerDataType;

    public override double GetOwnEffect(int lv) => GetValue(this.LevelOrOwn(lv));

    /// <summary>
    /// Level 1 gives BaseValue alone and each further level adds GrownValue: with 5 and 2, level 3
    /// gives 5 + 2 * 2 = 9.
    /// </summary>
    public double GetValue(int lv) => lv <= 0 ? 0 : refMastery.BaseValue + (refMastery.GrownValue * (lv - 1));

    public int GetCost() => refMastery.Cost;

    public CurrencyType GetCurrencyType() => group.PointType;

    /// <summary>
    /// Parent ids of 0 or less are skipped, while an id that the group does not know keeps the node
    /// locked.
    /// </summary>
    public bool IsLock() => refMastery.parentIDList.Any(id => id > 0 && group.GetInfo(id) is not { IsMax: true });

    public override bool CanUpgrade() => !IsMax && group.HeldPoints >= GetCost() && !IsLock();

    public override void Upgrade(bool sendMsg)
    {
        CurrencyMgr.Instance.AddCurrency(GetCurrencyType(), -GetCost());
        Lv++;
        if (sendMsg)
        {
            UpgradeMsg();
        }
    }

    public void Reset()
    {
        // Read before Lv is cleared, because SpentPoints is computed from Lv.
        double refund = SpentPoints;
        Lv = 0;
        if (refund > 0)
        {
            CurrencyMgr.Instance.AddCurrency(GetCurrencyType(), refund);
        }
    }
}
