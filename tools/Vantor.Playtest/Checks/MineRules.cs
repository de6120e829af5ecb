/*
 * Checks the mine's tables against each other once they are loaded, and adds a finding to the
 * report for each rule that fails. Check runs three independent passes: the ground and ores, the
 * random rolls by depth, and the fixed patterns. The passes share only the report and the static
 * caches of the Ref classes, so their order affects nothing but the order of findings. The guide's
 * needs cut across them: ore 1 must pay for the first research and must also lie in the top row of
 * the patterns at depth 1.
 */
namespace Vantor.Playtest.Checks;

/// <summary>The mine's ground, ores and patterns.</summary>
public static class MineRules
{
    private const int Columns = 6;
    /// <summary>
    /// The rolls for slots and ores must reach at least this depth; the pattern ranges are not held
    /// to it.
    /// </summary>
    private const int MaxDepth = 1_000_000;
    private const int FallbackContent = 100;
    private const int GuidedOre = 1;
    private const int DugOut = 1;
    private const int Stone = 2;
    private const int Cracked = 4;

    public static void Check(Report report)
    {
        CheckContents(report);
        CheckRolls(report);
        CheckPatterns(report);
    }

    private static void CheckContents(Report report)
    {
        // Pairs each slot with whether it has hit points, so one lookup proves both that the row
        // exists and that it is of the right kind: slot 1 with SlotHP 5 gives (1, true) and leaves
        // (1, false) missing.
        var slots = RefMineSlot.cacheMap.Values.Select(slot => (slot.Index, Solid: slot.SlotHP > 0));
        report.Table<RefMineSlot>().Covers("SlotHP", slots, [(DugOut, false), (Stone, true), (Cracked, true)]);

        var table = report.Table<RefMineMoldItem>();
        table.Covers("Index", RefMineMoldItem.cacheMap.Keys, [FallbackContent]);
        // A missing row passes the next rule, because the Covers call above has already reported
        // it.
        var fallback = RefMineMoldItem.cacheMap.GetValueOrDefault(FallbackContent);
        (table with { Row = $"{FallbackContent}" })
            .Require("SlotType", fallback is null or { OreType: 0, SlotType: DugOut }, "stands in for nothing: ore 0 on slot 1");
        // Items without ore are grouped under key 0. Each slot needs at least one of them, or that
        // slot could not be laid without an ore in it.
        var bareGround = RefMineMoldItem.oreDic.GetValueOrDefault(0) ?? [];
        table.Covers("SlotType", bareGround.Select(item => item.SlotType), RefMineSlot.cacheMap.Keys);
        foreach (var (row, item) in report.Rows(RefMineMoldItem.cacheMap))
        {
            row.Refers("SlotType", item.SlotType, RefMineSlot.cacheMap);
            // Ore 0 means no ore, so it is not looked up among the ores.
            row.RefersAll("OreType", item.OreType == 0 ? [] : [item.OreType], RefMineOre.cacheMap);
        }

        foreach (var (row, ore) in report.Rows(RefMineOre.cacheMap))
        {
            row.Refers("BoxID", ore.BoxID, RefBox.cacheMap);
            row.RefersAll("Random", ore.randomList, RefMineOre.cacheMap);
            row.Require(
                "Index", RefMineMoldItem.oreDic.GetValueOrDefault(ore.Index)?.Count == 1, "needs exactly one minemolditem row");
            if (ore.Index == GuidedOre)
            {
                var paid = ItemRules.CertainAmount(ore.BoxID, ItemType.Mine, (int)MineItemType.OreCube);
                // If there is no research or it has no cost, the price is null, the comparison
                // below is false and the rule reports it.
                var price = RefResearch.cacheMap.Values.FirstOrDefault()?.costList.FirstOrDefault();
                row.Require("BoxID", paid >= price, "must pay for the guide's first research");
            }
        }
    }

