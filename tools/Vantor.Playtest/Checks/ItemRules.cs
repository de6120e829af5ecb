/*
 * Checks the item table against the things that its rows stand for, then the offers shown for
 * lacking items, the boxes with their pools and rewards, and the texts that take no values. A
 * thing is identified by its ItemType and its number within that type, and CheckCatalogue and
 * CheckOffers build their demands from such pairs. Grants and CertainAmount are open to other
 * rules that deal with rewards; CheckBoxes uses Grants itself for what a box holds. The checks
 * only read the loaded tables and do not depend on each other's order.
 */
namespace Vantor.Playtest.Checks;

/// <summary>The item catalogue, the offers for lacking items, and boxes.</summary>
public static class ItemRules
{
    /// <summary>
    /// A count, not the last ID: the rows demanded are 0 to 102.
    /// </summary>
    private const int UnitsForEveryDouble = 103;

    /// <summary>
    /// The currencies that must have a row in the table of offers, beside the keys and mine items.
    /// Other currencies may have one, but need not.
    /// </summary>
    private static readonly CurrencyType[] OfferedCurrencies =
        [CurrencyType.EXPCrystal, CurrencyType.RelicCoin, CurrencyType.TraitCoin];

    /// <summary>
    /// The values of OtherItemType that must have an item. An item of type Other with a value not
    /// listed here is reported as naming nothing.
    /// </summary>
    private static readonly OtherItemType[] Entitlements =
        [OtherItemType.NotAD_Limit, OtherItemType.NotAD, OtherItemType.AutoBless];

    /// <summary>How much of an item every opening of a box gives. Nothing is certain in a random box.</summary>
    public static int CertainAmount(int boxId, ItemType type, int sid) => RefBox.GetRef(boxId) is { BoxType: BoxType.Fix } box
        ? box.RewardIDList.Select(RefBoxReward.GetRef).OfType<RefBoxReward>()
            .Where(reward => reward.ItemRewardID == RefItem.GetRef(type, sid)?.Index)
            .Sum(reward => reward.FixValue)
        : 0;

    /// <summary>Demands that the items exist and that the reward entry point does something with each.</summary>
    public static void Grants(this Place row, string column, params IEnumerable<int> items)
    {
        // Reports the indexes that have no item. The loop below drops those, so they are not
        // reported a second time as giving nothing.
        row.RefersSome(column, items, RefItem.cacheMap);
        foreach (var item in items.Select(RefItem.GetRef).OfType<RefItem>())
        {
            // True where the grant would be wasted. The table of the row matters only for boxes: a
            // DrawCard box passes in shopiap and is refused elsewhere, a Hook box passes
            // everywhere, and a Fix or Random box is refused everywhere. An item whose box does
            // not exist has a null type, which differs from both and so counts as lost. A hero
            // that does not exist is not counted as lost here; CheckCatalogue reports its item.
            var lost = item.ItemType switch
            {
                ItemType.Relic or ItemType.Ring or ItemType.Necklace or ItemType.Earrings => true,
                ItemType.Role => RefRole.GetRef(item.ItemSID)?.getWayData.type == RoleGetWayType.DragonGirl,

                // Only the shop's result window opens a box of summons, and nothing opens the other kinds.
                ItemType.Box => RefBox.GetRef(item.ItemSID)?.BoxType is var type
                    && type != BoxType.Hook && (type, row.Table) != (BoxType.DrawCard, "shopiap"),
                _ => false,
            };
            row.Require(column, !lost, $"granting {item.Name} here gives the player nothing");
        }
    }

    public static void Check(Report report)
    {
        report.Table<RefItemRank>().Covers("ItemRank", RefItemRank.cacheMap.Keys, Enum.GetValues<ItemRank>());
        report.Table<RefUnits>().Covers("UnitsID", RefUnits.cacheMap.Keys, Enumerable.Range(0, UnitsForEveryDouble));
        CheckCatalogue(report);
        CheckOffers(report);
        CheckBoxes(report);
        CheckPlainTexts(report);
    }

