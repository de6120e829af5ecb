/*
 * Holds the saved progress of one guide step and the rule for when it may start. TutorialMgr keeps
 * one of these for each TutorialType and asks CanShow only of the first step that is not complete,
 * so a step that is not yet due holds back those after it. Some rules look up an earlier step
 * through TutorialMgr, which must have filled its table by then.
 */
namespace Vantor;

/// <summary>One step of the main guide: whether it is done, and whether its time has come.</summary>
public sealed class TutorialInfo
{
    public const string IS_COMPLETE_KEY = "IsComplete";

    private bool m_isComplete;

    public TutorialInfo(TutorialType type)
    {
        // Has to come before the load below, because the save key is built from the type.
        this.type = type;
        m_isComplete = LocalSave.GetBool(GetSaveKey(IS_COMPLETE_KEY));
    }

    public TutorialType type { get; }

    public bool IsComplete
    {
        get => m_isComplete;
        set
        {
            // The field answers reads, so the save is read once, at construction, and written at
            // each assignment.
            m_isComplete = value;
            LocalSave.SetBool(GetSaveKey(IS_COMPLETE_KEY), value);
        }
    }

    /// <summary>False for the steps that leave the player busy in a dungeon, the mine or the research.</summary>
    public bool LeadsOn => type is < TutorialType.DungeonBoss or TutorialType.FindRelic or TutorialType.ChangeTrait;

    /// <summary>
    /// The type goes in by its enum name: Welcome with IS_COMPLETE_KEY gives
    /// "Tutorial_Welcome_IsComplete". Renaming an enum member would therefore lose the saved
    /// progress of its step.
    /// </summary>
    public string GetSaveKey(string key) => $"Tutorial_{type}_{key}";

    /// <summary>
    /// The switch covers the type alone, so the Battle state is required for every step, Welcome
    /// included. A type without an arm is never due.
    /// </summary>
    public bool CanShow() => GameStateMgr.Instance.curState == GameState.Battle && type switch
    {
        TutorialType.Welcome => true,
        TutorialType.UpgradePlayerData => PlayerMgr.Instance.playerInfo.dataDic[BasePlayerDataType.ATK].CanUpgrade(),
        TutorialType.SummonEquip => IsUnlock(UnlockSystemType.ShopEquip),
        TutorialType.EquipWeapon => IsDone(TutorialType.SummonEquip),
        TutorialType.SummonSkill => IsUnlock(UnlockSystemType.ShopSkill),
        TutorialType.EquipSkill => IsDone(TutorialType.SummonSkill),
        TutorialType.SummonPartner => IsUnlock(UnlockSystemType.ShopPartner),
        TutorialType.EquipPartner => IsDone(TutorialType.SummonPartner),
        TutorialType.DungeonBoss => IsUnlock(UnlockSystemType.DungeonBoss),
        TutorialType.DungeonCoin => IsUnlock(UnlockSystemType.DungeonCoin),
        TutorialType.Mine => IsUnlock(UnlockSystemType.TerritoryMine),
        TutorialType.MineResearch => IsDone(TutorialType.Mine) && ResearchMgr.Instance.CanResearch(),
        TutorialType.DungeonRuinsAdventure => IsUnlock(UnlockSystemType.DungeonVillage),
        TutorialType.FindRelic => IsDone(TutorialType.DungeonRuinsAdventure) && RelicMgr.Instance.CanSummon(),
        TutorialType.DungeonTreasureTrial => IsUnlock(UnlockSystemType.DungeonLampCaseA),
        TutorialType.ChangeTrait => IsDone(TutorialType.DungeonTreasureTrial) && TraitMgr.Instance.CanChangeTrait(),
        _ => false,
    };

    private static bool IsUnlock(UnlockSystemType feature) => UnlockSystemMgr.Instance.IsUnlock(feature);

    /// <summary>
    /// A step that is not in the table counts as not done, since the pattern fails on null.
    /// </summary>
    private static bool IsDone(TutorialType step) => TutorialMgr.Instance.GetInfo(step) is { IsComplete: true };
}
