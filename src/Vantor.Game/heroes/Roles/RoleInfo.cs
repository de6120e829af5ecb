/*
 * Holds one hero's progress and the rules by which it gains levels, stars and skills. SetRefRole
 * loads the saved state and builds the skills; the constructor calls it, and a later call turns
 * the same record into another hero. AddPieces turns experience into levels through GainLevel, and
 * Promotion buys a star, which raises the level cap. Skills keep their own unlocked flag, so code
 * that changes Lv or StarLv must have them checked again, or GetExtraEffect goes on using the old
 * state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor;

/// <summary>One hero with its level, stars and skills. Its pieces are the experience gathered towards the next level.</summary>
public sealed class RoleInfo : BasePlayerItemInfo
{
    public const int maxStarLv = 3;
    public const ExtraPlayerDataType promotionSkillType = ExtraPlayerDataType.ATK;

    /// <summary>The bonus that each star adds.</summary>
    public const float promotionSkillEffect = 0.2f;

    /// <summary>The level of the unique skill's effect row.</summary>
    public readonly int uniqueSkillLv = 1;

    public readonly List<RolePassiveSkillInfo> skillList = [];

    private const string STAR_LV_KEY = "StarLv";
    private const double PromotionCoinsPerStar = 2687 * 2.14e8;
    private const int PromotionBaseCrystals = 20;
    private const int PromotionCrystalsPerStar = 5;

    /// <summary>
    /// Behind StarLv, whose setter also saves. Loading writes this field directly, so that a value
    /// just read is not saved again.
    /// </summary>
    private int m_starLv;

    public RoleInfo(RefRole refRole, bool isEvents)
        : base(ItemType.Role, refRole.Index)
    {
        IsEvents = isEvents;
        SetRefRole(refRole);
    }

    public bool IsEvents { get; }

    public RefRole refRole { get; private set; }

    /// <summary>The bonus from stars; the events hero has none.</summary>
    public RolePromotionSkillInfo? promotionSkill { get; private set; }

    /// <summary>
    /// Null if the hero's row names no unique skill.
    /// </summary>
    public RefRoleUniqueSkill? refUniqueSkill { get; private set; }

    public int StarLv
    {
        get => m_starLv;
        set
        {
            m_starLv = value;
            LocalSave.SetInt(GetSaveKey(STAR_LV_KEY), value);
        }
    }

    public int extarMaxLv => StarLv * RoleMgr.PromotionAddLv;

    /// <summary>
    /// With a maxLv of 50 and 10 levels per star, two stars would give a cap of 70.
    /// </summary>
    public int LevelCap => maxLv + extarMaxLv;

    public bool IsStarMax => StarLv >= maxStarLv;

    /// <summary>
    /// A maxLv of 0 means no cap, so such a hero never counts as being at the top level.
    /// </summary>
    public override bool IsMax => maxLv > 0 && Lv >= LevelCap;

    /// <summary>The level with every star, so that a level is never lost to a damaged count of stars.</summary>
    public override int HighestLv => maxLv > 0 ? maxLv + (maxStarLv * RoleMgr.PromotionAddLv) : 0;

    /// <summary>
    /// A star alone is enough, so a hero with stars stays owned even at level 0.
    /// </summary>
    public override bool IsUnlock => Lv > 0 || StarLv > 0;

    /// <summary>
    /// The events hero begins at level 1 and is therefore owned from the start; others begin locked
    /// at 0.
    /// </summary>
    private int StartLv => IsEvents ? 1 : 0;

    private bool IsDragonGirl => refRole.getWayData.type == RoleGetWayType.DragonGirl;

    private bool IsPromotionFree => Index == RoleMgr.defaultRoleID && StarLv == 0;

    /// <summary>Binds this record to a hero and loads everything anew.</summary>
    [MemberNotNull(nameof(refRole))]
    public void SetRefRole(RefRole row)
    {
        refRole = row;
        // The save keys contain Index, so it must be set before anything is loaded.
        Index = row.Index;
        maxLv = row.MaxLv;
        m_starLv = LocalSave.GetCount(GetSaveKey(STAR_LV_KEY), max: maxStarLv);
        InitData(StartLv);
        // The default hero is given to a player who does not own it yet, and is equipped at once.
        if (Index == RoleMgr.defaultRoleID && !IsUnlock)
        {
            Lv = 1;
            IsEquipped = true;
            TrackUnlock();
        }

        // The record may be bound more than once, so the skills of the former hero have to go.
        skillList.Clear();
        // An id without a row yields null, which OfType drops.
        skillList.AddRange(row.passiveSkillIDList
            .Select(id => RefRolePassiveSkill.GetRef(id))
            .OfType<RefRolePassiveSkill>()
            .Select(skill => new RolePassiveSkillInfo(this, skill)));
        promotionSkill = IsEvents ? null : new RolePromotionSkillInfo(this);
        refUniqueSkill = row.UniqueSkill > 0 ? RefRoleUniqueSkill.GetRef(row.UniqueSkill) : null;
        // Runs after the level and stars are loaded, and without announcing skills that were
        // already earned.
        CheckPassiveSkills(isInit: true);
        promotionSkill?.CheckUnlock(isInit: true);
    }

    /// <summary>
    /// The events key leaves the hero out, so that progress stays with the record when it is bound
    /// to another hero. Others get keys such as Role_12_StarLv.
    /// </summary>
    public override string GetSaveKey(string key) => IsEvents ? $"Events_Role_{key}" : $"Role_{Index}_{key}";

    public override string GetIconStr() => IsDragonGirl ? $"{refRole.getWayData.wayID}/{Index}" : base.GetIconStr();

    public override string GetIconPath() => IsDragonGirl ? "DragonGirl" : base.GetIconPath();

    /// <summary>The experience for the next level. Single precision decides several of the rounded values.</summary>
    public override int GetTargetPieces() => (int)MathF.Round(26.3f + (3.7f * Lv) + (0.05f * (int)(Lv / 4.5f)));

    /// <summary>Adds experience. Every level gained by one call costs what the first of them costs.</summary>
    public override void AddPieces(int value, bool sendMsg)
    {
        base.AddPieces(value, sendMsg);
        Send.SendMsg(SendType.RoleExpChange);

        // Taken once, before any level is added. At level 1 the target is 30, so 65 pieces give
        // two levels and leave 5, although level 2 by itself would ask for 34.
        int target = GetTargetPieces();
        int levels = 0;
        while (Pieces >= target)
        {
            Pieces -= target;
            levels++;
            Send.SendMsg(SendType.RoleExpChange);
        }

        // Levels are granted one by one after all the experience is paid, so each brings its own
        // point, skill check and messages.
        for (int i = 0; i < levels; i++)
        {
            GainLevel();
        }
    }

    public void Unlock()
    {
        if (IsUnlock)
        {
            return;
        }

        Lv++;
        // Skills that come with the first level are switched on without being announced.
        CheckPassiveSkills(isInit: true);
        RoleMgr.Instance.HaseNewRole = true;
        UpgradeMsg();
        Send.SendMsg(SendType.RoleUnlock);
        Send.SendMsg(SendType.CheckUnlockSystem, UnlockConditionType.RoleCount);
        TrackUnlock();
    }

    /// <summary>
    /// For a hero sold for diamonds, wayID holds the price.
    /// </summary>
    public int GetDiamondUnlockCost() => refRole.getWayData.type == RoleGetWayType.Diamond ? refRole.getWayData.wayID : 0;

    /// <summary>
    /// The type must be tested as well, because the cost is 0 for other heroes and would count as
    /// affordable.
    /// </summary>
    public bool CanDiamondUnlock() =>
        refRole.getWayData.type == RoleGetWayType.Diamond
        && CurrencyMgr.Instance.GetValue(CurrencyType.Diamond) >= GetDiamondUnlockCost();

    /// <summary>
    /// The first star costs no coins, since StarLv is still 0. The second costs about 5.75e11 and
    /// the third twice that.
    /// </summary>
    public double GetPromotionCoinCost() => StarLv * PromotionCoinsPerStar;

    /// <summary>
    /// The default hero's first star is free. Otherwise the three stars cost 20, 25 and 30
    /// crystals.
    /// </summary>
    public double GetPromotionCrystalCost() => IsPromotionFree ? 0 : PromotionBaseCrystals + (PromotionCrystalsPerStar * StarLv);

    public bool IsCoinFull() => CurrencyMgr.Instance.GetValue(CurrencyType.Coin) >= GetPromotionCoinCost();

    public bool IsCrystalFull() => CurrencyMgr.Instance.GetValue(CurrencyType.PromotionCrystal) >= GetPromotionCrystalCost();

    public bool CanPromotion() => IsMax && !IsStarMax && IsCoinFull() && IsCrystalFull();

    /// <summary>Pays for the next star. The caller has tested <see cref="CanPromotion"/>.</summary>
    public void Promotion()
    {
        // Both costs depend on StarLv, so they must be paid before it rises. Going from one star
        // to two costs 25 crystals; after the increase the same call would give 30.
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, -GetPromotionCoinCost());
        CurrencyMgr.Instance.AddCurrency(CurrencyType.PromotionCrystal, -GetPromotionCrystalCost());
        StarLv++;
        promotionSkill?.CheckUnlock(isInit: false);
        Send.SendMsg(SendType.RolePromotion);
        QZSDKMgr.Instance.TrackEvent("RolePromotion", Index, StarLv);
    }

    /// <summary>
    /// Three stars give 0.6.
    /// </summary>
    public static float GetPromotionEffectValue(int stars) => promotionSkillEffect * stars;

    public bool IsUniqueSkillUnlock() => Lv >= refRole.UniqueSkillUnlockLv;

    /// <summary>
    /// Locked skills add 0 through BonusOf, and so does a missing promotion skill.
    /// </summary>
    public double GetExtraEffect(ExtraPlayerDataType type)
    {
        double total = 0;
        foreach (var skill in skillList)
        {
            total += skill.BonusOf(type);
        }

        return total + (promotionSkill?.BonusOf(type) ?? 0);
    }

    /// <summary>Takes the levels and stars away; the experience stays.</summary>
    public void Reset()
    {
        // An ordinary hero is locked again by this, while the events hero returns to level 1.
        Lv = StartLv;
        StarLv = 0;
        CheckPassiveSkills(isInit: true);
        promotionSkill?.CheckUnlock(isInit: true);
    }

    private void GainLevel()
    {
        Lv++;
        // The kind of point depends on whether the hero has a star at the time of the level.
        CurrencyMgr.Instance.AddCurrency(StarLv == 0 ? CurrencyType.MasteryPoint : CurrencyType.EpicMasteryPoint, 1);
        CheckPassiveSkills(isInit: false);
        // Equality makes the message go out at the one level that unlocks the skill; it works
        // because Lv rises by one at a time.
        if (refUniqueSkill is not null && Lv == refRole.UniqueSkillUnlockLv)
        {
            Send.SendMsg(SendType.RoleUniqueSkillUnlock);
        }

        UpgradeMsg();
        // Levels of the events hero do not count towards the level task.
        if (!IsEvents)
        {
            Send.SendMsg(SendType.AddTaskValue, TaskTarget.Role_Lv, 0, 1);
        }
    }

    private void CheckPassiveSkills(bool isInit) => skillList.ForEach(skill => skill.CheckUnlock(isInit));

    private void TrackUnlock() => QZSDKMgr.Instance.TrackEvent("RoleUnlock", Index);
}
