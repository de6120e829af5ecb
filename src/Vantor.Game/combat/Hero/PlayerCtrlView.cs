namespace Vantor_Fight;

/// <summary>The hero's side of the field: the hero, its skill slots and its partners.</summary>
public sealed class PlayerCtrlView : Component
{
    private readonly Wiring wiring = new();

    public PlayerView playerView { get; private set; } = null!;

    public SkillProxyCtrl skillProxyCtrl { get; private set; } = null!;

    public PartnerProxyCtrl partnerProxyCtrl { get; private set; } = null!;

    public void Init()
    {
        InitCtrl();
        InitMsg();
    }

    public void InitCtrl()
    {
        playerView = Util.GetChildControl<Node>(Node, "Player").GetOrAdd<PlayerView>();
        playerView.InitCtrl();
        skillProxyCtrl = Node.GetOrAdd<SkillProxyCtrl>();
        skillProxyCtrl.Init();
        partnerProxyCtrl = Node.GetOrAdd<PartnerProxyCtrl>();
        partnerProxyCtrl.Init();
        wiring.Hear(RefreshData, SendType.ItemUpgrade, SendType.PlayerEquipItemChange, SendType.PlayerDataUpgrade);
        wiring.Hear(RefreshData, SendType.BlessStateChange, SendType.VIPLvChange, SendType.RolePromotion);
        wiring.Hear(playerView.ChangeRendererSprite, SendType.GirlClothChange);
    }

    public void InitMsg() => wiring.Connect();

    public void ClearMsg() => wiring.Disconnect();

    public void Clear() => ClearMsg();

    public void ClearAtkFx()
    {
        playerView.atkFxProxy.RecycleAllAtkView();
        partnerProxyCtrl.RecycleAllAtkView();
    }

    public void RefreshData() => playerView.RefreshData();

    /// <summary>Puts the hero of the current mode's player on the field.</summary>
    public void SetPlayer() => playerView.SetData(FightMgr.CurPlayerInfo);

    /// <summary>Whether the field already shows this player with the hero it has now.</summary>
    public bool Shows(PlayerInfo player) => playerView.Shows(player);

    public void PlayerRoleChange()
    {
        playerView.ClearData();
        SetPlayer();
    }

    public void ResetFight()
    {
        playerView.ResetFight();
        Send.SendMsg(SendType.ResetPlayerSkillCD);
        Send.SendMsg(SendType.RecycleSkillAndBuff);

        // Buffs dropped by a reset end without a word, so whoever they raised must look again.
        playerView.Heal();
        partnerProxyCtrl.RefreshPartnerData();
        Send.SendMsg(SendType.PlayerHPChange);
    }

    public void StartFight() => playerView.StartFight();

    public void OnUpdate() => playerView.OnUpdate();

    public void TryHurtByAtk(BaseFighterView fighter, double damage)
    {
        if (fighter != playerView)
        {
            return;
        }

        playerView.TryHurt(damage, false);
        Send.SendMsg(SendType.ConditionTriggerMsg, SkillConditionType.PlayerHurt);
        Send.SendMsg(SendType.ConditionTriggerMsg, SkillConditionType.PlayerHPPercent, playerView.HPFraction);
    }

    public void ReduceHP(float fraction) => TryHurtByAtk(playerView, playerView.maxHP * fraction);

    public void KillSelf() => TryHurtByAtk(playerView, playerView.curHP);
}
