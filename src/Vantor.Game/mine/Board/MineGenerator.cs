namespace Vantor;

/// <summary>
/// Decides what new cells hold: a hand-made pattern where one lies, else a roll of ore or ground. What it remembers lasts
/// until the game is closed, also through a new mine.
/// </summary>
public sealed class MineGenerator
{
    /// <summary>Open ground, which stands in wherever the tables give nothing.</summary>
    public const int FallbackMoldItem = 100;

    /// <summary>The number of rolls after which an ore may come again.</summary>
    public const int oreCoolDown = 12;

    /// <summary>The rolls that each recently rolled ore still has to wait.</summary>
    private readonly Dictionary<int, int> oreCoolDownDic = [];
    private (RefMineMoldRand Range, int MoldID)? pattern;

    public int GetMoldItemID(int depth, int index) =>
        (FromPattern(depth, index) ?? Roll(depth)) is int id and not 0 ? id : FallbackMoldItem;

    private int? FromPattern(int depth, int index)
    {
        if (pattern is null || pattern.Value.Range.EndDepth < depth)
        {
            if (RefMineMoldRand.GetDepthRef(depth) is not { } next)
            {
                return null;
            }

            pattern = (next, next.GetMoldID());
        }

        var (range, moldID) = pattern.Value;
        var row = RefMineMoldDetail.GetMoldDepthItems(moldID).GetValueOrDefault(depth - range.StartDepth);
        return index < row?.MoldItemList.Count ? row.MoldItemList[index] : null;
    }

    private int? Roll(int depth)
    {
        if (RefMineSlotRand.GetDepthRef(depth) is not { } slots || RefMineOreRand.GetDepthRef(depth) is not { } ores)
        {
            return null;
        }

        AddOreCoolDown();
        var oreID = ores.GetOreID();
        if (oreID == 0 || CheckOreCoolDown(oreID))
        {
            return RefMineMoldItem.GetRef(0, slots.GetSlotID())?.Index;
        }

        if (RefMineOre.GetRef(oreID)?.randomList is { Count: > 0 } substitutes)
        {
            oreID = substitutes[Rng.Range(0, substitutes.Count)];
        }

        return RefMineMoldItem.GetRef(oreID, 0)?.Index;
    }

    private void AddOreCoolDown()
    {
        foreach (var oreID in oreCoolDownDic.Keys)
        {
            if (--oreCoolDownDic[oreID] <= 0)
            {
                oreCoolDownDic.Remove(oreID);
            }
        }
    }

    /// <summary>Whether the ore must still wait. One that need not starts its next wait.</summary>
    private bool CheckOreCoolDown(int oreID) => !oreCoolDownDic.TryAdd(oreID, oreCoolDown);
}
