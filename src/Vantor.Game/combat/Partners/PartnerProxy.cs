namespace Vantor_Fight;

/// <summary>One partner slot in battle: who sits in it and how far its next shot is charged.</summary>
public sealed class PartnerProxy(PartnerProxyCtrl proxyCtrl)
{
    private const float maxAtkTime = 1;

    private PlayerPartnerData partnerData = null!;
    private int itemSID;
    private float curAtkTime;

    public PartnerInfo? partnerInfo { get; private set; }

    public float atkSpeed { get; private set; } = 1;

    /// <summary>
    /// What the partner fires, and what a shot does when it lands. Both outlast the partner's stay in the slot.
    /// </summary>
    public (ShotEffect Effect, Action<BaseFighterView> Hit) Shot { get; private set; }

    public void SetData(PlayerPartnerData slot, bool isInit)
    {
        partnerData = slot;
        ResetPartner(isInit);
    }

    public void ResetPartner(bool isInit)
    {
        if (!isInit && partnerData.ItemSID == itemSID)
        {
            return;
        }

        itemSID = partnerData.ItemSID;
        partnerInfo = PartnerMgr.Instance.petGroup.GetInfo<PartnerInfo>(itemSID);
        if (partnerInfo is { } partner)
        {
            Shot = (ShotEffect.OfPartner(partner.refPartner.Color), target => Hit(partner, target));
        }

        RefreshPartnerData();
        curAtkTime = 0;
    }

    public void RefreshPartnerData()
    {
        if (partnerInfo?.refPartner is { } row)
        {
            atkSpeed = row.ASP * (float)FightMgr.CurPlayerInfo.GetExtraDataValue(ExtraPlayerDataType.Pet_ASPD)
                * BuffCtrl.Instance.GetPartnerBuffValue(row, BasePlayerDataType.ASPD);
        }
    }

    public void OnUpdate()
    {
        if (partnerInfo == null)
        {
            return;
        }

        curAtkTime += SpeedUpCtrl.deltaTime * atkSpeed;
        if (curAtkTime >= maxAtkTime)
        {
            // With nobody to aim at, the shot is held and not wasted.
            curAtkTime = proxyCtrl.TryAtk(this) ? 0 : maxAtkTime;
        }
    }

    public float GetAtkPercent() => curAtkTime / maxAtkTime;

    public bool IsUnlock() => partnerData.IsUnlock();

    public bool HasEquip() => partnerInfo != null;

    private static void Hit(PartnerInfo partner, BaseFighterView target)
    {
        var inEvents = FightMgr.InEvents();
        var level = inEvents ? EventsPlayerMgr.Instance.playerInfo.GetLv(ItemType.Partner, partner.Index) : partner.Lv;
        var buff = BuffCtrl.Instance.GetPartnerBuffValue(partner.refPartner, BasePlayerDataType.ATK);
        FightCtrl.Instance.PartnerAttack(partner, target, partner.GetEquipEffect(level, inEvents) * buff);
    }
}
