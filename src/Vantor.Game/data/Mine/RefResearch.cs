namespace Vantor;

/// <summary>A node of the research tree, which opens once all its parents are at their highest level.</summary>
public sealed class RefResearch : RefRecord<int, RefResearch>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public string IconStr { get; private set; } = "";
    public int Step { get; private set; }
    public ExtraPlayerDataType ExtraPlayerDataType { get; private set; }
    public int StageCount { get; private set; }
    public string ParentIds { get; private set; } = "";
    public string AttrValues { get; private set; } = "";
    public string OreCosts { get; private set; } = "";
    public string TimeCosts { get; private set; } = "";
    public IReadOnlyList<int> parentIDList { get; private set; } = [];

    /// <summary>The whole effect at each level, from level 1.</summary>
    public IReadOnlyList<float> valueList { get; private set; } = [];

    public IReadOnlyList<double> costList { get; private set; } = [];

    /// <summary>The minutes that each level takes.</summary>
    public IReadOnlyList<int> timeCostList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        Desc = GetString(nameof(Desc));
        IconStr = GetString(nameof(IconStr));
        Step = GetInt(nameof(Step));
        ExtraPlayerDataType = GetEnum<ExtraPlayerDataType>(nameof(ExtraPlayerDataType));
        StageCount = GetInt(nameof(StageCount));
        ParentIds = GetString(nameof(ParentIds));
        AttrValues = GetString(nameof(AttrValues));
        OreCosts = GetString(nameof(OreCosts));
        TimeCosts = GetString(nameof(TimeCosts));
        parentIDList = MyToolMgr.GetList<int>(ParentIds, ',');
        valueList = MyToolMgr.GetList<float>(AttrValues, ',');
        costList = MyToolMgr.GetList<double>(OreCosts, ',');
        timeCostList = MyToolMgr.GetList<int>(TimeCosts, ',');
    }
}
