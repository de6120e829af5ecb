/*
 * Tests the tables of summon banners, products, sign-in days and wheel segments against each other
 * and against the item table. Check is the entry point: it runs the banner and product passes,
 * then goes through the sign-in and the wheel itself. The passes read the static cacheMap of each
 * table, so the tables have to be filled before the call. Each rule takes a place from the report,
 * for a table or one row, and gives it a column, a condition that must hold and a message. The
 * product pass also hands each row to three helpers, for entitlements, heroes and pages.
 */
namespace Vantor.Playtest.Checks;

/// <summary>Summon banners, products, the sign-in and the wheel.</summary>
public static class ShopRules
{
    /// <summary>
    /// Serves two rules: which levels every banner must have, and which level is the last and so
    /// has no TargetExp.
    /// </summary>
    private const int BannerLevels = 10;

    /// <summary>The cards that can show a product; an empty name fits any of them.</summary>
    private static readonly string[] Cards =
        ["", .. Enum.GetValues<ShopPackageViewType>().Select(kind => $"OptionType{(int)kind}"), ShopDWPackageView.CardName];

    public static void Check(Report report)
    {
        CheckBanners(report);
        CheckProducts(report);
        report.Table<RefSign>().CountsFromOne("Index", RefSign.cacheMap.Keys);
        foreach (var (row, day) in report.Rows(RefSign.cacheMap))
        {
            row.Grants("RewardID", day.RewardID);
            // An item that is not found gives null and passes, so this rule speaks only of the
            // kind of items that exist.
            var shown = RefItem.GetRef(day.RewardID)?.ItemType is null or ItemType.Currency or ItemType.Weapon or ItemType.Role;
            row.Require("RewardID", shown, "a day can show only a currency, a weapon or a hero");
        }

        // Single segments may weigh 0 as long as the whole wheel comes to more than 0. An empty
        // table sums to 0 and fails.
        report.Table<RefSpin>()
            .Require("Prob", RefSpin.cacheMap.Values.Sum(segment => segment.Prob) > 0, "must add up to more than 0");
        foreach (var (row, segment) in report.Rows(RefSpin.cacheMap))
        {
            // A missing item gives null, which is neither kind, so it fails here, unlike on a
            // sign-in day.
            var paid = RefItem.GetRef(segment.ItemIndex)?.ItemType is ItemType.Currency or ItemType.Key;
            row.Require("ItemIndex", paid, "the wheel pays only currencies and keys");
        }
    }

