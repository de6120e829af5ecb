/*
 * Tests the tables behind a player's lasting growth: equipment, skills, partners, relics, mastery,
 * research, traits, collections and blessings. Check calls one method for each topic, and these do
 * not depend on each other's results. Shared rules sit in helpers: CheckGrowth for ranks and
 * multipliers, WeakestFirst for file order, and CheckParents for both trees, which pass in their
 * own test of a valid parent. Several rules depend on the order in which a cacheMap gives its
 * rows, so that has to stay the order of the file.
 */
namespace Vantor.Playtest.Checks;

/// <summary>Relic levels and summons, the mastery and research trees, traits, collections and blessings.</summary>
public static class UpgradeRules
{
    /// <summary>
    /// A mastery node with this MaxLv or more counts as one that is never completed, so it cannot
    /// be a parent.
    /// </summary>
    private const int UnlimitedLevel = 999;
    /// <summary>
    /// The messages of the rules that use TraitSlots, SkillSlots and CollectionLevels spell out 5,
    /// 6 and 100, so constant and message have to change together.
    /// </summary>
    private const int TraitSlots = 5;
    private const int SkillSlots = 6;
    private const int PartnerSlots = 5;
    private const int CollectionLevels = 100;

    /// <summary>The bonuses that only research adds up.</summary>
    private static readonly ExtraPlayerDataType[] MineBonuses =
    [
        ExtraPlayerDataType.MaxPickaxe, ExtraPlayerDataType.PickaxeRecovery, ExtraPlayerDataType.OreGain,
        ExtraPlayerDataType.ResearchSPD,
    ];

    public static void Check(Report report)
    {
        CheckCollectibles(report);
        CheckBonusKinds(report);
        CheckRelics(report);
        CheckMastery(report);
        CheckResearch(report);
        CheckTraits(report);
        CheckCollections(report);
        CheckBlessings(report);
    }

    /// <summary>Every effect shrinks a little with each level, and the slots can all be filled.</summary>
    private static void CheckCollectibles(Report report)
    {
        report.Table<RefSkill>().Require("Index", RefSkill.cacheMap.Count >= SkillSlots, "needs a skill for each of the 6 slots");
        report.Table<RefPartner>().Require("Index", RefPartner.cacheMap.Count >= PartnerSlots, "needs a partner for each slot");
        // Weapons and armour are cast to their common type RefEquip so that one loop can apply the
        // same rules to both.
        IEnumerable<(Place Row, RefEquip Gear)> gear =
        [
            .. report.Rows(RefWeapon.cacheMap).Select(entry => (entry.Row, (RefEquip)entry.Record)),
            .. report.Rows(RefArmor.cacheMap).Select(entry => (entry.Row, (RefEquip)entry.Record)),
        ];
        foreach (var (row, piece) in gear)
        {
            CheckGrowth(row, piece.Rank, ("OwnMul", piece.OwnMul), ("EquipMul", piece.EquipMul));
            row.Require("EquipID", piece.EquipID >= 1, "must be 1 or more");
        }

        foreach (var (row, skill) in report.Rows(RefSkill.cacheMap))
        {
            CheckGrowth(row, skill.Rank, ("OwnMul", skill.OwnMul));
        }

        foreach (var (row, partner) in report.Rows(RefPartner.cacheMap))
        {
            CheckGrowth(row, partner.Rank, ("OwnMul", partner.OwnMul));
        }

        // The lists show the rows as they stand in the file, and the window picks the first as the weakest.
        WeakestFirst(report.Table<RefWeapon>(), RefWeapon.cacheMap.Values.Select(weapon => (weapon.Index, weapon.Rank)));
        WeakestFirst(report.Table<RefArmor>(), RefArmor.cacheMap.Values.Select(armor => (armor.Index, armor.Rank)));
        WeakestFirst(report.Table<RefSkill>(), RefSkill.cacheMap.Values.Select(skill => (skill.Index, skill.Rank)));
        WeakestFirst(report.Table<RefPartner>(), RefPartner.cacheMap.Values.Select(partner => (partner.Index, partner.Rank)));
    }

    /// <summary>
    /// The rows are enumerated more than once, so the sequence must give the same order each time.
    /// </summary>
    private static void WeakestFirst(Place table, IEnumerable<(int Index, int Rank)> rows)
    {
        table.Ascends("Index", rows.Select(row => row.Index));
        // Pairs each row with the next one. Ranks 1, 1, 2, 1 give the pairs (1, 1), (1, 2) and (2,
        // 1), of which only the last fails, so equal ranks may follow each other. With fewer than
        // two rows there is no pair.
        foreach (var (before, after) in rows.Zip(rows.Skip(1)))
        {
            table.Require("Rank", before.Rank <= after.Rank, $"{after.Index} is weaker than {before.Index}, which it follows");
        }
    }

