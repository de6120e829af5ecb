namespace Vantor;

/// <summary>Decides which features and slots are open, and announces those that the player's progress opens.</summary>
public class UnlockSystemMgr : Singleton<UnlockSystemMgr>
{
    /// <summary>The mine counts as reached down to the lowest line on screen.</summary>
    private const int VisibleMineLines = 6;

    private readonly Dictionary<UnlockSystemType, List<UnlockSystemInfo>> typeUnlockDic = [];

    private IEnumerable<UnlockSystemInfo> Rules => typeUnlockDic.Values.SelectMany(rules => rules);

    public void Init()
    {
        foreach (var rows in RefUnlockSystem.cacheMap.Values.GroupBy(row => row.TargetType))
        {
            typeUnlockDic[rows.Key] = [.. rows.Select(row => new UnlockSystemInfo(rows.Key, row))];
        }

        CheckUnlock(init: true);
        Send.RegisterMsg(SendType.CheckUnlockSystem, CheckUnlockSystem);
    }

    public void Clear() => Send.UnregisterMsg(SendType.CheckUnlockSystem, CheckUnlockSystem);

    /// <summary>The rule of a feature (parameter 0) or of a slot (its number), if the table has one.</summary>
    public UnlockSystemInfo? GetInfo(UnlockSystemType type, int param = 0)
    {
        if (typeUnlockDic.TryGetValue(type, out var rules))
        {
            foreach (var rule in rules)
            {
                if (rule.refUnlockSystem.Parameter == param)
                {
                    return rule;
                }
            }
        }

        return null;
    }

    /// <summary>Whether a feature or slot is open. One without a rule counts as locked.</summary>
    public bool IsUnlock(UnlockSystemType type, int param = 0) => GetInfo(type, param)?.IsUnlock ?? false;

    /// <summary>Whether a feature is open. One without a rule counts as open.</summary>
    public bool IsOpen(UnlockSystemType type) => GetInfo(type)?.IsUnlock ?? true;

    public int GetConditionValue(UnlockConditionType type) => type switch
    {
        UnlockConditionType.AttackSpeedProp => PlayerMgr.Instance.playerInfo.dataDic[BasePlayerDataType.ASPD].Lv,
        UnlockConditionType.DoubleShotsProp => PlayerMgr.Instance.playerInfo.dataDic[BasePlayerDataType.DoubleShot].Lv,
        UnlockConditionType.MainTaskId => TaskMgr.Instance.GetGroup<MainTaskGroup>(TaskType.Main)?.MainTaskID ?? 0,
        UnlockConditionType.MainFieldState => FightMgr.Instance.GetTypeInfo<FightLevelInfo>(FightType.Mission)?.Level ?? 0,
        UnlockConditionType.MineDepth => MineMgr.Instance.Depth + VisibleMineLines,
        UnlockConditionType.RoleCount => RoleMgr.Instance.GetUnlockRoleCount(),
        _ => 0,
    };

    public void CheckUnlock(bool init)
    {
        var anyOpened = false;
        foreach (var rule in Rules)
        {
            anyOpened |= rule.CheckUnlock(init);
        }

        if (anyOpened)
        {
            Send.SendMsg(SendType.SystemUnlock);
        }
    }

    public void UnlockAll()
    {
        foreach (var rule in Rules)
        {
            rule.IsUnlock = true;
        }

        Send.SendMsg(SendType.SystemUnlock);
    }

    private void CheckUnlockSystem(object[] args) => CheckUnlock(init: false);
}
