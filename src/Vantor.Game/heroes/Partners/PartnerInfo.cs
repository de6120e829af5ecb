/*
 * Turns a partner's table row into its owned and equipped effects, each worked out from a level
 * that LevelOrOwn settles first.
 */
namespace Vantor;

/// <summary>One partner. Owning it raises attack; its equipped effect is the damage it deals with each hit.</summary>
public sealed class PartnerInfo : BasePlayerItemInfo
{
    public readonly RefPartner refPartner;

    public PartnerInfo(RefPartner row)
        : base(ItemType.Partner, row.Index)
    {
        refPartner = row;
        InitData(1);
    }

    public override string GetSaveKey(string key) => $"Pet_{Index}_{key}";

    public override string GetName() => refPartner.Name;

    public override int GetRank() => refPartner.Rank;

    public override double GetOwnEffect(int lv)
    {
        lv = this.LevelOrOwn(lv);
        // The base grows in a straight line from OwnBase at level 1: with OwnBase 10 and OwnGrown
        // 2, level 3 passes 14 to the curve.
        return ItemCurve.Effect(refPartner.OwnBase + (refPartner.OwnGrown * (lv - 1)), refPartner.OwnMul, lv);
    }

    public override double GetEquipEffect(int lv, bool isEvents)
    {
        double attack = isEvents
            ? EventsPlayerMgr.Instance.GetGlobalDataValue(BasePlayerDataType.ATK)
            : PlayerMgr.Instance.GetGlobalDataValue(BasePlayerDataType.ATK);
        // With EquipBase 0.5, EquipGrown 0.1 and level 3 the share is 0.7, so 100 attack gives 70.
        float share = refPartner.EquipBase + (refPartner.EquipGrown * (this.LevelOrOwn(lv) - 1));
        return Math.Round(attack * share, MidpointRounding.ToEven);
    }
}
