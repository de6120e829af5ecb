/*
 * Runs a prize board whose state lives in LocalSave: the board number, the free draw, the
 * advertisements left and, through EventsGachaInfo, the positions already taken. A draw picks from
 * the untaken prizes, pays, grants the prizes and then tells listeners and tasks about it. Callers
 * ask CanGacha or CanGachaAll first, because the draw methods rely on that check. NewDate renews
 * the daily allowances, and Reset also returns to the first board.
 */
namespace Vantor_Events;

/// <summary>The box gacha: a visible board of prizes drawn without replacement, for a ticket or the day's free draw.</summary>
public sealed class EventsGachaGroup
{
    public const int MaxADGacha = 3;
    public const int PerADRewardGacha = 3;

    private const string GROUP_ID_KEY = "EVENTS_GACHA_GROUP_ID";
    private const string FREE_GACHA_KEY = "EVENTS_FREE_GACHA";
    private const string AD_GACHA_KEY = "EVENTS_AD_GACHA";
    private const int FirstGroupID = 1;

    /// <summary>
    /// Rebuilds the board from the saved group number and leaves the taken flags alone, so prizes
    /// drawn before a restart stay drawn.
    /// </summary>
    public EventsGachaGroup() => InitGachaList();

    public int GachaGroupID
    {
        get => LocalSave.GetInt(GROUP_ID_KEY, FirstGroupID);
        private set => LocalSave.SetInt(GROUP_ID_KEY, value);
    }

    public bool FreeGacha
    {
        get => LocalSave.GetBool(FREE_GACHA_KEY, true);
        private set => LocalSave.SetBool(FREE_GACHA_KEY, value);
    }

    /// <summary>The advertisements left today.</summary>
    public int ADGacha
    {
        get => LocalSave.GetCount(AD_GACHA_KEY, MaxADGacha);
        private set => LocalSave.SetInt(AD_GACHA_KEY, value);
    }

    public IReadOnlyList<EventsGachaInfo> gachaInfos { get; private set; } = [];

    public double Tickets => CurrencyMgr.Instance.GetValue(CurrencyType.EventsGacha);

    /// <summary>
    /// All is true for an empty list, so a board without rows counts as empty too and CanGacha
    /// refuses it.
    /// </summary>
    public bool IsEmpty => gachaInfos.All(prize => prize.HasReceived);

    public void NewDate()
    {
        FreeGacha = true;
        ADGacha = MaxADGacha;
    }

    public void Reset()
    {
        NewDate();
        LayOutBoard(FirstGroupID);
    }

    public void NextGachaGroup() => LayOutBoard(GachaGroupID + 1);

    public List<EventsGachaInfo> CanGachaList() => [.. gachaInfos.Where(prize => !prize.HasReceived)];

    public bool CanGacha() => (FreeGacha || Tickets > 0) && !IsEmpty;

    /// <param name="count">The tickets that drawing the whole board costs.</param>
    public bool CanGachaAll(out int count)
    {
        // The free draw covers one prize: with 8 left the count is 7, or 8 once it is used. With
        // one prize left and the free draw unused the count is 0, the answer is false, and the
        // single draw takes that prize.
        count = CanGachaList().Count - (FreeGacha ? 1 : 0);
        return count > 0 && Tickets >= count;
    }

    /// <summary>Draws one prize and returns it as item ids with their amounts.</summary>
    public Dictionary<int, double> Gacha()
    {
        var candidates = CanGachaList();

        // The guide goes on to the learning track, so its draw must pay for a node.
        if (EventsTutorialMgr.Instance.TutorialID == (int)EventsTutorialType.Gacha
            && candidates.Exists(prize => prize.PaysLearnPoints))
        {
            // The Exists test above ensures that at least one candidate remains for the random
            // pick.
            candidates.RemoveAll(prize => !prize.PaysLearnPoints);
        }

        return Draw([candidates[Rng.Range(0, candidates.Count)]]);
    }

    public Dictionary<int, double> GachaAll() => Draw(CanGachaList());

    /// <summary>Pays the tickets of an advertisement, then counts it against the day.</summary>
    public void GetADGacha()
    {
        CurrencyMgr.Instance.AddCurrency(CurrencyType.EventsGacha, PerADRewardGacha);
        ADGacha--;
    }

    private Dictionary<int, double> Draw(List<EventsGachaInfo> prizes)
    {
        Pay(prizes.Count);
        Dictionary<int, double> rewards = [];
        foreach (var prize in prizes)
        {
            prize.Receive();
            var row = prize.RefEventsGacha;
            // Prizes with the same reward id are added up, so 5 and 10 of one item come back as a
            // single entry of 15.
            rewards[row.Reward] = rewards.GetValueOrDefault(row.Reward) + row.Value;
        }

        Send.SendMsg(SendType.EventsGacha);
        Send.SendMsg(SendType.AddTaskValue, TaskTarget.EventsGacha, 0, prizes.Count);
        return rewards;
    }

    private void Pay(int draws)
    {
        // The free draw stands in for one ticket: 8 draws then cost 7 tickets, and a single draw
        // leaves the currency untouched.
        if (FreeGacha)
        {
            FreeGacha = false;
            draws--;
        }

        if (draws > 0)
        {
            CurrencyMgr.Instance.AddCurrency(CurrencyType.EventsGacha, -draws);
        }
    }

    private void LayOutBoard(int groupID)
    {
        // The number is stored first because InitGachaList reads it. The flags are cleared last,
        // through the new entries: they are saved by position, so the new board would otherwise
        // start with the positions taken on the previous one.
        GachaGroupID = groupID;
        InitGachaList();
        ResetGacha();
    }

    private void ResetGacha()
    {
        foreach (var prize in gachaInfos)
        {
            prize.HasReceived = false;
        }
    }

    private void InitGachaList() =>
        gachaInfos = [.. RefEventsGacha.GetRefList(GachaGroupID).Select((row, index) => new EventsGachaInfo(index, row))];
}
