/*
 * Checks the mastery trees: spending points, resetting, switching trees, scrolling and drawing the
 * lines between nodes. Points are earned by hero levels, so OpenAtHeroLevel writes a level into
 * the save, restarts and opens the page with a known number to spend. The restart replaces the
 * game's objects, so nodes needed afterwards are fetched again. AssertLinesJoinParentsAndChildren
 * compares the drawn lines with the parents named in the table.
 */
namespace Vantor.Tests.Heroes;

public sealed class MasteryTests : HeroTest
{
    private MasteryPageView page = null!;

    private static MasteryGroup Common => MasteryMgr.Instance.groupDic[MasteryType.Common];

    private Node Enhance => page.ItemGO.Find("BtnRoot/Enhance")!;

    private Node Reset => page.ItemGO.Find("BtnRoot/Reset")!;

    [Fact]
    public void Maxing_a_node_spends_its_points_adds_its_bonus_and_opens_its_children()
    {
        var root = Common.GetStepList(1)[0];
        // A hero brings one point for each level above the first, so this level pays for the whole
        // root and nothing else. A root of 10 levels at 1 point each would need level 11.
        OpenAtHeroLevel(1 + (root.maxLv * root.GetCost()));
        // The first root belongs to the game before the restart. The page opens with the new root
        // selected.
        root = page.curMasteryInfo!;
        var child = Common.GetStepList(2)[0];
        double power = FightPower;
        Assert.True(child.IsLock() && HasRedDot(page.btnPage.Node));

        // The button goes away at the top level. With points short it would stay, greyed, as the
        // child's does below, and the loop would not end, so the hero's level has to cover the
        // full price.
        while (Enhance.Active)
        {
            Game.Tap(Enhance);
        }

        Assert.False(child.IsLock() || HasRedDot(page.btnPage.Node));
        Assert.True(FightPower > power);
        Assert.Equal(Attack, FieldAttack);

        Game.Tap(Game.EntryOf(page.ItemGO, 1));
        Game.Tap(Enhance);
        Assert.Equal((child, 0, true), (page.curMasteryInfo, child.Lv, LooksDisabled(Enhance)));

        Game.Restart();
        // The first level gives the base value and each later one adds the growth, hence maxLv - 1
        // steps.
        double bonus = root.refMastery.BaseValue + (root.refMastery.GrownValue * (root.maxLv - 1));
        Assert.Equal(bonus, MasteryMgr.Instance.GetGlobalEffect(root.GetExtraEffectType()), 5);
        Assert.Equal(0, Held(CurrencyType.MasteryPoint));
    }

    [Theory]
    [InlineData(MasteryType.Common, "Root/page_1")]
    [InlineData(MasteryType.Epic, "Root/page_2")]
    public void A_reset_costs_ten_diamonds_and_refunds_all_but_the_root(MasteryType type, string treeButton)
    {
        OpenAtHeroLevel(130);
        var tree = MasteryMgr.Instance.groupDic[type];
        // Taken before the loop spends anything, as the refund is measured against it.
        double earned = tree.HeldPoints;
        // Find gives null once no node can be raised, and the pattern then ends the loop.
        while (tree.infoList.Find(node => node.CanUpgrade()) is { } node)
        {
            node.Upgrade(true);
        }

        // One diamond below the price of ten, so Reset must not even ask for confirmation.
        Hold(CurrencyType.Diamond, 9);
        Game.TapAndSettle(page.ItemGO.Find(treeButton)!);
        Game.TapAndSettle(Reset);
        Assert.False(Game.IsOpen<ConfirmWindow>());

        Hold(CurrencyType.Diamond, 10);
        Game.Tap(Reset);
        Confirm();

        Assert.Equal(tree.GetStepList(1), tree.Nodes.Where(node => node.Lv > 0));
        // The root keeps its levels, so the points spent on it are the only ones missing from the
        // balance.
        Assert.Equal(
            (earned - tree.GetStepList(1).Sum(node => node.SpentPoints), 0), (tree.HeldPoints, Held(CurrencyType.Diamond)));
    }

