namespace Vantor;

/// <summary>A relic, whose passive skill works while it is equipped.</summary>
public sealed class RefRelic : RefRecord<int, RefRelic>
{
    public int Index { get; private set; }
    public RelicType RelicType { get; private set; }
    public string Name { get; private set; } = "";
    public int RelicID { get; private set; }
    public int SkillGroupID { get; private set; }
    public string BTName { get; private set; } = "";
    public string Hyperlink { get; private set; } = "";
    public string DescValue { get; private set; } = "";
    public string Desc { get; private set; } = "";

    /// <summary>The kind of item that the description links to; 0 without a link.</summary>
    public ItemType linkeItemType { get; private set; }

    /// <summary>The linked skill's id or partner label.</summary>
    public string? LinkItemStr { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        RelicType = GetEnum<RelicType>(nameof(RelicType));
        Name = GetString(nameof(Name));
        RelicID = GetInt(nameof(RelicID));
        SkillGroupID = GetInt(nameof(SkillGroupID));
        BTName = GetString(nameof(BTName));
        Hyperlink = GetString(nameof(Hyperlink));
        DescValue = GetString(nameof(DescValue));
        Desc = GetString(nameof(Desc));
        foreach (var (kind, target) in TableCell.NamedTexts<ItemType>(Hyperlink, ','))
        {
            (linkeItemType, LinkItemStr) = (kind, target);
        }
    }
}
