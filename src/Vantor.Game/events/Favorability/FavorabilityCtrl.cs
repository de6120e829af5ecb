namespace Vantor;

/// <summary>Takes the player from the gallery into the garden where a creature is visited, and back.</summary>
public sealed class FavorabilityCtrl : SingletonMonoBehavior<FavorabilityCtrl>
{
    /// <summary>The room, once it has been entered.</summary>
    public FavorabilityRoomView? roomView { get; private set; }

    /// <summary>The creature being visited, or 0.</summary>
    public int CurUnitID { get; private set; }

    public void Init() => Send.RegisterMsg(SendType.FavorabilityUpgrade, OnUpgrade);

    public void StartGame(bool start, int unitID)
    {
        roomView ??= MakeRoom();
        SetUnitID(unitID);
        roomView.Node.Active = start;
        GameStateMgr.Instance.SwitchState(start ? GameState.FavorabilityRoom : GameState.Battle, true);
        MyToolMgr.ShowWinow<FavorabilityWindow>(!start);
        MyToolMgr.ShowWinow<FavorabilityRoomWindow>(start);
    }

    public void SetUnitID(int unitID)
    {
        CurUnitID = unitID;
        roomView?.Show(FavorabilityMgr.Instance.GetInfo(unitID));
        FavorabilityMgr.Instance.RemoveNewUnlock(unitID);
    }

    public void ClickHit() => roomView?.ClickHit();

    private FavorabilityRoomView MakeRoom()
    {
        var room = ObjectPool.Instance.Get("Favorability", "FavorabilityRoom", Node, false)!.GetOrAdd<FavorabilityRoomView>();
        room.Init();
        return room;
    }

    private void OnUpgrade(object[] args)
    {
        if (CurUnitID != 0)
        {
            roomView?.UpgradeEffect();
        }
    }
}
