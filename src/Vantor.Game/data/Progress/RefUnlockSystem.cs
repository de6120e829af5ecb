namespace Vantor;

/// <summary>The rule that opens a feature or a slot. Its id is part of a save key.</summary>
public sealed class RefUnlockSystem : RefRecord<int, RefUnlockSystem>
{
    public int Index { get; private set; }
    public UnlockSystemType TargetType { get; private set; }

    /// <summary>The slot number of a slot rule; 0 for a feature.</summary>
    public int Parameter { get; private set; }

    public string UnlockCondition { get; private set; } = "";
    public string Desc { get; private set; } = "";

    /// <summary>Contains "or" when one met condition is enough.</summary>
    public string UnlockCondOperator { get; private set; } = "";

    public int Type { get; private set; }
    public string SystemStr { get; private set; } = "";
    public IReadOnlyDictionary<UnlockConditionType, int> ConditionDic { get; private set; } = null!;

    /// <summary>A stat's name over a level.</summary>
    public static string NameAndLevel(BasePlayerDataType stat, int level) =>
        EffectText.CloseLevel(level, above: RefLanguage.GetValue(stat.ToString()));

    /// <summary>The hint that a lock shows, which describes the first condition.</summary>
    public string GetDescStr()
    {
        if (ConditionDic.Count == 0)
        {
            return "";
        }

        var (type, threshold) = ConditionDic.First();
        return type switch
        {
            UnlockConditionType.AttackSpeedProp => NameAndLevel(BasePlayerDataType.ASPD, threshold),
            UnlockConditionType.DoubleShotsProp => NameAndLevel(BasePlayerDataType.DoubleShot, threshold),
            UnlockConditionType.MainTaskId when RefTask.GetRef(threshold) is { } task =>
                RefLanguage.GetValueParam("Complete {0} to unlock", task.GetTitleStr()),
            UnlockConditionType.MainFieldState when RefFightLevel.GetRef(threshold) is { } stage =>
                RefLanguage.GetValueParam("Unlocked on {0}", stage.GetTitleStr()),
            UnlockConditionType.MineDepth => RefLanguage.GetValueParam("The mine reach {0}m to unlock.", threshold),
            _ => "",
        };
    }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        TargetType = GetEnum<UnlockSystemType>(nameof(TargetType));
        Parameter = GetInt(nameof(Parameter));
        UnlockCondition = GetString(nameof(UnlockCondition));
        Desc = GetString(nameof(Desc));
        UnlockCondOperator = GetString(nameof(UnlockCondOperator));
        Type = GetInt(nameof(Type));
        SystemStr = GetString("System");
        ConditionDic = TableCell.NamedCounts<UnlockConditionType>(UnlockCondition, ';')
            .DistinctBy(condition => condition.Name).ToDictionary();
    }
}
