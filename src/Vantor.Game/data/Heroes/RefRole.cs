/*
 * Reads the heroes and the dragon's forms, with their rarity, skills and way of being obtained.
 * ReadColumns first stores the cells as they are and then derives three values from the stored
 * text: the passive skill ids, the parsed way and the portrait offset.
 */
namespace Vantor;

/// <summary>A hero, or a form of the dragon.</summary>
public sealed class RefRole : RefRecord<int, RefRole>
{
    public int Index { get; private set; }

    /// <summary>The number of the hero's attack effects.</summary>
    public int SID { get; private set; }

    public RoleRank RoleRank { get; private set; }
    public string Name { get; private set; } = "";
    public int MaxLv { get; private set; }
    public string PassiveSkill { get; private set; } = "";
    public int UniqueSkill { get; private set; }
    public int UniqueSkillUnlockLv { get; private set; }
    public string GetWay { get; private set; } = "";
    public string UIOffsetStr { get; private set; } = "";
    public IReadOnlyList<int> passiveSkillIDList { get; private set; } = [];
    /// <summary>
    /// Starts as the Null way with 0, so it can be read before the row is loaded.
    /// </summary>
    public RoleGetWayData getWayData { get; private set; } = new(RoleGetWayType.Null, 0);

    /// <summary>How far the portrait is moved in its frame, in fractions of the frame's size.</summary>
    public Vector2 UIOffset { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        SID = GetInt(nameof(SID));
        RoleRank = GetEnum<RoleRank>(nameof(RoleRank));
        Name = GetString(nameof(Name));
        MaxLv = GetInt(nameof(MaxLv));
        PassiveSkill = GetString(nameof(PassiveSkill));
        UniqueSkill = GetInt(nameof(UniqueSkill));
        UniqueSkillUnlockLv = GetInt(nameof(UniqueSkillUnlockLv));
        GetWay = GetString(nameof(GetWay));
        UIOffsetStr = GetString(nameof(UIOffsetStr));
        passiveSkillIDList = MyToolMgr.GetList<int>(PassiveSkill, ';');
        // "Diamond:3000" gives the Diamond way with 3000. An unknown or differently cased name
        // gives Null but keeps its number.
        getWayData = RoleGetWayData.Parse(GetWay);
        // An empty cell splits into a single piece, so the pattern fails and the offset stays
        // zero. Pieces after the second are ignored.
        if (UIOffsetStr.Split(',') is [var x, var y, ..])
        {
            UIOffset = new Vector2(TableCell.Float(x), TableCell.Float(y));
        }
    }
}
