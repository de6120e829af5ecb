namespace Vantor;

/// <summary>Decides which items an absence brings, and how many of each.</summary>
public static class IdleLoot
{
    /// <summary>Every reward of the fixed boxes, then draws from the random boxes until the offer is full.</summary>
    public static List<RefItem> Choose(IEnumerable<BoxInfo> boxes)
    {
        List<RefBoxReward> chosen = [];
        List<RefBoxReward> candidates = [];
        foreach (var box in boxes)
        {
            var rewards = box.refBox.BoxType switch
            {
                BoxType.Fix => chosen,
                BoxType.Random => candidates,
                _ => null,
            };
            rewards?.AddRange(box.GetAllBoxRewardList());
        }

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
        List<(int Index, double Amount)> amounts = [];
        void Add(RefItem item, int amount)
        {
            var at = amounts.FindIndex(entry => entry.Index == item.Index);
            if (at < 0)
            {
                amounts.Add((item.Index, amount));
            }
            else
            {
                amounts[at] = (item.Index, amounts[at].Amount + amount);
            }
        }

        var currencies = items.FindAll(item => item.ItemType == ItemType.Currency);
        var share = Math.Max(1, total / (currencies.Count + 1));
        currencies.ForEach(currency => Add(currency, share));

        var rest = total - share * currencies.Count;
        var qualitySum = 0;
        foreach (var item in items)
        {
            qualitySum += item.Quality;
        }

        HashSet<int> seen = [];
        foreach (var item in items)
        {
            var earned = qualitySum == 0 ? 0 : (int)((float)item.Quality / qualitySum * rest);
            if (seen.Add(item.Index) && ToolMgr.Instance.RangeWithMax(0, item.Quality) + earned is > 0 and var amount)
            {
                Add(item, amount);
            }
        }

        // Smallest first; equal amounts keep the order in which they came.
        for (var i = 1; i < amounts.Count; i++)
        {
            var (entry, j) = (amounts[i], i);
            for (; j > 0 && amounts[j - 1].Amount > entry.Amount; j--)
            {
                amounts[j] = amounts[j - 1];
            }

            amounts[j] = entry;
        }

        Dictionary<int, double> spread = [];
        foreach (var (index, amount) in amounts)
        {
            spread[index] = amount;
        }

        return spread;
    }
}