    [Fact]
    public void Switching_trees_redraws_the_lines_and_the_reset_button()
    {
        OpenAtHeroLevel(30);
        Common.GetStepList(2)[0].Upgrade(true);
        Hold(CurrencyType.Diamond, 10);
        // No epic point is held yet, so this tap must leave the common tree in place.
        Game.TapAndSettle(page.ItemGO.Find("Root/page_2")!);
        Assert.Same(Common, page.masteryGroup);
        Assert.False(LooksDisabled(Reset));
        AssertLinesJoinParentsAndChildren();

        Hold(CurrencyType.EpicMasteryPoint, 1);
        Game.TapAndSettle(page.ItemGO.Find("Root/page_2")!);

        Assert.Equal(MasteryType.Epic, page.masteryGroup!.masteryType);
        // Ten diamonds are still there, but nothing in the epic tree has been raised, so there is
        // nothing to refund.
        Assert.True(LooksDisabled(Reset));
        AssertLinesJoinParentsAndChildren();
    }

    // The tree ends as far past its last row as before its first, so the player who scrolls it to either end sees whole rows.
    [Theory]
    [InlineData("page_1")]
    [InlineData("page_2")]
    public void A_tree_scrolled_to_either_end_shows_whole_rows(string treeButton)
    {
        OpenAtHeroLevel(1);
        Game.TapAndSettle(page.ItemGO.Find($"Root/{treeButton}")!);
        var tree = page.ItemGO.Find("Root/detailBG")!;
        foreach (var notches in (float[])[40, -40])
        {
            Game.TurnWheel(TestGame.PointOf(tree), notches);
            Game.Run(2);
            Assert.DoesNotContain(ScrollEdgeCheck.CutRows(), problem => problem.Contains("TalentPage"));
        }
    }

    [Fact]
    public void Spending_more_than_the_roster_earned_leaves_no_debt()
    {
        // Three levels are saved on a node that a hero at level 1 never earned points for. Earned
        // less spent would fall below zero, and the balance must read 0.
        RestartWith(($"Mastery_{Common.infoList[0].Index}_LV", 3));
        Assert.Equal(0, Held(CurrencyType.MasteryPoint));
    }

    private void OpenAtHeroLevel(int lv)
    {
        RestartWith(("Role_10001_LV", lv));
        page = Game.OpenTab<MasteryPageView>(CharPageType.Mastery);
    }

    /// <summary>
    /// Expects one line for each pair of parent and child, centred halfway between them: cells at
    /// (0, 0) and (100, 200) need a line at (50, 100).
    /// </summary>
    private void AssertLinesJoinParentsAndChildren()
    {
        var content = page.ItemGO.Find("Root/detailBG/Scroll View/Viewport/Content")!;
        // The rows lie in the content in the reverse of the order of Nodes, so they are turned
        // round before nodes and cells are paired by position.
        var rows = content.Children.Where(row => row is { Active: true, Name: not "line" }).Reverse();
        var cells = rows.SelectMany(row => row.Children.Where(cell => cell.Active));
        var places = page.masteryGroup!.Nodes.Zip(cells).ToDictionary(pair => pair.First.Index, pair => pair.Second.Center);
        // A parent id of 0 or less stands for no parent and gets no line.
        var middles = page.masteryGroup.Nodes
            .SelectMany(
                node => node.refMastery.parentIDList.Where(id => id > 0).Select(id => (places[id] + places[node.Index]) / 2))
            .ToList();
        var lines = content.Find("line")!.Children.Where(line => line.Active).ToList();

        // Equal counts rule out stray lines, which the search for each middle would not notice.
        Assert.Equal(middles.Count, lines.Count);
        Assert.All(middles, middle => Assert.Contains(lines, line => (line.Center - middle).Length() < 1));
    }
}
