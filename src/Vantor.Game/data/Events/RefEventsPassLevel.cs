/*
 * Maps each pass chapter to its level ids. ReadColumns adds only LevelID to the index, not the
 * row, so GetLevelList returns plain numbers.
 */
namespace Vantor;

/// <summary>A level of a pass chapter, named by its first stage.</summary>
public sealed class RefEventsPassLevel : RefRecord<int, RefEventsPassLevel>
{
    private static ListIndex<int, int> levelDic => PerGame<LevelsByPass>.Value;

    public int Index { get; private set; }
    public int PassID { get; private set; }
    public int LevelID { get; private set; }

    public static IReadOnlyList<int> GetLevelList(int passID) => levelDic[passID];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        PassID = GetInt(nameof(PassID));
        LevelID = GetInt(nameof(LevelID));
        levelDic.Add(PassID, LevelID);
    }

    /// <summary>
    /// PerGame is asked by type, so this empty subclass keeps the lists apart from any other index
    /// of int to int.
    /// </summary>
    private sealed class LevelsByPass : ListIndex<int, int>;
}
