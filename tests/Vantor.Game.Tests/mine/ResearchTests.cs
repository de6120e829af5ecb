/*
 * Tests the research tree: paying and waiting, finishing by diamonds or advertisements, claiming,
 * and what the bonuses change. A research passes through StartResearch, a wait that time or a skip
 * brings to an end, and a claim that raises Lv, made by the window or by Upgrade. Tree, Root and
 * Ore look up the current instances at every use, so they stay valid across a restart. Finish
 * takes nodes through that cycle without the window, and StartLast uses it to reach the last node.
 */
using static Vantor.Playtest.MineMoves;

namespace Vantor.Tests.Mine;

public class ResearchTests
{
    private const int Plenty = 100_000;
    private const string Claim = "BG/UpgradeTip";
    private const string Progress = "BG/Root/Researching";
    private const string AdSkip = Progress + "/BtnRoot/btnADSkip";

    private static Save Rich => Saves.AfterTutorial.With(MineItemType.OreCube, Plenty);

    private static ResearchGroup Tree => ResearchMgr.Instance.GetGroup(ResearchType.Normal);

    private static ResearchInfo Root => Tree.Nodes[0];

    private static double Ore => MineMgr.Instance.GetValue(MineItemType.OreCube);

    [Fact]
    public void A_research_finishes_while_the_game_is_closed_and_feeds_the_stats_once_the_window_claims_it()
    {
        using var game = TestGame.Start(Rich);
        // Cost and bonus are read before the research starts, as the level reached later may
        // change both.
        var (cost, bonus) = (Root.GetCost(), Bonus());
        game.OpenResearch();
        game.Tap<MineResearchWindow>(StartResearch);
        Assert.Equal(Plenty - cost, Ore);

        game.Restart(after: TimeSpan.FromSeconds(Root.GetTimeCost()));
        game.Run(5.1f);
        // The time is up, but the level and the bonus have not moved after five seconds of play;
        // the claim waits for the window.
        Assert.Equal((true, 0, bonus), (Root.IsComplete, Root.Lv, Bonus()));
        game.Restart();
        game.OpenResearch();

        Assert.Equal(1, Root.Lv);
        // The value of the level raises the bonus by a share: 0.1 would turn 2 into 2.2.
        Assert.Equal(bonus * (1 + Root.GetValue(1)), Bonus(), precision: 5);
        Assert.False(game.IsVisible<MineResearchWindow>(Progress));
        game.Tap<MineResearchWindow>(Claim);
        Assert.False(game.IsVisible<MineResearchWindow>(Claim));

        static double Bonus() => PlayerMgr.Instance.GetExtraDataValue(Root.refResearch.ExtraPlayerDataType);
    }

    [Fact]
    public void The_name_of_the_research_under_way_counts_its_dots_afresh_at_each_opening()
    {
        using var game = TestGame.Start(Rich);
        game.OpenResearch();
        game.Tap<MineResearchWindow>(StartResearch);
        string Name() => game.TextOf<MineResearchWindow>(Progress + "/name");
        var undotted = Name();
        // Waits for two dots, so that a counter carried over to the next opening would show.
        game.RunUntil(() => Name() == undotted + "..");

        game.Tap<MineResearchWindow>("BG/Root/close");
        game.Run(0.5f);
        WindowMgr.Instance.OpenWindow<MineResearchWindow>();
        game.Run(0.5f);

        Assert.Equal(undotted, Name());
    }

    [Fact]
    public void A_tap_forwarded_through_the_cover_starts_no_second_research()
    {
        using var game = TestGame.Start(Rich);
        game.OpenResearch();
        game.Tap<MineResearchWindow>(StartResearch);
        var before = (Ore, Root.Time);
        game.Run(2);

        // Calls the button directly and so passes by whatever covers it on screen. A second start
        // would change the ore or the start time, which are compared as a pair.
        MineResearchWindow.Instance.upgradeTree.btnUpgrade.Click();

        Assert.Equal(before, (Ore, Root.Time));
    }

    [Fact]
    public void A_finished_research_takes_no_diamonds_while_its_window_is_still_opening()
    {
        using var game = TestGame.Start(Rich);
        // Enough for the cheapest skip, so an unchanged amount cannot come from a lack of
        // diamonds.
        Give(CurrencyType.Diamond, ResearchMgr.MinSkipDiamondCost);
        var diamonds = Held(CurrencyType.Diamond);
        Root.StartResearch();
        // Skipping the whole time leaves the research finished but not yet claimed, the state in
        // which the window opens.
        Root.SkipTime(Root.GetTimeCost());
        WindowMgr.Instance.OpenWindow<MineResearchWindow>();

        game.Find<MineResearchWindow>(SkipResearch).Get<Button>()!.Click();
        game.RunUntil(() => Root.Lv == 1, seconds: 1);

        Assert.Equal(diamonds, Held(CurrencyType.Diamond));
    }

    [Fact]
    public void Too_little_ore_starts_nothing_and_tells_where_to_get_more()
    {
        using var game = TestGame.Start();
        game.OpenResearch();
        game.Tap<MineResearchWindow>(StartResearch);

        Assert.True(game.IsOpen<NotEnoughWindow>());
        Assert.Equal((0d, false), (Ore, Root.InResearching));
    }

