namespace Vantor;

/// <summary>The slot of the hero who fights. An empty one falls back to the hero that every player starts with.</summary>
public sealed class PlayerRoleData : PlayerItemData
{
    public PlayerRoleData(int index, bool isEvents)
        : base(index, "PlayerRole", isEvents)
    {
        InitData();
        if (ItemSID == 0)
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
