/*
 * Decides which growth step for heroes, masteries, relics and traits is possible, and carries it
 * out by pointer. The static members only read the game's managers to choose a target, while the
 * instance methods open the matching tab and tap through Hands. The player runs the first errand
 * that is due, so the order of the list is a ranking, with recruiting ahead of promoting and
 * levelling. Recruit is also read by ItemErrands through DiamondsSetAside, so that summons leave
 * enough diamonds for the hero chosen here.
 */
namespace Vantor.Playtest.Play;

/// <summary>Growing the heroes, and their mastery, relics and traits.</summary>
internal sealed class HeroErrands(Hands hands) : Errands(hands)
{
    /// <summary>A hero who costs more diamonds than this is not worth the summons forgone.</summary>
    private const int DearestHero = 5000;

    /// <summary>Every hero is brought to this level for the first passive skills, and then one at a time to the top.</summary>
    private const int FirstGoal = 20;

    /// <summary>
    /// Traits are changed only while fewer slots than this hold a trait of rank S or SS.
    /// </summary>
    private const int TraitsToKeep = 4;
    /// <summary>
    /// Seconds the game runs on after each tap on the trait page, before the slots are read again.
    /// </summary>
    private const float TraitFlip = 0.6f;
    /// <summary>
    /// Ends in a slash because the name of the button is appended: "Upgrade" gives
    /// "Root/bottom/layout/Upgrade".
    /// </summary>
    private const string Actions = "Root/bottom/layout/";

    /// <summary>
    /// Builds new errands on every read. Player reads it once for a visit and keys its rest times
    /// by those errands.
    /// </summary>
    public Errand[] All =>
    [
        For("recruit a hero", () => Recruit is { } hero && hero.CanDiamondUnlock() ? hero : null, hero => Act(hero, "Unlock")),
        For("promote a hero", () => Heroes.FirstOrDefault(hero => hero.CanPromotion()), Promote),
        For("level a hero", () => Held(CurrencyType.EXPCrystal) >= RoleMgr.costGem ? Pupil : null, Level),
        For("change the hero", () => Champion is { IsEquipped: false } hero ? hero : null, hero => Act(hero, "Select")),
        For("learn a mastery", AffordableMastery, Learn),
        new("find a relic", () => IsOpen(UnlockSystemType.Remains) && RelicMgr.Instance.CanSummon(), FindRelic),
        For("equip a relic", () => Relics.FirstOrDefault(relic => relic.group.Slot!.ItemSID == 0), EquipRelic),
        For("enhance a relic", RelicToEnhance, relic => Hands.Tap(OpenRelic(relic).Find("Enhance")!)),
        new("change the traits", () => IsOpen(UnlockSystemType.ContractCaseA) && CanImproveTraits(), ChangeTraits),
    ];

    /// <summary>What the player saves up for a hero instead of summoning.</summary>
    public static int DiamondsSetAside => Recruit?.GetDiamondUnlockCost() ?? 0;

    /// <summary>
    /// Empty while changing heroes is locked, which leaves every hero errand below without a
    /// target.
    /// </summary>
    private static IEnumerable<RoleInfo> Roster => IsOpen(UnlockSystemType.RoleChange) ? RoleMgr.Instance.infoList : [];

    private static IEnumerable<RoleInfo> Heroes => Roster.Where(hero => hero.IsUnlock);

    /// <summary>
    /// Null until some hero is past level 20. The price must be above 0, and 5000 still passes. The
    /// first match in roster order is taken, not the cheapest.
    /// </summary>
    private static RoleInfo? Recruit => Heroes.Any(hero => hero.Lv > FirstGoal)
        ? Roster.FirstOrDefault(hero => !hero.IsUnlock && hero.GetDiamondUnlockCost() is > 0 and <= DearestHero)
        : null;

    /// <summary>
    /// False sorts before true, so heroes below 20 come first, by lowest index. With levels 25 and
    /// 12 at indexes 0 and 1, the keys are (true, 0) and (false, 1), and the second hero is chosen.
    /// Once all have reached 20, the lowest index that is not at its maximum stays the choice.
    /// </summary>
    private static RoleInfo? Pupil => Heroes.Where(hero => !hero.IsMax).MinBy(hero => (hero.Lv >= FirstGoal, hero.Index));

    /// <summary>
    /// Among heroes with their unique skill unlocked, the highest rank wins, and a tie goes to the
    /// higher index.
    /// </summary>
    private static RoleInfo? Champion =>
        Heroes.Where(hero => hero.IsUniqueSkillUnlock()).MaxBy(hero => (hero.refRole.RoleRank, hero.Index));

    private static IEnumerable<RelicInfo> Relics =>
        RelicMgr.Instance.groupDic.Values.SelectMany(group => group.Relics).Where(relic => relic.IsUnlock);

