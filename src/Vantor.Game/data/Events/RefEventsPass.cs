/*
 * Reads the chapters of the event passes and files each one under its event. Every row carries
 * three reward cells, which ReadColumns keeps as text and also parses into amounts by id. The row
 * then joins an index held through PerGame, from which GetPassList and eventsPassDic answer.
 */
namespace Vantor;

/// <summary>A chapter of an event's pass with its bought, free and advertisement rewards.</summary>
public sealed class RefEventsPass : RefRecord<int, RefEventsPass>
{
    public static IReadOnlyDictionary<int, IReadOnlyList<RefEventsPass>> eventsPassDic => ByEvent.Groups;

    private static ListIndex<int, RefEventsPass> ByEvent => PerGame<ListIndex<int, RefEventsPass>>.Value;

    public int Index { get; private set; }
    public int EventsID { get; private set; }
    public string Name { get; private set; } = "";
    public string IAPReward { get; private set; } = "";
    public string Reward { get; private set; } = "";
    public string ADReward { get; private set; } = "";
    /// <summary>
    /// The three parsed dictionaries are null until ReadColumns has run, unlike the strings above,
    /// which start empty.
    /// </summary>
    public IReadOnlyDictionary<int, double> IAPRewardDic { get; private set; } = null!;
    public IReadOnlyDictionary<int, double> RewardDic { get; private set; } = null!;
    public IReadOnlyDictionary<int, double> ADRewardDic { get; private set; } = null!;

    public static IReadOnlyList<RefEventsPass> GetPassList(int eventsID) => ByEvent[eventsID];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        EventsID = GetInt(nameof(EventsID));
        Name = GetString(nameof(Name));
        IAPReward = GetString(nameof(IAPReward));
        Reward = GetString(nameof(Reward));
        ADReward = GetString(nameof(ADReward));
        IAPRewardDic = TableCell.FirstAmounts(IAPReward);
        RewardDic = TableCell.FirstAmounts(Reward);
        ADRewardDic = TableCell.FirstAmounts(ADReward);
        // EventsID must be set by now, since it is the key of the group; rows of one event share a
        // list.
        ByEvent.Add(EventsID, this);
    }
}
