namespace Vantor_Fight;

/// <summary>
/// One boss that rises a difficulty each time its health is emptied. The run always completes, won or lost, and pays the
/// boxes of every difficulty reached.
/// </summary>
public sealed class FightTreasureTrialInfo()
    : BaseDungeonInfo(FightType.TreasureTrial, UnlockSystemType.DungeonLampCaseA, CurrencyType.TraitCoin)
{
    public double curDamage { get; set; }

    /// <summary>The run is over and its field stands still until the player goes back to the campaign.</summary>
    public bool IsFinished { get; private set; }

    public bool IsDifficultMax() => RunLv >= maxLevel;

    public override bool TryEnter()
    {
        curDamage = 0;
        IsFinished = false;
        SetSelectLv(1);
        return base.TryEnter();
    }

    public void Climb() => SetSelectLv(++RunLv);

    public override bool CompleteLevel()
    {
        IsFinished = true;
        Chance--;
        if (HRecord < curDamage)
        {
            HRecord = curDamage;
        }

        if (Level < RunLv)
        {
            Level = RunLv;
        }

        CompleteDungeonMsg(RunLv);
        return true;
    }

    public override void ReceiveReward()
    {
        base.ReceiveReward();
        Dictionary<int, double> rewards = [];
        foreach (var (boxID, count) in dataDic.TakeWhile(step => step.Key <= RunLv).SelectMany(step => step.Value.rewardDic))
        {
            AddAll(rewards, GetBoxRewardDic(boxID, (int)count));
        }

        ItemMgr.Instance.GetReward(rewards);
        DungeonRewardWindow.Instance.OpenBoxWindow(curDamage, rewards);
    }

    /// <summary>Opens a box so many times, and once each box that is found inside.</summary>
    public Dictionary<int, double> GetBoxRewardDic(int boxID, int count)
    {
        Dictionary<int, double> rewards = [];
        for (var opening = 0; opening < count; opening++)
        {
            foreach (var (itemID, amount) in BoxMgr.Instance.GetBoxItemDic(boxID, 1))
            {
                var innerBox = RefItem.GetRef(itemID) is { ItemType: ItemType.Box } item ? item : null;
                AddAll(rewards, innerBox != null ? GetBoxRewardDic(innerBox.ItemSID, 1) : new() { [itemID] = amount });
            }
        }

        return rewards;
    }

    private static void AddAll(Dictionary<int, double> total, Dictionary<int, double> more)
    {
        foreach (var (itemID, amount) in more)
        {
            total[itemID] = total.GetValueOrDefault(itemID) + amount;
        }
    }
}
