/*
 * Checks the tables of base stats, heroes and passive skills, and hands what is wrong to the
 * report. Check runs CheckStats first, then goes through the heroes and the passive skills. For a
 * hero, CanBeObtained follows the way in the hero's own row into the sign, shop, item or dragon
 * girl table, to see that it ends at this very hero. All of it reads the static cacheMap tables,
 * so they must be loaded first.
 */
namespace Vantor.Playtest.Checks;

/// <summary>The base stats, the heroes and the ways to get them.</summary>
public static class HeroRules
{
    /// <summary>
    /// The only hero that may have the way Null, and one that must not have the way DragonGirl.
    /// </summary>
    private const int FirstHero = 10001;
    private const int LevelCap = 100;

    public static void Check(Report report)
    {
        CheckStats(report);
        report.Table<RefRole>().Covers("Index", RefRole.cacheMap.Keys, [FirstHero]);
        var ways = RefRole.cacheMap.Values.Select(hero => hero.getWayData.type);
        report.Table<RefRole>().Covers("GetWay", ways, Enum.GetValues<RoleGetWayType>());
        foreach (var (row, hero) in report.Rows(RefRole.cacheMap))
        {
            row.Require("MaxLv", hero.MaxLv == LevelCap, "must be 100, or mastery points are lost at the next start");
            row.RefersAll("PassiveSkill", hero.passiveSkillIDList, RefRolePassiveSkill.cacheMap);
            row.Require("GetWay", CanBeObtained(hero), "does not lead to this hero");
            // A hero with 0 or less here has no unique skill, so its unlock level is left alone
            // too.
            if (hero.UniqueSkill > 0)
            {
                row.Refers("UniqueSkill", hero.UniqueSkill, RefRoleUniqueSkill.cacheMap);
                row.Require("UniqueSkillUnlockLv", hero.UniqueSkillUnlockLv >= 2, "must be 2 or more");
            }
        }

        foreach (var (row, passive) in report.Rows(RefRolePassiveSkill.cacheMap))
        {
            row.Refers("RoleID", passive.RoleID, RefRole.cacheMap);
            row.Require("UnlockLv", passive.UnlockLv >= 2, "must be 2 or more");
        }
    }

    private static void CheckStats(Report report)
    {
        var stats = RefBasePlayerData.cacheMap.Values.Select(stat => stat.PlayerDataType);
        report.Table<RefBasePlayerData>().Covers("PlayerDataType", stats, Enum.GetValues<BasePlayerDataType>());
        report.Table<RefExtraPlayerDataDesc>()
            .Covers("ExtraPlayerDataType", RefExtraPlayerDataDesc.cacheMap.Keys, Enum.GetValues<ExtraPlayerDataType>());
        report.Table<RefBasePlayerDataCost>()
            .Covers("Level", RefBasePlayerDataCost.cacheMap.Keys, Enumerable.Range(1, RefBasePlayerDataCost.unlimitLv));
        foreach (var (row, stat) in report.Rows(RefBasePlayerData.cacheMap))
        {
            // Finds the lowest level whose price is zero, negative, infinite or NaN. Levels start
            // at 1, so the default 0 can only mean that none was found: with MaxLv 3 and no price
            // at level 2, this gives 2. Range throws on a negative count, hence Math.Max.
            var unpriced = Enumerable.Range(1, Math.Max(stat.MaxLv, 0)).FirstOrDefault(level =>
                RefBasePlayerDataCost.GetValue(stat.PlayerDataType, level) is not (> 0 and < double.PositiveInfinity));
            row.Require("MaxLv", unpriced == 0, $"level {unpriced} has no price in baseplayerdatacost");
        }
    }

    /// <summary>
    /// The FirstPurchase numbers must have no gap: with 0, 1 and 2, two heroes come before number 2
    /// and it passes, but with only 0 and 2, one does and it fails. A way without an arm of its own
    /// passes.
    /// </summary>
    private static bool CanBeObtained(RefRole hero) => hero.getWayData switch
    {
        (RoleGetWayType.Null, _) => hero.Index == FirstHero,
        (RoleGetWayType.DragonGirl, _) when hero.Index == FirstHero => false,
        (RoleGetWayType.Diamond, var price) => price > 0,
        (RoleGetWayType.Sign, _) => RefSign.cacheMap.Values.Any(day => IsItemOf(hero, day.RewardID)),
        (RoleGetWayType.IAP, var index) => RefShopIAP.GetRef(index) is { } product
            && (product.IAPID.Contains("chooserole") || product.itemDic.Keys.Any(item => IsItemOf(hero, item))),
        // The shop offers the hero whose number is the count of earlier purchases, so the numbers count from 0.
        (RoleGetWayType.FirstPurchase, var earlier) => earlier >= 0 && RefRole.cacheMap.Values.Count(other =>
            other.getWayData.type == RoleGetWayType.FirstPurchase && other.getWayData.wayID < earlier) == earlier,
        (RoleGetWayType.DragonGirl, var girl) => RefDragonGirl.GetRef(girl)?.roleIDList.Contains(hero.Index) == true,
        _ => true,
    };

    /// <summary>
    /// An ItemSID counts within its ItemType only, so both must match; an index without an item
    /// gives false.
    /// </summary>
    private static bool IsItemOf(RefRole hero, int itemIndex) =>
        RefItem.GetRef(itemIndex) is { ItemType: ItemType.Role } item && item.ItemSID == hero.Index;
}