    /// <summary>The totals of the mine's bonuses are read from research alone.</summary>
    private static void CheckBonusKinds(Report report)
    {
        // The kinds function returns a sequence because a trait group can have several effects
        // where the other tables have one kind per row.
        void Check<T>(IReadOnlyDictionary<int, T> table, string column, Func<T, IEnumerable<ExtraPlayerDataType>> kinds)
        {
            foreach (var (row, record) in report.Rows(table))
            {
                var lost = kinds(record).Intersect(MineBonuses).ToList();
                row.Require(column, lost.Count == 0, $"{string.Join(", ", lost)} counts only from research");
            }
        }

        // Research is not in this list, as the mine's bonuses are valid there. Another table that
        // grants such bonuses is checked only if it gets a line here.
        Check(RefRolePassiveSkill.cacheMap, "ExtraPlayerDataType", passive => [passive.ExtraPlayerDataType]);
        Check(RefMastery.cacheMap, "ExtraPlayerDataType", node => [node.ExtraPlayerDataType]);
        Check(RefTrait.cacheMap, "ExtraPlayerDataType", trait => [trait.ExtraPlayerDataType]);
        Check(RefTraitGroup.cacheMap, "TraitGroupEffect", bonus => bonus.EffectList);
        Check(RefCollection.cacheMap, "ExtraPlayerDataType", collection => [collection.ExtraPlayerDataType]);
        Check(RefDragonGirlBless.cacheMap, "ExtraPlayerDataType", bless => [bless.ExtraPlayerDataType]);
    }

    private static void CheckGrowth(Place row, int rank, params (string Column, float Decay)[] decays)
    {
        row.Require("Rank", Enum.IsDefined((ItemRank)rank), "must be 1 to 7");
        foreach (var (column, decay) in decays)
        {
            // 0 is allowed and 1 is not. NaN fails too, as it meets neither bound.
            row.Require(column, decay is >= 0 and < 1, "must be at least 0 and below 1");
        }
    }

    private static void CheckRelics(Report report)
    {
        // Goes through the enum and not the dictionary, so a type without any level is handed over
        // as an empty list instead of being passed over.
        foreach (var kind in Enum.GetValues<RelicType>())
        {
            (report.Table<RefRelicLv>() with { Row = $"{kind}" })
                .CountsFromOne("Lv", RefRelicLv.typeLvDic.GetValueOrDefault(kind)?.Keys ?? []);
        }

        var kinds = RefRelic.cacheMap.Values.Select(relic => relic.RelicType);
        report.Table<RefRelic>().Covers("RelicType", kinds, Enum.GetValues<RelicType>());
        // With 12 relics there must be rows 1 to 12, one for each summon until all are owned.
        report.Table<RefRelicSummon>()
            .Covers("Index", RefRelicSummon.cacheMap.Keys, Enumerable.Range(1, RefRelic.cacheMap.Count));
        foreach (var (row, summon) in report.Rows(RefRelicSummon.cacheMap))
        {
            row.RefersAll("Pool", summon.poolList, RefRelic.cacheMap);
            // A relic counts as drawable if its weight is above 0 or if the list of weights ends
            // before it, and a relic listed twice counts once. On summon 3 two relics are already
            // owned, so weights 1, 1, 0 over three relics leave 2 drawable, which may be just
            // those two. Asking for at least Index different relics leaves one that is new.
            var drawable = summon.poolList.Where((_, i) => i >= summon.probList.Count || summon.probList[i] > 0).Distinct();
            row.Require("Pool", drawable.Count() >= summon.Index, "may hold only owned relics, which ends summoning for good");
        }
    }

    private static void CheckMastery(Report report)
    {
        var trees = RefMastery.cacheMap.Values.Select(node => node.MasteryType);
        report.Table<RefMastery>().Covers("MasteryType", trees, Enum.GetValues<MasteryType>());
        foreach (var tree in Enum.GetValues<MasteryType>())
        {
            // The filter comes first, so rows of different trees may be mixed in the file. Within
            // a tree, steps 1, 1, 2 pass and 1, 2, 1 fails.
            var steps = RefMastery.cacheMap.Values.Where(node => node.MasteryType == tree).Select(node => node.Step);
            (report.Table<RefMastery>() with { Row = $"{tree}" })
                .Require("Step", steps.Zip(steps.Skip(1)).All(pair => pair.First <= pair.Second), "must not fall in file order");
        }

        foreach (var (row, node) in report.Rows(RefMastery.cacheMap))
        {
            // The parent must exist, belong to the same tree, stand exactly one step earlier and
            // have a MaxLv below 999.
            CheckParents(row, node.Step, node.parentIDList, id => RefMastery.GetRef(id) is { MaxLv: < UnlimitedLevel } parent
                && parent.MasteryType == node.MasteryType && parent.Step == node.Step - 1);
        }
    }

