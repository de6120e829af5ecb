namespace Vantor;

/// <summary>One collection. Its level is free and can follow that of its weakest member.</summary>
public sealed class CollectionInfo : BasePlayerItemInfo
{
    public readonly RefCollection refCollection;
    public readonly List<BasePlayerItemInfo> unitList;

    public CollectionInfo(RefCollection row, BasePlayerItemGroup units)
        : base(ItemType.Other, row.Index)
    {
        refCollection = row;
        maxLv = row.MaxLv;
        unitList = [.. row.unitList.Select(id => units.GetInfo(id)).OfType<BasePlayerItemInfo>()];
        InitData(0);
    }

    /// <summary>The level that every member needs for the next step.</summary>
    public int TargetLv => IsMax ? maxLv : Lv + 1;

    public override bool IsUnlock => Lv > 0;

    /// <summary>Without members or a maximum nothing would ever stop the levelling.</summary>
    private bool IsBounded => unitList.Count > 0 || maxLv > 0;

    /// <summary>The level that a member counts with: 0 until it is owned.</summary>
    public static int CountedLv(BasePlayerItemInfo unit) => unit.IsUnlock ? unit.Lv : 0;

    public override bool CanUpgrade() => IsBounded && !IsMax && unitList.TrueForAll(unit => CountedLv(unit) >= TargetLv);

    /// <summary>Climbs as many levels as the members allow.</summary>
    public override void Upgrade(bool sendMsg)
    {
        while (CanUpgrade())
        {
            Lv++;
        }

        if (sendMsg)
        {
            UpgradeMsg();
        }
    }

    public override ExtraPlayerDataType GetExtraEffectType() => refCollection.ExtraPlayerDataType;

    public override double GetOwnEffect(int lv) => refCollection.BaseValue * this.LevelOrOwn(lv);
}
