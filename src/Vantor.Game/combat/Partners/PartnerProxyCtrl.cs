namespace Vantor_Fight;

/// <summary>The partners in battle. They have no bodies on the field: each fires from its button on the battle screen.</summary>
public sealed class PartnerProxyCtrl : Component
{
    private readonly FightAtkFxProxy partnerAtkFxProxy = new();

    public List<PartnerProxy> proxyList { get; } = [];

    public void Init()
    {
        RefreshList(true);
        Listen(Send.RegisterMsg);
    }

    public void Clear() => Listen(Send.UnregisterMsg);

    public void RefreshList(bool isInit)
    {
        foreach (var (i, slot) in FightMgr.CurPlayerInfo.partnerList.Index())
        {
            if (i == proxyList.Count)
            {
                proxyList.Add(new PartnerProxy(this));
            }

            proxyList[i].SetData(slot, isInit);
        }
    }

    public void ResetPartenr() => proxyList.ForEach(proxy => proxy.ResetPartner(true));

    public void RefreshPartnerData() => proxyList.ForEach(proxy => proxy.RefreshPartnerData());

    public void RecycleAllAtkView() => partnerAtkFxProxy.RecycleAllAtkView();

    public bool TryAtk(PartnerProxy proxy)
    {
        if (FightCtrl.Instance.enemyCtrlView.curSelectEnemy is not { IsAlive: true } target)
        {
            return false;
        }

        PartnerAtk(proxy, target);
        return true;
    }

    protected override void OnFrame()
    {
        if (FightCtrl.Instance.state == FightState.Fight)
        {
            proxyList.ForEach(static proxy => proxy.OnUpdate());
        }

        partnerAtkFxProxy.OnUpdate();
    }

    private void PartnerAtk(PartnerProxy proxy, BaseFighterView target)
    {
        var row = FightMgr.InEvents() ? EventsBattleWindow.Instance.battlePartnerPanel : BattleWindow.Instance.battlePartnerPanel;
        var button = row.GetView(proxyList.IndexOf(proxy));
        button?.AttackAnim();
        var onScreen = button == null ? Vector3.Zero : UIRootTwoD.Instance.systemCanvas.ToLocal(button.ItemGO.Position);
        var start = MyToolMgr.UIToWorldPos(onScreen, CameraViewMgr.mainCamera, target.fxPoint.Position.Z);
        partnerAtkFxProxy.TrySpawnAtkFxView(proxy.Shot.Effect, start).SetTarget(target, proxy.Shot.Hit, 0);
    }

    private void Listen(Action<SendType, BroadcastCallBack> change)
    {
        change(SendType.FightTypeChange, OnPlayerChange);
        change(SendType.ResetPlayerPartnerCD, OnReset);
        change(SendType.FightRestart, OnReset);
        change(SendType.ItemUpgrade, OnStatChange);
        change(SendType.BuffChange, OnStatChange);
        change(SendType.PlayerEquipItemChange, OnSlotChange);
        change(SendType.EventsLearn, OnSlotChange);
    }

    private void OnPlayerChange(object[] args) => RefreshList(true);

    private void OnSlotChange(object[] args) => RefreshList(false);

    private void OnReset(object[] args) => ResetPartenr();

    private void OnStatChange(object[] args) => RefreshPartnerData();
}
