namespace Vantor;

/// <summary>A timed blessing.</summary>
public sealed class RefBless : RefRecord<int, RefBless>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";
    public BlessType BlessType { get; private set; }
    public float BaseValue { get; private set; }
    public float GrownValue { get; private set; }
    public int Exp { get; private set; }
    public int MaxLv { get; private set; }

    /// <summary>In minutes.</summary>
    public int Duration { get; private set; }

    public string Desc { get; private set; } = "";

    public static RefBless? GetTypeRef(BlessType type) => cacheMap.Values.FirstOrDefault(bless => bless.BlessType == type);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        BlessType = GetEnum<BlessType>(nameof(BlessType));
        BaseValue = GetFloat(nameof(BaseValue));
        GrownValue = GetFloat(nameof(GrownValue));
        Exp = GetInt(nameof(Exp));
        MaxLv = GetInt(nameof(MaxLv));
        Duration = GetInt(nameof(Duration));
        Desc = GetString(nameof(Desc));
    }
}