    private static void CheckBanners(Report report)
    {
        // Pairs each of the three banners with levels 1 to 10, which makes 30 combinations that
        // the table must have.
        var levels =
            from banner in new[] { ShopSummonType.Equip, ShopSummonType.Skill, ShopSummonType.Partner }
            from level in Enumerable.Range(1, BannerLevels)
            select (banner, level);
        report.Table<RefShopSummon>()
            .Covers("Lv", RefShopSummon.cacheMap.Values.Select(row => (row.ShopSummonType, row.Lv)), levels);
        foreach (var (row, level) in report.Rows(RefShopSummon.cacheMap))
        {
            row.Require("ShopSummonType", level.ShopSummonType != ShopSummonType.All, "All is no banner");
            // Compares two conditions, since > and < bind tighter than ==. Level 9 with TargetExp
            // 0 gives false == true and fails, and so does level 10 with 500, as true == false.
            row.Require("TargetExp", level.TargetExp > 0 == level.Lv < BannerLevels, "must be 0 at the last level only");
            row.RefersAll("Pool", level.poolList, RefShopSummonPool.cacheMap);
            // A pool that is not found counts as rank 0. The ranks must equal the enum's values in
            // ascending order, so a gap, a repeat or a swap fails.
            var ranks = level.poolList.Select(RefShopSummonPool.GetRef).Select(pool => pool?.ItemRank ?? 0);
            row.Require("Pool", ranks.SequenceEqual(Enum.GetValues<ItemRank>()), "needs one pool of each rank, lowest first");
            // Weights and pools are matched by position, so both lists need the same length.
            row.Require("Prob", level.probList.Count == level.poolList.Count && level.probList.Sum() > 0, "must weigh each pool");
            if (level is { ShopSummonType: ShopSummonType.Equip, Lv: 1 })
            {
                // The guide equips a weapon from the first summon.
                var drawn = level.poolList
                    .Where((_, i) => level.probList.ElementAtOrDefault(i) > 0)
                    .Select(RefShopSummonPool.GetRef);
                // A pool without a row gives null, which is not true, so it fails. If no pool has
                // a weight above 0, All holds for the empty sequence and only the Prob rule
                // reports the row.
                var weapons = drawn.All(pool => pool?.rewardList.Select(RefShopSummonReward.GetRef)
                    .Any(reward => reward?.ItemType == ItemType.Weapon) == true);
                row.Require("Pool", weapons, "every pool that the first summons draw needs a weapon");
            }
        }

        foreach (var (row, reward) in report.Rows(RefShopSummonReward.cacheMap))
        {
            // A type that typeDic lacks gives null, which ends as a finding like an unknown id
            // within a known type.
            var listed = RefItem.typeDic.GetValueOrDefault(reward.ItemType)?.ContainsKey(reward.ItemSID) == true;
            row.Require("ItemSID", listed, $"item has no {reward.ItemType} {reward.ItemSID}");
        }

        foreach (var (row, pool) in report.Rows(RefShopSummonPool.cacheMap))
        {
            row.RefersSome("Rewards", pool.rewardList, RefShopSummonReward.cacheMap);
            foreach (var reward in pool.rewardList.Select(RefShopSummonReward.GetRef).OfType<RefShopSummonReward>())
            {
                // Rewards without a row were dropped by OfType. One whose item is missing has a
                // null quality, which equals no rank, so it fails.
                var fits = reward.ItemType is ItemType.Weapon or ItemType.Armor or ItemType.Skill or ItemType.Partner
                    && RefItem.GetRef(reward.ItemType, reward.ItemSID)?.Quality == (int)pool.ItemRank;
                row.Require("Rewards", fits, $"{reward.Index} is no {pool.ItemRank} weapon, armour, skill or partner");
            }
        }
    }

    private static void CheckProducts(Report report)
    {
        report.Table<RefShopIAP>().Unique("IAPID", RefShopIAP.cacheMap.Values.Select(product => product.IAPID));
        var pages = RefShopIAP.cacheMap.Values.Select(product => product.ShopPageType);
        report.Table<RefShopIAP>().Covers(
            "ShopPageType", pages, [ShopPageType.Package, ShopPageType.DailyWeekly, ShopPageType.Special, ShopPageType.Events]);
        report.Table<RefShopIAP>().Covers("PrefabName", RefShopIAP.cacheMap.Values.Select(product => product.PrefabName), Cards);
        foreach (var (row, product) in report.Rows(RefShopIAP.cacheMap))
        {
            row.Grants("Content", product.itemDic.Keys);
            // The dictionary holds an item once, so three comma-separated parts of which two name
            // the same item give 2 against 3.
            row.Require("Content", product.itemDic.Count == product.Content.Split(',').Length, "repeats an item");
            row.Require("CycleCount", product.CycleCount != 0, "0 is never for sale; -1 is unlimited");
            row.Require("PrefabName", Cards.Contains(product.PrefabName), $"must be one of {string.Join(", ", Cards[1..])}");
            row.Require(
                "ShopPageType", product.ShopPageType is not (ShopPageType.Null or ShopPageType.Summon), "lists no products");
            // A product type other than 0 passes only with a CycleCount of exactly 1, so both 3
            // and the unlimited -1 need type 0.
            row.Require(
                "IAPProductType", product.IAPProductType == 0 || product.CycleCount == 1, "must be 0 for a repeatable product");
            var resets = product.CycleType is not (ShopIAPCycleType.None or ShopIAPCycleType.Life);
            row.Require("CycleType", resets || product.ShopPageType != ShopPageType.DailyWeekly, "has no card on this page");
            if (product.CycleType == ShopIAPCycleType.WeekBonus)
            {
                row.Refers("IAPID", product.IAPID, RefShopIAPExtra.cacheMap);
                // Both counts must be 1: a currency beside a weapon fails on the first, a lone
                // weapon on the second.
                var currencies = product.itemDic.Keys.Select(RefItem.GetRef).Where(item => item?.ItemType == ItemType.Currency);
                row.Require("Content", product.itemDic.Count == 1 && currencies.Count() == 1, "a bonus pack holds one currency");
            }

            var isTableId = !product.IAPID.StartsWith(QZIAPMgr.PackageName, StringComparison.Ordinal);
            row.Require("IAPID", isTableId, "is the id without the store's prefix");
            row.Require("IAPID", product.IAPID != QZIAPMgr.EventsPassIAP, "the pass is sold without a row");
            CheckEntitlements(row, product);
            CheckHeroes(row, product);
            CheckHeroPages(row, product);
        }

        // The other direction of the WeekBonus rule above: there a product needs its extra row,
        // here an extra row needs its product.
        foreach (var (row, extra) in report.Rows(RefShopIAPExtra.cacheMap))
        {
            row.Require("IAPID", RefShopIAP.Find(extra.IAPID) is not null, "names no product");
        }
    }

