namespace Vantor;

/// <summary>One segment of the wheel, which pays a currency or dungeon keys.</summary>
public sealed class SpinInfo(RefSpin row)
{
    public RefSpin refSpin { get; } = row;

    public RefItem? refItem { get; } = RefItem.GetRef(row.ItemIndex);

    public void GetReward()
    {
        switch (refItem?.ItemType)
        {
            case ItemType.Key:
                FightMgr.Instance.GetTypeInfo<BaseDungeonInfo>((FightType)refItem.ItemSID)?.AddChance(refSpin.Value);
                break;
            case ItemType.Currency:
                CurrencyMgr.Instance.AddCurrency((CurrencyType)refItem.ItemSID, refSpin.Value);
                break;
        }
    }
}
