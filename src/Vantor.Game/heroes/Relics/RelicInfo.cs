namespace Vantor;

/// <summary>One relic. It is owned from level 1 and levelled with relic coins instead of pieces.</summary>
public sealed class RelicInfo : BasePlayerItemInfo
{
    public readonly RelicGroup group;
    public readonly RefRelic refRelic;

    public RelicInfo(RelicGroup group, RefRelic row)
        : base(ItemType.Relic, row.Index)
    {
        this.group = group;
        refRelic = row;
        if (RefRelicLv.typeLvDic.TryGetValue(row.RelicType, out var levels))
        {
            maxLv = levels.Count;
        }

        InitData(0);
    }

    /// <summary>The bonus and the price of the next level; a relic that is not owned has no such row.</summary>
    public RefRelicLv? refRelicLv => RefRelicLv.GetTypeLvRef(refRelic.RelicType, Lv);

    public override bool IsUnlock => Lv > 0;

    public override string GetSaveKey(string key) => $"Relic_{Index}_{key}";

    public override string GetName() => refRelic.Name;

    public override string GetIconStr() => $"Relic/{Index}";

    public double GetCost() => refRelicLv?.Cost ?? 0;

    public override bool CanUpgrade() =>
        !IsMax && refRelicLv is { } level && CurrencyMgr.Instance.GetValue(CurrencyType.RelicCoin) >= level.Cost;

    public override void Upgrade(bool sendMsg)
    {
        CurrencyMgr.Instance.AddCurrency(CurrencyType.RelicCoin, -GetCost());
        Lv++;
        if (sendMsg)
        {
            UpgradeMsg();
        }
    }

    /// <summary>The bonus for owning this relic at a level, or at its own for a negative one.</summary>
    public double GetEffect(BasePlayerDataType stat, int lv) =>
        (stat, RefRelicLv.GetTypeLvRef(refRelic.RelicType, this.LevelOrOwn(lv))) switch
        {
            (BasePlayerDataType.ATK, { } level) => level.OwnATK,
            (BasePlayerDataType.HP, { } level) => level.OwnHP,
            _ => 0,
        };

    public string GetDesc(int lv) => RelicDescription.Of(this, this.LevelOrOwn(lv));

    public List<string> GetDescBuffValueStr(int skillGroupID, int lv) =>
        RelicDescription.SkillValues(skillGroupID, this.LevelOrOwn(lv), nestedLv: Lv);
}
