namespace Vantor;

/// <summary>One kind of reward box: what it can hold, and how many of it the player has.</summary>
public class BoxInfo
{
    private const string BOX_COUNT_KEY = "BoxCount";

    public readonly RefBox refBox;

    private readonly List<RefBoxPool> poolList;

    // The count is read every frame, to open held boxes once the battle is bare; its key is made once.
    private readonly string countKey;

    public BoxInfo(RefBox refBox)
    {
        this.refBox = refBox;
        poolList = [.. refBox.poolIDList.Select(RefBoxPool.GetRef).OfType<RefBoxPool>()];
        countKey = GetSaveKey(BOX_COUNT_KEY);
    }

    public int BoxCount
    {
        get => LocalSave.GetCount(countKey);
        set => LocalSave.SetInt(countKey, value);
    }

    public string GetSaveKey(string key) => $"{refBox.Index}_{key}";

    /// <summary>Takes granted boxes: hook boxes pay out at once, the others are kept.</summary>
    public void Receive(int count)
    {
        if (refBox.BoxType == BoxType.Hook)
        {
            AddHook(count);
        }
        else
        {
            AddBox(count);
        }
    }

    public void AddBox(int count) => BoxCount += count;

    /// <summary>Pays the idle income of the current stage for the minutes that this many boxes stand for.</summary>
    public void AddHook(int count)
    {
        if (refBox.RewardIDList is not [var itemIndex, ..] || RefItem.GetRef(itemIndex) is not { } item)
        {
            return;
        }

        var currency = (CurrencyType)item.ItemSID;
        var income = currency switch
        {
            CurrencyType.Coin => FightMgr.Instance.GetCurLevelIdleIncome(),
            CurrencyType.EventsCoin => EventsFightMgr.Instance.GetCurLevelIdleIncome(),
            _ => 0,
        };
        CurrencyMgr.Instance.AddCurrency(currency, income * count * refBox.HookValue);
    }

    /// <summary>Opens this many boxes and sums the amounts by item, in order of first appearance.</summary>
    public Dictionary<int, double> GetItemDic(int count)
    {
        Dictionary<int, double> items = [];
        for (var opened = 0; opened < count; opened++)
        {
            foreach (var reward in GetBoxRewardList())
            {
                items[reward.ItemRewardID] = items.GetValueOrDefault(reward.ItemRewardID) + reward.FixValue;
            }
        }

        return items;
    }

    /// <summary>One opening: a random box gives one weighted draw, any other all its rewards.</summary>
    public List<RefBoxReward> GetBoxRewardList()
    {
        if (refBox.BoxType != BoxType.Random)
        {
            return GetAllBoxRewardList();
        }

        return WeightedDraw.Pick(poolList, pool => pool.Weight) is { } drawn ? Rewards([drawn.Reward]) : [];
    }

    /// <summary>The pools' rewards, then the box's own.</summary>
    public List<RefBoxReward> GetAllBoxRewardList()
    {
        List<RefBoxReward> rewards = [];
        foreach (var pool in poolList)
        {
            AddReward(rewards, pool.Reward);
        }

        foreach (var id in refBox.RewardIDList)
        {
            AddReward(rewards, id);
        }

        return rewards;
    }

    private static List<RefBoxReward> Rewards(IEnumerable<int> ids)
    {
        List<RefBoxReward> rewards = [];
        foreach (var id in ids)
        {
            AddReward(rewards, id);
        }

        return rewards;
    }

    private static void AddReward(List<RefBoxReward> rewards, int id)
    {
        if (RefBoxReward.GetRef(id) is { } reward)
        {
            rewards.Add(reward);
        }
    }
}