    // The timed entitlement is sold again whenever it has run out, which only its id tells the shop. Whatever lasts for
    // good is sold once, and may not bear that id, or a player who holds the timed one could never buy it.
    private static void CheckEntitlements(Place row, RefShopIAP product)
    {
        var others = product.itemDic.Keys.Select(RefItem.GetRef)
            .Where(item => item?.ItemType == ItemType.Other).Select(item => (OtherItemType)item!.ItemSID).ToList();
        var isTimed = BaseShopIAPInfo.SellsTimedNoAds(product);
        // Comparing the two flags catches both mistakes: a timed id without the item, and the item
        // under any other id.
        row.Require(
            "Content", isTimed == others.Contains(OtherItemType.NotAD_Limit), "only the notad_limit id sells timed no-ads");
        if (others.Any(other => other is OtherItemType.NotAD or OtherItemType.AutoBless))
        {
            row.Require("IAPID", !isTimed, "sells something for good, so it may not be taken for timed no-ads");
            row.Require("CycleCount", product is { CycleType: ShopIAPCycleType.Life, CycleCount: 1 }, "must be Life and 1");
        }
    }

    // The shop finds the heroes of a product on the pages that can show them, and a choice needs something to choose from.
    private static void CheckHeroPages(Place row, RefShopIAP product)
    {
        // This value is made here, so matching it with a hero's getWayData depends on the two
        // being compared by value, not by reference.
        var way = new RoleGetWayData(RoleGetWayType.IAP, product.Index);
        var heroes = RefRole.cacheMap.Values.Count(hero => hero.getWayData == way);
        row.Require("ShopPageType", heroes == 0 || product.ShopPageType is ShopPageType.Package or ShopPageType.Special,
            "a product that gives a hero belongs on the Package or Special page");
        var choosable = heroes >= 2 && product.ShopPageType == ShopPageType.Special;
        // A product that is no choice passes. A choice with one hero fails even on the Special
        // page, as does one with two heroes on Package.
        row.Require("IAPID", !ShopChooseIAPInfo.IsChoice(product) || choosable, "a choice needs two heroes or more, on Special");
    }

    // A hero that a purchase adds by itself would be listed twice if the content named it too.
    private static void CheckHeroes(Place row, RefShopIAP product)
    {
        var isChoice = ShopChooseIAPInfo.IsChoice(product);
        // First-purchase heroes count for every product, but heroes tied to this product only when
        // it is a choice. A plain product may therefore name its own hero in the content.
        var added = RefRole.cacheMap.Values
            .Where(hero => hero.getWayData.type == RoleGetWayType.FirstPurchase
                || (isChoice && hero.getWayData == new RoleGetWayData(RoleGetWayType.IAP, product.Index)))
            .Select(hero => hero.Index);
        var listed = product.itemDic.Keys.Select(RefItem.GetRef).Where(item => item?.ItemType == ItemType.Role);
        row.Require("Content", !listed.Any(item => added.Contains(item!.ItemSID)), "lists a bonus or chosen hero");
    }
}
