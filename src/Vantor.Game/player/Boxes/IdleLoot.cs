namespace Vantor;

/// <summary>Decides which items an absence brings, and how many of each.</summary>
public static class IdleLoot
{
    /// <summary>Every reward of the fixed boxes, then draws from the random boxes until the offer is full.</summary>
    public static List<RefItem> Choose(IEnumerable<BoxInfo> boxes)
    {
        var rewardsByType = boxes
            .Where(box => box.refBox.BoxType is BoxType.Fix or BoxType.Random)
            .SelectMany(box => box.GetAllBoxRewardList(), (box, reward) => (box.refBox.BoxType, Reward: reward))
            .ToLookup(entry => entry.BoxType, entry => entry.Reward);
        List<RefBoxReward> chosen = [.. rewardsByType[BoxType.Fix]];
        List<RefBoxReward> candidates = [.. rewardsByType[BoxType.Random]];
        while (chosen.Count < OfflineMgr.maxRewardItems && candidates.Count > 0)
        {
            var pick = Rng.Range(0, candidates.Count);
            chosen.Add(candidates[pick]);
            candidates.RemoveAt(pick);
        }

        return [.. chosen.Select(reward => RefItem.GetRef(reward.ItemRewardID)).OfType<RefItem>()];
    }

    /// <summary>
    /// Gives each currency an equal share of the total, then splits the rest among all items by quality, with a little
    /// luck on top. The smallest amount comes first.
    /// </summary>
    public static Dictionary<int, double> Spread(List<RefItem> items, int total)
    {
        Dictionary<int, double> amounts = [];
        void Add(RefItem item, int amount) => amounts[item.Index] = amounts.GetValueOrDefault(item.Index) + amount;

        var currencies = items.FindAll(item => item.ItemType == ItemType.Currency);
        var share = Math.Max(1, total / (currencies.Count + 1));
        currencies.ForEach(currency => Add(currency, share));

        var rest = total - share * currencies.Count;
        var qualitySum = items.Sum(item => item.Quality);
        foreach (var item in items.DistinctBy(item => item.Index))
        {
            var earned = qualitySum == 0 ? 0 : (int)((float)item.Quality / qualitySum * rest);
            if (ToolMgr.Instance.RangeWithMax(0, item.Quality) + earned is > 0 and var amount)
            {
                Add(item, amount);
            }
        }

        return amounts.OrderBy(entry => entry.Value).ToDictionary();
    }
}
