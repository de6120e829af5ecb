/*
 * Runs the partner slots of the current player in battle. Init fills proxyList and ties game
 * messages to its refreshes, until Clear disconnects them. Each frame of a running fight charges
 * the proxies; a full one calls back TryAtk, which looks for a target and launches the shot from
 * that slot's button.
 */
namespace Vantor_Fight;

/// <summary>The partners in battle. They have no bodies on the field: each fires from its button on the battle screen.</summary>
public sealed class PartnerProxyCtrl : Component
{
    private readonly Wiring wiring = new();
    private readonly FightAtkFxProxy partnerAtkFxProxy = new();

    /// <summary>
    /// The index is the slot number and also picks the button on the battle screen, so the order
    /// must not change.
    /// </summary>
    public List<PartnerProxy> proxyList { get; } = [];

    public void Init()
    {
        RefreshList(true);
        // A mode change may bring in another player, so every slot starts afresh. An equipment
        // change passes false, and a slot whose partner stays the same keeps its charge.
        wiring.Hear(() => RefreshList(true), SendType.FightTypeChange);
        wiring.Hear(() => RefreshList(false), SendType.PlayerEquipItemChange, SendType.EventsLearn);
        wiring.Hear(ResetPartenr, SendType.ResetPlayerPartnerCD, SendType.FightRestart);
        // These change only the attack speed, so the charge already gathered is kept.
        wiring.Hear(RefreshPartnerData, SendType.ItemUpgrade, SendType.RolePromotion, SendType.BuffChange);
        wiring.Connect();
    }

    public void Clear() => wiring.Disconnect();

    public void RefreshList(bool isInit)
    {
        foreach (var (i, slot) in FightMgr.CurPlayerInfo.partnerList.Index())
        {
            // Adds a proxy the first time a slot number comes up; later calls reuse it.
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

    /// <summary>
    /// False tells the proxy to stay fully charged and try again on its next update; true lets it
    /// start from 0.
    /// </summary>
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

        // Outside the state check, so that shots already in flight keep moving when the fight
        // stops.
        partnerAtkFxProxy.OnUpdate();
    }

    private void PartnerAtk(PartnerProxy proxy, BaseFighterView target)
    {
        var row = FightMgr.InEvents() ? EventsBattleWindow.Instance.battlePartnerPanel : BattleWindow.Instance.battlePartnerPanel;
        var button = row.GetView(proxyList.IndexOf(proxy));
        button?.AttackAnim();
        // A slot without a button still fires, from the canvas origin.
        var onScreen = button == null ? Vector3.Zero : UIRootTwoD.Instance.systemCanvas.ToLocal(button.ItemGO.Position);
        // Uses the target's depth, so that the shot starts on the same plane as the point it flies
        // to.
        var start = MyToolMgr.UIToWorldPos(onScreen, CameraViewMgr.mainCamera, target.fxPoint.Position.Z);
        var (effect, hit) = proxy.Shot;
        partnerAtkFxProxy.TrySpawnAtkFxView(effect.psName, effect.hitPsName, start).SetTarget(target, hit, 0);
    }
}