    /// <summary>
    /// 61 minutes at ten each make 610. Just under 20 minutes falls to the least price of 200.
    /// </summary>
    [Theory]
    [InlineData(61 * 60, 610)]
    [InlineData((20 * 60) - 1, 200)]
    public void Diamonds_finish_a_research_for_ten_a_minute_and_at_least_two_hundred(int secondsLeft, int price)
    {
        using var game = StartLast(out var node);
        // Sets the stock to one diamond below the price, whatever the save held. The first tap
        // must fail, and the single diamond given later must be enough.
        Give(CurrencyType.Diamond, price - 1 - Held(CurrencyType.Diamond));
        // Leaves two seconds more than the case names, as room for the time that the taps take.
        node.SkipTime(node.GetRemainTime() - secondsLeft - 2);
        game.Tap<MineResearchWindow>(SkipResearch);
        Assert.Equal(0, node.Lv);

        Give(CurrencyType.Diamond, 1);
        game.Tap<MineResearchWindow>(SkipResearch);

        Assert.Equal((1, false, 0d), (node.Lv, node.InResearching, Held(CurrencyType.Diamond)));
    }

    [Fact]
    public void Advertisements_skip_half_an_hour_each_and_come_back_the_next_day()
    {
        using var game = StartLast(out var node);
        ResearchMgr.Instance.ADSkip = 2;
        // Of 45 minutes the first advertisement takes 30. The 15 left are less than one skip, so
        // the label changes and the second one finishes the research.
        node.SkipTime(node.GetRemainTime() - (45 * 60));
        Assert.Equal("Skip 30 minutes\n(2/4)", game.TextOf<MineResearchWindow>(AdSkip + "/name"));

        WatchAd();
        Assert.Equal((0, "Complete Now\n(1/4)"), (node.Lv, game.TextOf<MineResearchWindow>(AdSkip + "/name")));
        WatchAd();
        Assert.Equal(1, node.Lv);

        game.Tap<MineResearchWindow>(Claim);
        game.Tap<MineResearchWindow>(StartResearch);
        // Both chances are spent, so the button stays hidden for the next research until the day
        // changes.
        Assert.False(game.IsVisible<MineResearchWindow>(AdSkip));
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(ResearchMgr.DailyADSkipChance, ResearchMgr.Instance.ADSkip);

        void WatchAd()
        {
            game.AwaitAd();
            game.Tap<MineResearchWindow>(AdSkip);
            game.WatchAd();
        }
    }

    [Fact]
    public void A_node_opens_when_all_its_parents_are_finished_and_finished_nodes_raise_no_hint()
    {
        using var game = TestGame.Start(Rich);
        var node = Tree.Nodes.First(node => node.refResearch.parentIDList.Count > 1);
        foreach (var parent in node.refResearch.parentIDList)
        {
            // Checked before each parent is finished, so the node must still be locked when a
            // single parent is missing.
            Assert.True(node.IsLock());
            Finish(Tree.GetInfo(parent)!);
        }

        Assert.False(node.IsLock());
        // With the root at its highest level, the hint that follows has to come from some other
        // node.
        Finish(Root);
        Assert.True(ResearchMgr.Instance.CanResearch());
        MineMgr.Instance.AddItem(MineItemType.OreCube, -Ore);
        Assert.False(ResearchMgr.Instance.CanResearch());
    }

    [Fact]
    public void Research_raises_the_pickaxe_cap_and_shortens_both_waits()
    {
        using var game = TestGame.Start(Rich);
        // The root is started before the speed bonus is earned, so the last check shows that a
        // research already under way is shortened too.
        Root.StartResearch();

        var cap = Finish(First(ExtraPlayerDataType.MaxPickaxe));
        var recovery = Finish(First(ExtraPlayerDataType.PickaxeRecovery));
        var speed = Finish(First(ExtraPlayerDataType.ResearchSPD));

        Assert.Equal(MineMgr.MAX_PICKAXE + cap, MineMgr.MaxPickaxe());
        // The bonus divides the wait and the cast drops the fraction: a recovery of 0.5 would turn
        // 600 seconds into 400.
        Assert.Equal((long)(MineMgr.RECOVERY_PICKAXE_TIME / (1 + recovery)), MineMgr.GetRecoveryTime());
        Assert.Equal((long)(Root.GetTimeCost() / (1 + speed)), Root.GetRemainTime());

        static ResearchInfo First(ExtraPlayerDataType kind) =>
            Tree.Nodes.First(node => node.refResearch.ExtraPlayerDataType == kind);
    }

    /// <summary>Researches every level of a node, and gives its final bonus.</summary>
    private static float Finish(ResearchInfo node)
    {
        while (!node.IsMax)
        {
            node.StartResearch();
            node.Skip(isFree: true);
            // Upgrade is what raises the level. Without it IsMax would not be reached and the loop
            // would not end.
            node.Upgrade();
        }

        return node.GetValue(node.Lv);
    }

    /// <summary>Opens the tree up to its last and longest node, and starts that in the window.</summary>
    private static TestGame StartLast(out ResearchInfo node)
    {
        // Ten times the usual ore, because every level of the earlier nodes is paid for before the
        // last one starts.
        var game = TestGame.Start(Rich.With(MineItemType.OreCube, 10 * Plenty));
        Tree.Nodes.SkipLast(1).ToList().ForEach(earlier => Finish(earlier));
        node = Tree.Nodes[^1];
        // The window is opened after the earlier nodes are finished, so that it leads to the last
        // node when StartResearch is tapped.
        game.OpenResearch();
        game.Tap<MineResearchWindow>(StartResearch);
        return game;
    }
}
