namespace Vantor;

/// <summary>A timed or lasting effect that a cast leaves behind. One buff of each group is active at a time.</summary>
public sealed class RefBuff : RefRecord<int, RefBuff>
{
    public int Index { get; private set; }
    public int SkillGroupID { get; private set; }
    public BuffType BuffType { get; private set; }

    /// <summary>A stat, skill group, rank or side, according to <see cref="BuffType"/>.</summary>
    public int TargetID { get; private set; }

    public int Lv { get; private set; }
    public float EffectValue { get; private set; }

    /// <summary>The label that a partner must carry; empty for every partner.</summary>
    public string TargetLabel { get; private set; } = "";

    public bool RecycleInRestart { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        SkillGroupID = GetInt(nameof(SkillGroupID));
        BuffType = GetEnum<BuffType>(nameof(BuffType));
        TargetID = GetInt(nameof(TargetID));
        Lv = GetInt(nameof(Lv));
        EffectValue = GetFloat(nameof(EffectValue));
        TargetLabel = GetString(nameof(TargetLabel));
        RecycleInRestart = GetInt(nameof(RecycleInRestart)) == 1;
    }
}
