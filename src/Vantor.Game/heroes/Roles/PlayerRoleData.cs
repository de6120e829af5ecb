namespace Vantor;

/// <summary>The slot of the hero who fights. One that names no hero falls back to the first.</summary>
public sealed class PlayerRoleData : PlayerItemData
{
    public PlayerRoleData(int index, bool isEvents)
        : base(index, "PlayerRole", isEvents)
    {
        InitData();
        if (!RefRole.cacheMap.ContainsKey(ItemSID))
        {
            Reset();
        }
    }

    public override void Equip(int index)
    {
        base.Equip(index);
        Send.SendMsg(SendType.PlayerRoleChange, true);
    }

    public override void Reset() => ItemSID = RoleMgr.defaultRoleID;
}
