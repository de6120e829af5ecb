namespace Vantor_Events;

/// <summary>
/// The learning track: a row of nodes, bought in order, that give and level the event's skills, partners and relics.
/// </summary>
public sealed class EventsLearnGroup
{
    private const string LEARN_LV_KEY = "EVENTS_LEARN_LV";
    private const int BaseCost = 100;
    private const int CostStep = 5;
    private const int NodesPerCostStep = 10;

    /// <summary>The number of nodes learned.</summary>
    public int LearnLv
    {
        get => LocalSave.GetCount(LEARN_LV_KEY);
        private set => LocalSave.SetInt(LEARN_LV_KEY, value);
    }

    /// <summary>The price of the next node for a player who has learned <paramref name="level"/> of them.</summary>
    public double GetLearnCost(int level) => BaseCost + CostStep * (level / NodesPerCostStep);

    public bool CanLearn() => CurrencyMgr.Instance.GetValue(CurrencyType.EventsLearnPoint) >= GetLearnCost(LearnLv);

    public void Reset() => LearnLv = 0;

    public void Learn()
    {
        CurrencyMgr.Instance.AddCurrency(CurrencyType.EventsLearnPoint, -GetLearnCost(LearnLv));
        LearnLv++;
        if (RefEventsLearn.GetRef(LearnLv) is { } node
            && EventsMgr.Instance.GetCurrentInfo()?.GetItemSID(node.ItemType, node.EventsItemID) is > 0 and int itemSID)
        {
            EventsPlayerMgr.Instance.playerInfo.SetLearn(node.ItemType, itemSID, node.Level);
        }

        Send.SendMsg(SendType.EventsLearn);
        Send.SendMsg(SendType.CheckFightPower);
    }

    /// <summary>The next nodes to learn; near the end of the track, learned ones fill up the list from the front.</summary>
    public List<RefEventsLearn> GetRefLearnList(int count)
    {
        var nodes = RefEventsLearn.cacheMap.Values;
        return [.. nodes.Skip(Math.Min(LearnLv, RefEventsLearn.cacheMap.Count - count)).Take(count)];
    }
}