    private static MasteryInfo? AffordableMastery() => IsOpen(UnlockSystemType.Proficiency)
        ? MasteryMgr.Instance.groupDic.Values.SelectMany(tree => tree.Nodes).FirstOrDefault(node => node.CanUpgrade())
        : null;

    /// <summary>A level is bought only at under half the price of a new relic.</summary>
    private static RelicInfo? RelicToEnhance() => Relics
        .Where(relic => relic.CanUpgrade() && relic.GetCost() * 2 <= (RelicMgr.Instance.refRelicSummon?.Cost ?? double.MaxValue))
        .MinBy(relic => relic.GetCost());

    /// <summary>
    /// A slot without a trait has a null refTrait, fails the pattern and does not count as kept.
    /// </summary>
    private static bool IsKeeper(TraitInfo slot) => slot.refTrait is { TraitRank: TraitRank.S or TraitRank.SS };

    private static bool CanImproveTraits() =>
        TraitMgr.Instance.CanChangeTrait() && TraitMgr.Instance.infoList.Count(IsKeeper) < TraitsToKeep;

    /// <summary>
    /// Leads to a hero's button but does not tap it, so that Level can hold it and Act can tap it.
    /// The entry is found by the hero's place in infoList, locked heroes included.
    /// </summary>
    private Node OpenHero(RoleInfo hero, string action)
    {
        Hands.Tap(OpenTab<HeroPageView>(CharPageType.Hero).ItemGO.Find("Change")!);
        Hands.TapEntry(RoleWindow.Instance.Node, RoleMgr.Instance.infoList.IndexOf(hero));
        return Hands.Game.Find<RoleWindow>(Actions + action);
    }

    private void Act(RoleInfo hero, string action) => Hands.Tap(OpenHero(hero, action));

    /// <summary>
    /// The hold also ends when Pupil moves on: a hero who goes from 19 to 20 gives way to one still
    /// below 20.
    /// </summary>
    private void Level(RoleInfo hero) =>
        Hands.Hold(OpenHero(hero, "Upgrade"), () => Held(CurrencyType.EXPCrystal) >= RoleMgr.costGem && Pupil == hero);

    private void Promote(RoleInfo hero)
    {
        Act(hero, "Promotion");
        Hands.Tap<RoleWindow>("PromotionRoot/menuBG/promotion");
    }

    private void Learn(MasteryInfo node)
    {
        var page = OpenTab<MasteryPageView>(CharPageType.Mastery);
        Hands.Tap(page.ItemGO.Find(node.group.masteryType == MasteryType.Epic ? "Root/page_2" : "Root/page_1")!);
        Hands.Tap(page.upgradeTree.stepPanel, node.refMastery.Step, node.Index);
        while (node.CanUpgrade())
        {
            // Remembered before the tap, so that the wait can see the upgrade arrive. Without the
            // wait, the loop would judge CanUpgrade on the old level.
            var level = node.Lv;
            Hands.Tap(page.upgradeTree.btnUpgrade);
            Hands.Await(() => node.Lv > level);
        }
    }

    private void FindRelic() => Hands.Tap(OpenTab<RelicPageView>(CharPageType.Relic).btnSummon);

    /// <summary>Shows a relic, and gives the row of its buttons.</summary>
    private Node OpenRelic(RelicInfo relic)
    {
        Hands.Tap(OpenTab<RelicPageView>(CharPageType.Relic).ItemGO.Find($"Relic_Menu/RelicBG/bg/{relic.group.relicType}")!);
        var choices = Hands.Game.Find<RelicWindow>("Root/RelicRoot/Detail_Relic/group").Children;
        Hands.Tap(choices[relic.group.infoList.IndexOf(relic)]);
        return Hands.Game.Find<RelicWindow>("Root/menuBG/Btns");
    }

    private void EquipRelic(RelicInfo relic) => Hands.Tap(OpenRelic(relic).Find("Equip")!);

    private void ChangeTraits()
    {
        var page = OpenTab<TraitPageView>(CharPageType.Trait);
        // Zip is lazy, so each search in the loop pairs the cards with the traits as they are by
        // then.
        var cards = page.ItemGO.Find("Root/detailBG/Content")!.Children.Zip(TraitMgr.Instance.infoList);
        while (CanImproveTraits())
        {
            // Locks one kept trait per pass and changes the traits only when none is left
            // unlocked. With two unlocked keepers, two passes lock and the third changes. If
            // nothing matches, the default tuple has a null First, which selects the change
            // button.
            var unlocked = cards.FirstOrDefault(card => IsKeeper(card.Second) && !card.Second.TraitLock).First;
            Hands.Tap(unlocked?.Find("Root/Button") ?? page.btnChange.Node);
            Hands.Game.Run(TraitFlip);
        }
    }
}
