/*
 * Reads one event for each row, with its timing, its dragon and the items it lends. ReadColumns
 * stores the three item cells as text and then gathers their parsed ids in ItemDic, so that other
 * code can pick a list by item kind.
 */
namespace Vantor;

/// <summary>A limited-time event and the skills, partners and relics that it lends the player.</summary>
public sealed class RefEvents : RefRecord<int, RefEvents>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";
    public int Days { get; private set; }

    /// <summary>The days between its end and its next start.</summary>
    public int CoolDown { get; private set; }

    public int GirlID { get; private set; }
    public string Skills { get; private set; } = "";
    public string Partners { get; private set; } = "";
    public string Relics { get; private set; } = "";
    /// <summary>
    /// Null until ReadColumns has run. It has keys for Skill, Partner and Relic alone, so another
    /// kind needs a lookup that copes with a missing key.
    /// </summary>
    public IReadOnlyDictionary<ItemType, IReadOnlyList<int>> ItemDic { get; private set; } = null!;

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        Days = GetInt(nameof(Days));
        CoolDown = GetInt(nameof(CoolDown));
        GirlID = GetInt(nameof(GirlID));
        Skills = GetString(nameof(Skills));
        Partners = GetString(nameof(Partners));
        Relics = GetString(nameof(Relics));
        ItemDic = new Dictionary<ItemType, IReadOnlyList<int>>
        {
            [ItemType.Skill] = MyToolMgr.GetList<int>(Skills, ','),
            [ItemType.Partner] = MyToolMgr.GetList<int>(Partners, ','),
            [ItemType.Relic] = MyToolMgr.GetList<int>(Relics, ','),
        };
    }
}
