/*
 * Reads the gacha prizes and files each one under its board. ReadColumns ends by adding the row to
 * an index held through PerGame, and GetRefList answers from that index, so a board can be found
 * only after its rows have been read.
 */
namespace Vantor;

/// <summary>A prize on a board of the events gacha.</summary>
[MissName("RefEventsSummon")]
public sealed class RefEventsGacha : RefRecord<int, RefEventsGacha>
{
    /// <summary>
    /// Holds just the boards that rows name. GetRefList adds the fallback: with boards 1 to 3
    /// loaded, asking for 4 gives the last group, and with no rows at all it gives an empty list.
    /// </summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<RefEventsGacha>> groupDic => ByBoard.Groups;

    private static ListIndex<int, RefEventsGacha> ByBoard => PerGame<ListIndex<int, RefEventsGacha>>.Value;

    public int Index { get; private set; }
    public int GroupID { get; private set; }
    public int Reward { get; private set; }
    public int Value { get; private set; }
    public string Color { get; private set; } = "";
    public string OutLineColor { get; private set; } = "";

    /// <summary>A board's prizes. Past the end of the table the last board repeats.</summary>
    public static IReadOnlyList<RefEventsGacha> GetRefList(int groupID) =>
        groupDic.GetValueOrDefault(groupID) ?? groupDic.Values.LastOrDefault() ?? [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        GroupID = GetInt(nameof(GroupID));
        Reward = GetInt(nameof(Reward));
        Value = GetInt(nameof(Value));
        Color = GetString(nameof(Color));
        OutLineColor = GetString(nameof(OutLineColor));
        ByBoard.Add(GroupID, this);
    }
}