    private static void CheckRolls(Report report)
    {
        // A tool that runs out offers an advertisement of its own kind.
        foreach (var (tool, advert) in new[]
        {
            (MineItemType.Pickaxe, VTRADRewardType.MinePickaxe), (MineItemType.Drill, VTRADRewardType.MineDrill),
            (MineItemType.Bomb, VTRADRewardType.MineBomb),
        })
        {
            // An item that is not found becomes 0, and the finding then names row 0.
            var item = RefItem.GetRef(ItemType.Mine, (int)tool)?.Index ?? 0;
            var offered = RefItemNotEnoughTip.cacheMap.GetValueOrDefault(item)?.VTRADRewardType == advert;
            (report.Table<RefItemNotEnoughTip>() with { Row = $"{item}" })
                .Require("VTRADRewardType", offered, $"must be {advert}");
        }

        CheckDepths(report, RefMineSlotRand.cacheMap);
        CheckDepths(report, RefMineOreRand.cacheMap);
        foreach (var (row, roll) in report.Rows(RefMineSlotRand.cacheMap))
        {
            row.RefersSome("Weight", roll.WeightDic.Keys, RefMineSlot.cacheMap);
        }

        foreach (var (row, roll) in report.Rows(RefMineOreRand.cacheMap))
        {
            // Ore 0 is a roll of nothing and has no row. It is dropped before the test for
            // emptiness, so a roll that holds only ore 0 is reported as empty.
            row.RefersSome("Weight", roll.WeightDic.Keys.Where(ore => ore != 0), RefMineOre.cacheMap);
        }
    }

    /// <summary>
    /// Depth ranges must join without gap or overlap, starting at 1: after 1 to 10 the next must
    /// start at 11. This compares neighbours as Rows yields them, so the rows must stand in order
    /// of depth.
    /// </summary>
    private static void CheckDepths<T>(Report report, IReadOnlyDictionary<int, T> rolls)
        where T : RefMineRand<T>
    {
        var covered = 0;
        foreach (var (row, roll) in report.Rows(rolls))
        {
            row.Require("Deep", roll.StartDepth == covered + 1, $"must start at {covered + 1}");
            row.Require("Weight", roll.TotalWeight > 0, "must add up to more than 0");
            // Moves on even after a bad row, so that one mistake is not reported again for the
            // rows below it.
            covered = roll.EndDepth;
        }

        report.Table<T>().Require("Deep", covered >= MaxDepth, $"ends at {covered}, above the bottom of the mine");
    }

    private static void CheckPatterns(Report report)
    {
        foreach (var (row, line) in report.Rows(RefMineMoldDetail.cacheMap))
        {
            row.Refers("MoldID", line.MoldID, RefMineMold.cacheMap);
            // Zeros count towards the six, though the next rule does not look them up.
            row.Require("MoldItems", line.MoldItemList.Count == Columns, "needs six ids");
            row.RefersAll("MoldItems", line.MoldItemList.Where(id => id != 0), RefMineMoldItem.cacheMap);
        }

        var covered = 0;
        foreach (var (row, range) in report.Rows(RefMineMoldRand.cacheMap))
        {
            // Gaps are allowed here, unlike in CheckDepths: after 1 to 5, a range of 8 to 10
            // passes, while 5 to 9 overlaps and fails.
            row.Require("Deep", covered < range.StartDepth && range.StartDepth <= range.EndDepth, "ranges must ascend");
            row.RefersSome("Weight", range.WeightDic.Keys, RefMineMold.cacheMap);
            covered = range.EndDepth;
        }

        // Every pattern that can be drawn at depth 1 must qualify, since any of them may come up.
        // If no range covers that depth the result is null, which counts as a failure.
        var guided = RefMineMoldRand.GetDepthRef(1)?.WeightDic.Keys.All(StartsWithGuidedOre) == true;
        report.Table<RefMineMoldRand>().Require("Weight", guided, "the guide needs ore 1 in the top row of the mine");
    }

    /// <summary>
    /// Key 0 is the pattern's top row; a pattern without one does not qualify.
    /// </summary>
    private static bool StartsWithGuidedOre(int mold) =>
        RefMineMoldDetail.GetMoldDepthItems(mold).GetValueOrDefault(0) is { } top
        && top.MoldItemList.Any(id => RefMineMoldItem.GetRef(id)?.OreType == GuidedOre);
}
