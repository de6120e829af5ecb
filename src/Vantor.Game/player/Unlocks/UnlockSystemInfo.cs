namespace Vantor;

/// <summary>One rule of the unlock table. Once it has opened its feature or slot, that stays open for good.</summary>
public class UnlockSystemInfo
{
    private const string UNLOCK_KEY = "SystemUnlock";

    public readonly UnlockSystemType type;
    public readonly RefUnlockSystem refUnlockSystem;

    private bool m_isUnlock;

    public UnlockSystemInfo(UnlockSystemType type, RefUnlockSystem row)
    {
        this.type = type;
        refUnlockSystem = row;
        m_isUnlock = LocalSave.GetBool(GetSaveKey(UNLOCK_KEY), false);
    }

    public bool IsUnlock
    {
        get => m_isUnlock;
        set
        {
            m_isUnlock = value;
            LocalSave.SetBool(GetSaveKey(UNLOCK_KEY), value);
        }
    }

    public string GetSaveKey(string key) => $"{refUnlockSystem.Index}_{key}";

    /// <summary>Opens the rule if its conditions hold, and tells whether it did. Start-up plays no highlight.</summary>
    public bool CheckUnlock(bool init)
    {
        if (IsUnlock || !ConditionsHold())
        {
            return false;
        }

        IsUnlock = true;
        if (!init)
        {
            AskForHighlight();
        }

        return true;
    }

    private static bool IsMet(KeyValuePair<UnlockConditionType, int> condition)
    {
        var value = UnlockSystemMgr.Instance.GetConditionValue(condition.Key);

        // The named task or stage must be behind the player, not merely reached.
        return condition.Key is UnlockConditionType.MainTaskId or UnlockConditionType.MainFieldState
            ? value > condition.Value
            : value >= condition.Value;
    }

    private bool ConditionsHold()
    {
        var conditions = refUnlockSystem.ConditionDic;
        var oneIsEnough = conditions.Count > 0 && refUnlockSystem.UnlockCondOperator.Contains("or", StringComparison.Ordinal);
        return oneIsEnough ? conditions.Any(IsMet) : conditions.All(IsMet);
    }

    private void AskForHighlight()
    {
        if (type is UnlockSystemType.TerritoryIcon or UnlockSystemType.BlessIcon
            or UnlockSystemType.DailyTaskIcon or UnlockSystemType.Guidebook)
        {
            Send.SendMsg(SendType.SystemUnlockAnim, type);
        }
        else if (type is UnlockSystemType.SkillPos or UnlockSystemType.PartnerPos && refUnlockSystem.Parameter > 1)
        {
            Send.SendMsg(SendType.ItemPosUnlockAnim, type, refUnlockSystem.Parameter);
        }
    }
}
