/*
 * Checks the event tables and the dragon's rows against each other and against what the screens
 * and the guide count on. Check runs the groups one after another over the static tables, which
 * must be filled by then; the groups share no results, and each puts its mistakes on the report by
 * row, or by table where no single row is to blame. Track joins an event's passes to their levels,
 * both for CheckEvents and for EveryEventReports, which stands apart from the checks: it takes no
 * report and only answers a question.
 */
using System.Text.RegularExpressions;

namespace Vantor.Playtest.Checks;

/// <summary>Events with their passes, gacha boards and learning track, and the dragon.</summary>
public static partial class EventRules
{
    /// <summary>The id of the event and of the dragon that the territory's screens name.</summary>
    private const int FirstId = 101;

    /// <summary>
    /// The fewest learning points that a prize of them on board 1 may give, so that a single draw
    /// pays for the lesson.
    /// </summary>
    private const int FirstLessonPrice = 100;
    private const int MinutesPerHour = 60;

    /// <summary>The slots of the events hero page.</summary>
    private static readonly (ItemType Kind, string Column, int Slots)[] Slots =
        [(ItemType.Skill, "Skills", 6), (ItemType.Partner, "Partners", 5), (ItemType.Relic, "Relics", 7)];

    /// <summary>Whether clearing a level in any event is reported as this eventspasslevel row, the first that names it.</summary>
    public static bool EveryEventReports(int passLevel) =>
        RefEventsPassLevel.GetRef(passLevel) is { } named
        && RefEventsPassLevel.cacheMap.Values.First(row => row.LevelID == named.LevelID) == named
        && RefEvents.cacheMap.Keys.All(id => Track(id).Contains(named.LevelID));

    public static void Check(Report report)
    {
        CheckEvents(report);
        CheckPasses(report);
        CheckGacha(report);
        CheckLessons(report);
        CheckSupplies(report);
        CheckDragon(report);
    }

    /// <summary>
    /// Gives the level ids pass by pass, in the order of the two lists, so a caller that tests
    /// their order also tests it across the border between passes.
    /// </summary>
    private static IEnumerable<int> Track(int eventId) =>
        RefEventsPass.GetPassList(eventId).SelectMany(pass => RefEventsPassLevel.GetLevelList(pass.Index));

    private static void CheckEvents(Report report)
    {
        report.Table<RefEvents>().Covers("Index", RefEvents.cacheMap.Keys, [FirstId]);
        foreach (var (row, events) in report.Rows(RefEvents.cacheMap))
        {
            row.Require("Index", events.Index > 0, "0 stands for no event");
            row.Require("Days", events.Days >= 1, "must be 1 or more");
            row.Require("GirlID", events.GirlID == FirstId, "must be 101, the dragon that the room shows");
            row.RefersAll("Skills", events.ItemDic[ItemType.Skill], RefSkill.cacheMap);
            row.RefersAll("Partners", events.ItemDic[ItemType.Partner], RefPartner.cacheMap);
            row.RefersAll("Relics", events.ItemDic[ItemType.Relic], RefRelic.cacheMap);
            foreach (var (kind, column, slots) in Slots)
            {
                // Six skills fit, for example, and a seventh would have no slot.
                row.Require(column, events.ItemDic[kind].Count <= slots, $"has only {slots} slots");
            }

            // Counts the levels of all the event's passes together; CheckPasses separately asks
            // for at least one in each pass.
            row.Require("Index", Track(events.Index).Count() >= 2, "needs at least two levels in eventspasslevel");
            // The order runs through the whole track: a first pass with levels 3 and 5 followed by
            // a second with level 4 breaks it.
            report.Table<RefEventsPassLevel>().Ascends("LevelID", Track(events.Index));

            // Ids without a relic are dropped here, since RefersAll has dealt with them above.
            var relics = events.ItemDic[ItemType.Relic].Select(RefRelic.GetRef).OfType<RefRelic>().ToList();
            row.Ascends("Relics", relics.Select(relic => (int)relic.RelicType));
            foreach (var relic in relics)
            {
                row.Require("Relics", !UsesMainPlayer(relic), $"{relic.Index} draws on the main game's stats");
            }
        }
    }

    /// <summary>
    /// Judges a relic by the buffs of its skill at level 1 only. A relic whose skill has no effect
    /// at that level counts as not drawing on those stats.
    /// </summary>
    private static bool UsesMainPlayer(RefRelic relic) => RefSkillEffect.GetSkiilLvRef(relic.SkillGroupID, 1) is { } effect
        && effect.Buffs().Any(buff => buff.BuffType is BuffType.PartnerUseSkill or BuffType.CritExchange or BuffType.HPExchange);