    /// <summary>Names, and the descriptions that are shown as they stand, are given no values to fill in.</summary>
    private static void CheckPlainTexts(Report report)
    {
        // Pairs each column's name with the way to read it, so that one loop serves record types
        // that share no common Name or Desc. A new table with plain texts needs only one more call
        // below.
        void Plain<TKey, T>(IReadOnlyDictionary<TKey, T> table, params (string Column, Func<T, string> Text)[] columns)
        {
            foreach (var (row, record) in report.Rows(table))
            {
                foreach (var (column, text) in columns)
                {
                    row.Placeholders(column, text(record), 0);
                }
            }
        }

        Plain(RefItem.cacheMap, ("Name", item => item.Name), ("Desc", item => item.Desc));
        Plain(RefBless.cacheMap, ("Name", bless => bless.Name), ("Desc", bless => bless.Desc));
        Plain(RefExtraPlayerDataDesc.cacheMap, ("Desc", bonus => bonus.Desc));
        Plain(RefRole.cacheMap, ("Name", hero => hero.Name));
        Plain(RefWeapon.cacheMap, ("Name", weapon => weapon.Name));
        Plain(RefArmor.cacheMap, ("Name", armor => armor.Name));
        Plain(RefSkill.cacheMap, ("Name", skill => skill.Name));
        Plain(RefRoleUniqueSkill.cacheMap, ("Name", skill => skill.Name));
        Plain(RefPartner.cacheMap, ("Name", partner => partner.Name));
        Plain(RefRelic.cacheMap, ("Name", relic => relic.Name));
        Plain(RefCollection.cacheMap, ("Name", collection => collection.Name));
        Plain(RefMastery.cacheMap, ("Name", node => node.Name));
        Plain(RefResearch.cacheMap, ("Name", node => node.Name));
        Plain(RefTask.cacheMap, ("Name", task => task.Name));
        Plain(RefShopIAP.cacheMap, ("Name", product => product.Name));
        Plain(RefEventsPass.cacheMap, ("Name", pass => pass.Name));
        Plain(RefFightLevelTitle.cacheMap, ("Title", title => title.Title));
    }

    private static void CheckCatalogue(Report report)
    {
        // ToDictionary throws if a type and number occur twice, which would end the check instead
        // of adding a finding.
        var ranks = Ranked().ToDictionary(thing => (thing.Type, thing.Sid), thing => thing.Rank);
        // Serves in both directions: each pair here must have an item, and an item must name a
        // pair from here. Boxes are left out because a box may exist without an item; the loop
        // below looks up an item's box in RefBox instead.
        var things = ranks.Keys
            .Concat(Enum.GetValues<CurrencyType>().Select(currency => (ItemType.Currency, (int)currency)))
            .Concat(Entitlements.Select(other => (ItemType.Other, (int)other)))
            .Concat(KeysAndMineItems())
            .Concat(RefRole.cacheMap.Keys.Select(hero => (ItemType.Role, hero)))
            .Concat(RefRelic.cacheMap.Keys.Select(relic => (ItemType.Relic, relic)))
            .Append((ItemType.Favorability, 1))
            .ToHashSet();
        var listed = RefItem.cacheMap.Values.Select(item => (item.ItemType, item.ItemSID));
        report.Table<RefItem>().Covers("ItemSID", listed, things);
        report.Table<RefItem>().Unique("ItemSID", listed);
        foreach (var (row, item) in report.Rows(RefItem.cacheMap))
        {
            var pair = (item.ItemType, item.ItemSID);
            var exists = item.ItemType == ItemType.Box ? RefBox.cacheMap.ContainsKey(item.ItemSID) : things.Contains(pair);
            row.Require("ItemSID", exists, $"names no {item.ItemType}");
            row.Require("Index", item.Index > 0, "0 stands for an empty slot");
            row.Require("Quality", Enum.IsDefined((ItemRank)item.Quality), "must be 1 to 7");
            // Only weapons, armor, skills and partners are in ranks. For other items the fallback
            // is the item's own Quality, so the comparison holds by itself. A weapon of Rank 5
            // whose item has Quality 4 is reported.
            row.Require("Quality", item.Quality == ranks.GetValueOrDefault(pair, item.Quality), "differs from the thing's Rank");
        }
    }

    private static IEnumerable<(ItemType Type, int Sid, int Rank)> Ranked() =>
    [
        .. RefWeapon.cacheMap.Values.Select(weapon => (ItemType.Weapon, weapon.Index, weapon.Rank)),
        .. RefArmor.cacheMap.Values.Select(armor => (ItemType.Armor, armor.Index, armor.Rank)),
        .. RefSkill.cacheMap.Values.Select(skill => (ItemType.Skill, skill.Index, skill.Rank)),
        .. RefPartner.cacheMap.Values.Select(partner => (ItemType.Partner, partner.Index, partner.Rank)),
    ];

