namespace Vantor;

/// <summary>A skill for the six slots. Its id is also its group in <see cref="RefSkillEffect"/>.</summary>
public sealed class RefSkill : RefRecord<int, RefSkill>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";
    public int SkillID { get; private set; }
    public int Rank { get; private set; }

    /// <summary>The trait element that the skill belongs to, which its details show.</summary>
    public TraitGroupType Element { get; private set; }
    public float OwnBase { get; private set; }
    public float OwnGrown { get; private set; }
    public float OwnMul { get; private set; }
    public string Desc { get; private set; } = "";

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        SkillID = GetInt(nameof(SkillID));
        Rank = GetInt(nameof(Rank));
        Element = GetEnum<TraitGroupType>(nameof(Element));
        OwnBase = GetFloat(nameof(OwnBase));
        OwnGrown = GetFloat(nameof(OwnGrown));
        OwnMul = GetFloat(nameof(OwnMul));
        Desc = GetString(nameof(Desc));
    }
}
