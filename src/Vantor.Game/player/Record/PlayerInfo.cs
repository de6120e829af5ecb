/*
 * Holds a player's stats and slots and answers questions about them: which slot is free or holds
 * an item, which stat to offer next, and whether a chance such as a critical hit comes up. Init
 * must run before anything else, since it creates the stats and slots that the lookups search. The
 * stat values behind the chance rolls come from two virtual methods, which here ask PlayerMgr, so
 * a subclass can supply its own values and keep the rolls.
 */
namespace Vantor;

/// <summary>One loadout: the bought base stats and the slots for the hero, equipment, skills, partners and relics.</summary>
public class PlayerInfo
{
    public const int maxSkillCount = 6;
    public const int maxPartnerCount = 5;

    public readonly Dictionary<BasePlayerDataType, PlayerData> dataDic = [];
    public readonly Dictionary<ItemType, PlayerEquipData> equipDic = [];
    public readonly List<PlayerSkillData> skillList = [];
    public readonly List<PlayerPartnerData> partnerList = [];
    public readonly Dictionary<RelicType, PlayerRelicData> relicDic = [];
    /// <summary>
    /// Stays null until InitSlots runs, so GetRoleIndex fails before then.
    /// </summary>
    public PlayerRoleData roleData = null!;

    /// <summary>
    /// Run this once per object: a second call would replace the dictionary entries but append
    /// another set of skill and partner slots to the lists.
    /// </summary>
    public virtual void Init()
    {
        InitSlots(isEvents: false);
        // Walks the enum by number, so every ItemType value from Weapon to Earrings gets a slot,
        // and a value inserted between them would get one too.
        for (var type = ItemType.Weapon; type <= ItemType.Earrings; type++)
        {
            equipDic[type] = new PlayerEquipData(type, false);
        }
    }

    public PlayerData? GetData(BasePlayerDataType type) => dataDic.GetValueOrDefault(type);

    public PlayerEquipData? GetEquipData(ItemType type) => equipDic.GetValueOrDefault(type);

    public PlayerRelicData? GetRelicData(RelicType type) => relicDic.GetValueOrDefault(type);

    /// <summary>
    /// Slots are numbered from 1, so index 0 finds nothing and gives null; this is not the position
    /// in the list.
    /// </summary>
    public PlayerSkillData? GetSkillData(int index) => GetItemData(skillList, index);

    public PlayerPartnerData? GetPartnerData(int index) => GetItemData(partnerList, index);

    public PlayerSkillData? GetCanUseSkillData() => GetCanUseItemData(skillList);

    public PlayerPartnerData? GetCanUsePartnerData() => GetCanUseItemData(partnerList);

    /// <summary>
    /// Searches by the item placed in a slot, not by slot number. An argument of 0 matches the
    /// first empty slot, even a locked one.
    /// </summary>
    public PlayerSkillData? GetUseSkillData(int skillIndex) => GetUseItemData(skillList, skillIndex);

    public PlayerPartnerData? GetUsePartnerData(int petIndex) => GetUseItemData(partnerList, petIndex);

    public int GetRoleIndex() => roleData.ItemSID;

    /// <summary>The stat that the quick-upgrade button offers, if any can be bought.</summary>
    public virtual PlayerData? GetCanUpgradeData() => FindUpgrade(TaskType.Main, TaskTarget.PlayerData, StatRules.Stats);

    public virtual double GetGlobalDataValue(BasePlayerDataType type) => PlayerMgr.Instance.GetGlobalDataValue(type);

    public virtual double GetExtraDataValue(ExtraPlayerDataType type) => PlayerMgr.Instance.GetExtraDataValue(type);

    /// <summary>
    /// Each call rolls again, so a caller that needs one answer for a shot must keep the result.
    /// </summary>
    public bool CanCrit() => Roll(GetGlobalDataValue(BasePlayerDataType.Crit));

    public bool CanDoubleShot() => Roll(GetGlobalDataValue(BasePlayerDataType.DoubleShot));

    public bool CanTripleShot() => Roll(GetGlobalDataValue(BasePlayerDataType.TripleShot));

    public bool CanMulitShot() => Roll(GetExtraDataValue(ExtraPlayerDataType.MultiShot));

    public bool CanDodge() => Roll(GetExtraDataValue(ExtraPlayerDataType.Dodge));

    /// <summary>Loads what every loadout has: the stats and all slots but those for equipment.</summary>
    protected void InitSlots(bool isEvents)
    {
        foreach (var stat in StatRules.Stats)
        {
            dataDic[stat] = new PlayerData(stat, isEvents);
        }

        roleData = new PlayerRoleData(1, isEvents);
        // Range takes a start and a count, so this makes slots 1 to 6.
        skillList.AddRange(Enumerable.Range(1, maxSkillCount).Select(slot => new PlayerSkillData(slot, isEvents)));
        partnerList.AddRange(Enumerable.Range(1, maxPartnerCount).Select(slot => new PlayerPartnerData(slot, isEvents)));
        foreach (var type in Enum.GetValues<RelicType>())
        {
            relicDic[type] = new PlayerRelicData(type, isEvents);
        }
    }

    /// <summary>The stat that the chain's task asks for if it can be bought, else the first in the order that can.</summary>
    protected PlayerData? FindUpgrade(TaskType chain, TaskTarget statTarget, IEnumerable<BasePlayerDataType> order)
    {
        // The task's Param is read as a stat only once its target matches, because other targets
        // may use the number differently. If the wanted stat is locked, at its maximum or too
        // dear, CanBuy is false and the search falls through to the order below.
        if (TaskMgr.Instance.GetGroup(chain) is TaskChainGroup { curTask.refTask: { } task }
            && task.TaskTarget == statTarget
            && GetData((BasePlayerDataType)task.Param) is { CanBuy: true } wanted)
        {
            return wanted;
        }

        // Takes the first affordable stat in the given order, not the cheapest, and gives null
        // when none can be bought. Each stat in the order must be in dataDic, or the lookup
        // throws.
        return order.Select(stat => dataDic[stat]).FirstOrDefault(data => data.CanBuy);
    }

    private static bool Roll(double chance) => MyToolMgr.RandomProb((float)chance, 1, 2);

    private static T? GetItemData<T>(List<T> slots, int index)
        where T : PlayerItemData => slots.Find(slot => slot.Index == index);

    /// <summary>
    /// An unlocked slot with item 0 is free; null means that every unlocked slot is taken.
    /// </summary>
    private static T? GetCanUseItemData<T>(List<T> slots)
        where T : PlayerItemData => slots.Find(slot => slot.IsUnlock() && slot.ItemSID == 0);

    private static T? GetUseItemData<T>(List<T> slots, int itemSID)
        where T : PlayerItemData => slots.Find(slot => slot.ItemSID == itemSID);
}