    private static void CheckPasses(Report report)
    {
        foreach (var (row, pass) in report.Rows(RefEventsPass.cacheMap))
        {
            row.Refers("EventsID", pass.EventsID, RefEvents.cacheMap);
            row.Require("Index", RefEventsPassLevel.GetLevelList(pass.Index).Count > 0, "has no level");
            row.Grants("IAPReward", pass.IAPRewardDic.Keys);
            row.Grants("Reward", pass.RewardDic.Keys);
            row.Grants("ADReward", pass.ADRewardDic.Keys);
        }

        foreach (var (row, level) in report.Rows(RefEventsPassLevel.cacheMap))
        {
            row.Refers("PassID", level.PassID, RefEventsPass.cacheMap);
            // An unknown LevelID gives null, which does not match the pattern, so this one rule
            // also catches ids that name no level.
            var starts = RefFightLevel.GetRef(level.LevelID) is { Type: FightType.Mission, Stage: 1 };
            row.Require("LevelID", starts, "must be the first stage of a campaign level");
        }
    }

    private static void CheckGacha(Report report)
    {
        var table = report.Table<RefEventsGacha>();
        table.CountsFromOne("GroupID", RefEventsGacha.groupDic.Keys);
        // Exactly one distinct size means that the boards agree. With no boards there are 0 sizes,
        // which fails as well.
        table.Require(
            "GroupID", RefEventsGacha.groupDic.Values.DistinctBy(board => board.Count).Count() == 1, "boards differ in size");

        // Stays null when no item stands for this currency; no prize then matches, and the next
        // rule reports it.
        var points = RefItem.GetRef(ItemType.Currency, (int)CurrencyType.EventsLearnPoint)?.Index;
        table.Require(
            "Reward", RefEventsGacha.GetRefList(1).Any(prize => prize.Reward == points), "the guide draws learning points");
        foreach (var (row, prize) in report.Rows(RefEventsGacha.cacheMap))
        {
            row.Grants("Reward", prize.Reward);
            row.Require("Color", prize.Color == "" || Colour().IsMatch(prize.Color), "must be empty or like #FFB84D");
            // Only learning points on board 1 are held to the price, and each such prize is, since
            // the draw may land on any: 99 is reported and 100 passes. Other boards may give
            // fewer.
            var guided = prize.GroupID == 1 && prize.Reward == points;
            row.Require("Value", !guided || prize.Value >= FirstLessonPrice, "must pay for the guide's first lesson");
            if (RefItem.GetRef(prize.Reward) is { ItemType: ItemType.Box } item)
            {
                // A box item without a row in RefBox gives null, which is not 60, so it is
                // reported here too.
                row.Require("Reward", RefBox.GetRef(item.ItemSID)?.HookValue == MinutesPerHour, "each box is shown as one hour");
            }
        }
    }

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex Colour();

    /// <summary>The guide's first draw needs a ticket, and the dragon grows on orbs that the code does not give.</summary>
    private static void CheckSupplies(Report report)
    {
        var ticket = RefItem.GetRef(ItemType.Currency, (int)CurrencyType.EventsGacha)?.Index;
        var firstTask = RefTask.cacheMap.Values.FirstOrDefault(task => task.TaskType == TaskType.Events);
        foreach (var (row, events) in report.Rows(RefEvents.cacheMap))
        {
            var firstPass = RefEventsPass.GetPassList(events.Index).FirstOrDefault();
            // The events task is the same for all events, so a ticket from it satisfies each of
            // them. Otherwise the event's own first pass must hold one in RewardDic; its IAP and
            // AD rewards do not count, as a player may go without them.
            var early = firstTask?.TaskReward == ticket || firstPass?.RewardDic.ContainsKey(ticket ?? 0) == true;
            row.Require("Index", early, "the first events task or the first free pass reward must give a ticket");
        }

        var orb = RefItem.GetRef(ItemType.Currency, (int)CurrencyType.DragonBall)?.Index ?? 0;
        var passRewards = RefEventsPass.cacheMap.Values
            .SelectMany(pass => new[] { pass.RewardDic, pass.IAPRewardDic, pass.ADRewardDic });
        // One source anywhere is enough, paid ones included; neither the amount nor the chance of
        // getting it is judged.
        var granted = passRewards.Any(rewards => rewards.ContainsKey(orb))
            || RefEventsGacha.cacheMap.Values.Any(prize => prize.Reward == orb)
            || RefShopIAP.cacheMap.Values.Any(product => product.itemDic.ContainsKey(orb));
        report.Table<RefItem>().Require("Index", granted, $"no pass, prize or product gives item {orb}, which the dragon eats");
    }