    private static void CheckResearch(Report report)
    {
        foreach (var (row, node) in report.Rows(RefResearch.cacheMap))
        {
            // An unknown id gives a null step, which equals no number, so it fails. Research has
            // no separate trees and no limit on a parent's level to compare.
            CheckParents(row, node.Step, node.parentIDList, id => RefResearch.GetRef(id)?.Step == node.Step - 1);
            // The values, ore costs and times are each held to one entry per stage, so a change of
            // StageCount means changing all three lists.
            row.Require("AttrValues", node.valueList.Count == node.StageCount, "needs StageCount values");
            row.Require("OreCosts", node.costList.Count == node.StageCount, "needs StageCount values");
            row.Require("TimeCosts", node.timeCostList.Count == node.StageCount, "needs StageCount values");
            row.Require("ExtraPlayerDataType", node.ExtraPlayerDataType != ExtraPlayerDataType.OreGain, "nothing reads OreGain");
            // True for every other kind of bonus. For MaxPickaxe 2.0 passes and 2.5 fails.
            var counts = node.ExtraPlayerDataType != ExtraPlayerDataType.MaxPickaxe || node.valueList.All(float.IsInteger);
            row.Require("AttrValues", counts, "counts pickaxes, so its values must be whole numbers");
        }
    }

    private static void CheckParents(Place row, int step, IReadOnlyList<int> parentIds, Func<int, bool> canBeParent)
    {
        // Ids of 0 or below mean no parent, so a list with only a 0 is the same as an empty one.
        var parents = parentIds.Where(id => id > 0).ToList();
        // A node of step 1 may have none. If it names one, the test that the caller passes in
        // would look for a parent of step 0.
        row.Require("ParentIds", step == 1 || parents.Count > 0, "only the first step has no parents");
        foreach (var id in parents)
        {
            row.Require("ParentIds", canBeParent(id), $"{id} is not a node of the previous step that can be completed");
        }
    }

    private static void CheckTraits(Report report)
    {
        var ranks = Enum.GetValues<TraitRank>();
        // A rank whose weight is 0 is treated like a rank that is missing from the table.
        var rollable = RefTraitRank.cacheMap.Values.Where(rank => rank.Weight > 0).Select(rank => rank.TraitRank);
        report.Table<RefTraitRank>().Covers("TraitRank", rollable, ranks);
        foreach (var (kind, traits) in RefTrait.typeRankDic)
        {
            (report.Table<RefTrait>() with { Row = $"{kind}" }).Covers("TraitRank", traits.Keys, ranks);
        }

        // Repeats are dropped before the comparison, so an element may have several rows. What
        // counts is the order in which the elements first appear.
        var elements = RefTraitGroup.cacheMap.Values.Select(bonus => bonus.TraitGroupType).Distinct();
        report.Table<RefTraitGroup>()
            .Require("TraitGroupType", elements.SequenceEqual(Enum.GetValues<TraitGroupType>()), "needs all elements, in order");
        foreach (var (row, bonus) in report.Rows(RefTraitGroup.cacheMap))
        {
            row.Require("TargetLv", bonus.TargetLv is >= 1 and <= TraitSlots, "must be 1 to 5");
            row.Placeholders("Desc", bonus.Desc, 1);
        }
    }

    private static void CheckCollections(Report report)
    {
        var kinds = RefCollection.cacheMap.Values.Select(collection => collection.CollectionType);
        report.Table<RefCollection>().Covers("CollectionType", kinds, Enum.GetValues<CollectionType>());
        foreach (var (row, collection) in report.Rows(RefCollection.cacheMap))
        {
            row.Require("MaxLv", collection.MaxLv is >= 1 and <= CollectionLevels, "must be 1 to 100");
            // Any type other than Equip and Skill is looked up among the partners, so a new type
            // needs its own case unless it collects partners too.
            switch (collection.CollectionType)
            {
                case CollectionType.Equip:
                    row.RefersSome("Units", collection.unitList, RefWeapon.cacheMap);
                    break;
                case CollectionType.Skill:
                    row.RefersSome("Units", collection.unitList, RefSkill.cacheMap);
                    break;
                default:
                    row.RefersSome("Units", collection.unitList, RefPartner.cacheMap);
                    break;
            }
        }
    }

    private static void CheckBlessings(Report report)
    {
        var kinds = RefBless.cacheMap.Values.Select(bless => bless.BlessType);
        report.Table<RefBless>().Covers("BlessType", kinds, Enum.GetValues<BlessType>());
        foreach (var (row, bless) in report.Rows(RefBless.cacheMap))
        {
            // The value at the highest level: 0.1 + 0.02 * 40 is 0.9 and passes for SkillCD, while
            // 50 levels give 1.1 and fail. Other blessings may go above 1.
            var highest = bless.BaseValue + bless.GrownValue * bless.MaxLv;
            row.Require("GrownValue", bless.BlessType != BlessType.SkillCD || highest < 1, "would remove the whole cool-down");
            row.Require("MaxLv", bless.MaxLv >= 2, "must be 2 or more, or every use is free");
        }
    }
}
