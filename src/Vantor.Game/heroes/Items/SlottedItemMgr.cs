namespace Vantor;

/// <summary>The manager of a kind whose items all add to attack while owned and of which a few are taken into battle.</summary>
public abstract class SlottedItemMgr<TSelf>(ItemType itemType) : Singleton<TSelf>
    where TSelf : SlottedItemMgr<TSelf>, new()
{
    protected abstract BasePlayerItemGroup Group { get; }

    public bool CheckCanUpgrade() => Group.CheckCanUpgrade();

    public List<BasePlayerItemInfo> GetCanUpgradeList() => Group.GetCanUpgradeList();

    public void UpgradeAll() => Group.UpgradeAll(itemType);

    public double GetGlobalEffect(BasePlayerDataType type) => type == Group.GetEffectType() ? Group.GetTotalOwnEffect() : 0;
}