    private static void CheckLessons(Report report)
    {
        report.Table<RefEventsLearn>().CountsFromOne("Index", RefEventsLearn.cacheMap.Keys);
        // The level of the latest lesson seen for each item, keyed by its kind and its place in
        // the event's list.
        var learned = new Dictionary<(ItemType, int), int>();
        foreach (var (row, lesson) in report.Rows(RefEventsLearn.cacheMap))
        {
            // EventsItemID is a place in the event's list, counted from 1, and not a table id. The
            // lessons serve all events, so a lesson for partner 4 needs at least four partners in
            // each. A kind that an event lacks gives null, and the comparison fails.
            var lent = lesson.EventsItemID >= 1
                && RefEvents.cacheMap.Values.All(e => lesson.EventsItemID <= e.ItemDic.GetValueOrDefault(lesson.ItemType)?.Count);
            row.Require("EventsItemID", lent, $"some event has no such {lesson.ItemType}");
            if (lesson.ItemType == ItemType.Relic)
            {
                // The place is counted from 1, hence the - 1. A relic that is not found passes
                // here, because a place beyond the list fails the rule above and an unknown id is
                // left to CheckEvents.
                var levelled = RefEvents.cacheMap.Values
                    .Select(e => RefRelic.GetRef(e.ItemDic[ItemType.Relic].ElementAtOrDefault(lesson.EventsItemID - 1)))
                    .All(relic => relic is null || RefRelicLv.GetTypeLvRef(relic.RelicType, lesson.Level) is not null);
                row.Require("Level", levelled, "some event's relic has no such level in reliclv");
            }

            var item = (lesson.ItemType, lesson.EventsItemID);
            // Levels 1, 2, 4 of one item pass, gaps included; in 1, 3, 3 the second 3 is reported,
            // and so is a first lesson at level 2.
            var ascends = learned.TryGetValue(item, out var before) ? lesson.Level > before : lesson.Level == 1;
            row.Require("Level", ascends, "an item starts at level 1 and only rises");
            // Stored even after a mistake, so the next lesson is measured against its nearest
            // predecessor: in 1, 5, 3, 4 only the 3 is reported.
            learned[item] = lesson.Level;
        }
    }

    private static void CheckDragon(Report report)
    {
        report.Table<RefDragonGirl>().Covers("Index", RefDragonGirl.cacheMap.Keys, [FirstId]);
        foreach (var (row, dragon) in report.Rows(RefDragonGirl.cacheMap))
        {
            // The way in which each of her forms must be obtained. It is compared with ==, so the
            // rule depends on RoleGetWayData comparing by content.
            var way = new RoleGetWayData(RoleGetWayType.DragonGirl, dragon.Index);
            row.RefersSome("StepRoleIDs", dragon.roleIDList, RefRole.cacheMap);
            row.Require(
                "StepRoleIDs", dragon.roleIDList.All(id => RefRole.GetRef(id)?.getWayData == way), "names another's form");
            // AssetRules also treats outfit 0 as the plain look and asks for no cloth picture for
            // it.
            row.Require("ClothIDs", dragon.clothIDList is [0, ..], "must start with 0, the look without an outfit");
            row.RefersAll("BlessIDs", dragon.blessIDList, RefDragonGirlBless.cacheMap);

            // Each form and each outfit counts as a level, except the 0 that stands for no outfit.
            // Three forms with outfits 0, 1, 2 make 3 + 3 - 1 = 5, so a blessing at level 5 passes
            // and one at level 6 is reported.
            var maxLevel = dragon.roleIDList.Count + dragon.clothIDList.Count - 1;
            // Written as a negated comparison so that an unknown blessing, whose UnlockLv is null,
            // passes here and is left to RefersAll above.
            var reached = dragon.blessIDList.Select(RefDragonGirlBless.GetRef).All(bless => !(bless?.UnlockLv > maxLevel));
            row.Require("BlessIDs", reached, $"a blessing needs more than her {maxLevel} levels");
        }
    }
}