    /// <summary>
    /// Shared by the catalogue and the offers, so a new dungeon or MineItemType value calls for
    /// both an item and a row in the table of offers.
    /// </summary>
    private static IEnumerable<(ItemType Type, int Sid)> KeysAndMineItems() =>
    [
        .. StageRules.Dungeons.Select(mode => (ItemType.Key, (int)mode)),
        .. Enum.GetValues<MineItemType>().Select(item => (ItemType.Mine, (int)item)),
    ];

    private static void CheckOffers(Report report)
    {
        // The table of offers is keyed by item index, so each pair is turned into one. A pair
        // without an item gives null, which OfType drops; CheckCatalogue reports it.
        var offered = KeysAndMineItems()
            .Concat(OfferedCurrencies.Select(currency => (Type: ItemType.Currency, Sid: (int)currency)))
            .Select(thing => RefItem.GetRef(thing.Type, thing.Sid)?.Index)
            .OfType<int>();
        report.Table<RefItemNotEnoughTip>().Covers("Index", RefItemNotEnoughTip.cacheMap.Keys, offered);
        foreach (var (row, offer) in report.Rows(RefItemNotEnoughTip.cacheMap))
        {
            row.Refers("Index", offer.Index, RefItem.cacheMap);
            var inMine = RefItem.GetRef(offer.Index)?.ItemType == ItemType.Mine;
            var overMine = inMine && offer.tipTypeList.Contains(ItemTipType.Dungeon);
            row.Require("ItemTipTypeStr", !overMine, "offers a dungeon, which would open over the mine");
            // A range over the enumeration's numeric order: a value placed between these two would
            // count as having a daily counter.
            var counted = offer.VTRADRewardType is >= VTRADRewardType.MinePickaxe and <= VTRADRewardType.TraitCoin;
            row.Require("VTRADRewardType", counted || offer.VTRADRewardType == VTRADRewardType.None, "has no daily counter");
            // An offer with the type None may leave both numbers at 0.
            row.Require("ADReward", !counted || offer is { ADReward: > 0, MaxADCount: > 0 }, "and MaxADCount must be above 0");
            foreach (var id in offer.IAPList.Where(id => id != ""))
            {
                // An unknown product gives null, and null > 0 is false, so this catches both a
                // missing product and an empty PrefabName.
                row.Require("IAPStr", RefShopIAP.Find(id)?.PrefabName.Length > 0, $"{id} is no product with a PrefabName");
            }
        }
    }

    private static void CheckBoxes(Report report)
    {
        foreach (var (row, box) in report.Rows(RefBox.cacheMap))
        {
            switch (box.BoxType)
            {
                case BoxType.Random:
                    row.RefersSome("Pools", box.poolIDList, RefBoxPool.cacheMap);
                    break;
                case BoxType.DrawCard:
                    row.Require("DrawCard", box.summonDic.Count > 0, "is empty");
                    break;
                case BoxType.Hook:
                    // For a Hook box the list holds item indexes, while for the kinds under
                    // default it holds keys of RefBoxReward. Only the first entry is looked at.
                    // The cast and the two currencies form one pattern, so the item must be a
                    // currency in either case.
                    var paysCoins = RefItem.GetRef(box.RewardIDList.FirstOrDefault()) is { ItemType: ItemType.Currency } item
                        && (CurrencyType)item.ItemSID is CurrencyType.Coin or CurrencyType.EventsCoin;
                    row.Require("Rewards", paysCoins, "must be the item of Coin or EventsCoin");
                    row.Require("HookValue", box.HookValue > 0, "must be above 0");
                    break;
                // Takes in Fix, whose rewards CertainAmount adds up.
                default:
                    row.RefersSome("Rewards", box.RewardIDList, RefBoxReward.cacheMap);
                    break;
            }
        }

        foreach (var (row, entry) in report.Rows(RefBoxPool.cacheMap))
        {
            // A Random box names pools, a pool entry names a reward, and the reward names the
            // item, so each link is checked in its own table.
            row.Refers("Reward", entry.Reward, RefBoxReward.cacheMap);
        }

        // Only a trial could open a box within a box. Refusing them everywhere also rules out a box that holds itself.
        foreach (var (row, reward) in report.Rows(RefBoxReward.cacheMap))
        {
            // Grants lets a Hook box through, but the Hook case above demands a currency as its
            // first reward.
            row.Grants("ItemRewardID", reward.ItemRewardID);
        }
    }
}
