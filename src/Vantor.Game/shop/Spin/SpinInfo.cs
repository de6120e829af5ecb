namespace Vantor;

/// <summary>One segment of the wheel, which pays a currency or dungeon keys.</summary>
public sealed class SpinInfo(RefSpin row)
{
    public RefSpin refSpin { get; } = row;

    public RefItem? refItem { get; } = RefItem.GetRef(row.ItemIndex);

    public void GetReward()
    {
        if (refItem?.ItemType is ItemType.Currency or ItemType.Key)
        {
            ItemMgr.Instance.GetReward(refItem, refSpin.Value, true);
        }
    }
}
