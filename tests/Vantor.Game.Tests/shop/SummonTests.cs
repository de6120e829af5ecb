/*
 * Covers summoning on the equipment banner: payment, reveal, automatic and advertisement pulls,
 * odds, levels and sound. Tests open the banner, set the diamonds, tap a pull and wait until
 * inSummon falls back to false, because the result window's buttons come back only then. Banner
 * and Diamonds read singleton managers, so a game must be started before they are used.
 */
using Vantor.Tests.Sdk;

namespace Vantor.Tests.Shop;

public class SummonTests
{
    private const string Level = "ShopSummon_Equip_LV";

    private static ShopSummonInfo Banner => ShopMgr.Instance.GetSummonInfo(ShopSummonType.Equip)!;

    private static bool Revealing => SummonResultWindow.Instance.inSummon;

    private static double Diamonds
    {
        get => Held(CurrencyType.Diamond);
        // Setting works by granting the difference, which may be negative: with 700 held, setting
        // 499 grants -201.
        set => Give(CurrencyType.Diamond, value - Diamonds);
    }

    [Fact]
    public void A_pull_is_paid_granted_and_revealed_and_blocks_the_next_until_then()
    {
        using var game = TestGame.Start();
        var card = game.OpenBanner(ShopSummonType.Equip);
        // One diamond short of the price of 500, so the tap must open nothing.
        Diamonds = 499;
        game.Tap(card.btnSummonNormal.btn);
        Assert.False(game.IsOpen<SummonResultWindow>());

        Diamonds = 1000;
        game.Tap(card.btnSummonNormal.btn);
        // Tapped during the reveal, so it must be ignored: 500 of the 1000 are left, where an
        // accepted second pull would leave 0.
        game.Tap<SummonResultWindow>("Root/Btn/SummonNormal");
        Assert.Equal((500, true), (Diamonds, Revealing));

        game.RunUntil(() => !Revealing);
        game.Run(0.2f);
        var cells = game.Find<SummonResultWindow>("Root/preview").FindAllInChildren<Button>();
        Assert.Equal(11, cells.Count(cell => TestGame.CanTap(cell.Node)));
        Assert.Contains(EquipMgr.Instance.GetGroup(ItemType.Weapon)!.infoList, weapon => weapon.IsUnlock);
    }

    // The automatic pull stands at the left of the row while the player can pay for it; without it the row is centred.
    [Theory]
    [InlineData(1000, false)]
    [InlineData(2500, true)]
    public void The_row_of_pulls_is_centred_with_or_without_the_automatic_one(int diamonds, bool auto)
    {
        using var game = TestGame.Start();
        Diamonds = diamonds;
        game.Tap(game.OpenBanner(ShopSummonType.Equip).btnSummonNormal.btn);
        game.RunUntil(() => !Revealing);

        var shown = new[] { "SummonAuto", "SummonNormal", "SummonPlus" }
            .Select(name => game.Find<SummonResultWindow>("Root/Btn/" + name))
            .Where(button => button.ActiveInHierarchy).ToList();
        Assert.Equal(auto ? 3 : 2, shown.Count);
        // A centred row has positions that cancel out, such as -200, 0 and 200, whatever the
        // number of buttons.
        Assert.Equal(0, shown.Sum(button => button.AnchoredPosition.X), precision: 3);
    }

    [Fact]
    public void The_odds_shown_are_the_odds_drawn()
    {
        const int draws = 20_000;
        using var game = TestGame.Start(Saves.AfterTutorial.With(Level, 6));
        game.Tap(game.OpenBanner(ShopSummonType.Equip).ItemGO.Find("infoTop/tipBtn")!);
        // Grouped by the rank's name, as that is what the rows of the window show; a rank that was
        // never drawn yields an empty group and so a count of 0.
        var drawn = Banner.GetRewardList(draws).ToLookup(item => $"{(ItemRank)item.Quality}");

        foreach (var row in game.Find<SummonInfoWindow>("Root/BG/InfoRoot/GroupRoot").Children)
        {
            var shown = double.Parse(row.Find("num")!.Get<Label>()!.Text.TrimEnd('%')) / 100;
            var count = drawn[row.Find("rank")!.Get<Label>()!.Text].Count();
            // The tolerance is four times the square root of the expected count, at least four
            // standard deviations of a fair draw. For 1% of 20,000 that is 200 plus or minus about
            // 57. A row of 0% allows no draw at all.
            Assert.Equal(shown * draws, count, tolerance: 4 * Math.Sqrt(shown * draws));
        }
    }

    [Fact]
    public void Automatic_pulls_go_on_until_the_diamonds_run_out()
    {
        // Two pulls of 1500 fit into 3200 and leave 200, too little for a third.
        using var game = StartAutomatically(diamonds: 3200);
        game.RunUntil(() => !Revealing, 60);
        Assert.Equal(200, Diamonds);
        Assert.True(game.IsVisible<SummonResultWindow>("Root/close"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_or_closing_by_force_spends_no_more(bool byForce)
    {
        using var game = StartAutomatically(diamonds: 6000);
        if (byForce)
        {
            BattleMgr.Instance.CloseOtherWindow("");
        }
        else
        {
            game.Tap<SummonResultWindow>("Root/Btn/SummonStop");
        }

        game.Run(15);
        // The first automatic pull was already paid when the stop came, so 6000 falls to 4500 and
        // must stay there for the whole wait.
        Assert.Equal((4500, false), (Diamonds, Revealing));
    }

    [Fact]
    public void Advertisement_pulls_grow_rest_and_are_limited_to_three_a_day()
    {
        using var game = TestGame.Start();
        var card = game.OpenBanner(ShopSummonType.Equip);
        game.AwaitAd();
        for (var pull = 0; pull < 3; pull++)
        {
            game.Tap(card.btnSummonAD.btn);
            // Each advertisement pull gives one item more than the last: 11, 12 and 13.
            Assert.Equal($"x{11 + pull}", game.TextOf<SummonConfirmWindow>("Root/menuBG/panel/txtNum"));
            Assert.Equal(
                [true, false, false],
                game.Find<SummonConfirmWindow>("Root/menuBG/panel").Children
                    .Where(child => child.Name.Contains("magic")).Select(picture => picture.Active));
            game.Tap<SummonConfirmWindow>("Root/menuBG/btnBottom/getBtn");
            game.WatchAd();
            game.Tap<SummonResultWindow>("Root/close");
            // During the rest after the first two pulls the button is hidden; after the third it
            // is shown although the banner refuses a further pull.
            Assert.Equal(pull == 2, card.btnSummonAD.btn.Node.Active);
            game.MoveClock(TimeSpan.FromSeconds(ShopSummonInfo.adCoolDown));
        }

        Assert.False(Banner.CanSummon(ShopSummonCostType.AD));
        game.Restart(after: TimeSpan.FromDays(1));
        // The daily limit starts afresh, but the growth carries over from the day before, hence
        // 14.
        Assert.Equal((true, 14), (Banner.CanSummon(ShopSummonCostType.AD), Banner.GetSummonCount(ShopSummonCostType.AD)));
    }

    [Fact]
    public void The_bar_runs_through_the_last_level_and_ends_on_max()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With(Level, 9).With("ShopSummon_Equip_EXP", 1_000_000));
        var card = game.OpenBanner(ShopSummonType.Equip);
        Diamonds = 500;
        game.Tap(card.btnSummonNormal.btn);
        // The banner keeps its old level during the reveal and moves its bar only once the result
        // window is closed, so the text is read on both sides of that tap.
        Assert.Equal("Lv 9", Text("lvBG/lv"));

        game.Tap<SummonResultWindow>("Root/close");
        game.Run(1);

        Assert.Equal(("Lv 10", "Max"), (Text("lvBG/lv"), Text("detail")));
        Assert.Contains("ShopSummon:Equip:10", Recorded.Names());

        string Text(string path) => card.ItemGO.Find("infoTop/exp/" + path)!.Get<Label>()!.Text;
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(99, 10)]
    public void A_damaged_level_does_not_kill_the_banner(int saved, int expected)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With(Level, saved));
        Assert.Equal((expected, 5), (Banner.Lv, Banner.GetRewardList(5).Count));
    }

    [Fact]
    public void A_plain_item_is_heard_as_its_cell_pops_in()
    {
        using var game = TestGame.Start();
        var plain = RefItem.cacheMap.Values.First(item => item.ItemType == ItemType.Weapon && item.Quality == (int)ItemRank.Common);
        var content = game.Find<SummonResultWindow>("Root/preview/Scroll View/Viewport/Content");
        var frame = 0;
        int? poppedAt = null, heardAt = null;
        // Hooked up before the window opens, so that no frame is missed. Each ??= keeps the first
        // frame at which its condition held.
        game.Stepped += () =>
        {
            frame++;
            poppedAt ??= content.FindAllInChildren<Image>().Any(image => image.Node.ActiveInHierarchy && image.Node.WorldScale.X > 0)
                ? frame : null;
            heardAt ??= game.SoundsPlayed.Contains("summon") ? frame : null;
        };

        SummonResultWindow.Instance.OpenWindow([plain]);
        game.RunUntil(() => !Revealing);

        Assert.NotNull(poppedAt);
        // The sound may come earlier than the picture or in the same frame, but not later; a sound
        // that was never heard becomes int.MaxValue and fails.
        Assert.InRange(heardAt ?? int.MaxValue, 0, poppedAt.Value);
    }

    [Theory]
    [InlineData(ItemRank.Epic, ItemRank.Epic, true)]
    [InlineData(ItemRank.Epic, ItemRank.Mythic, false)]
    [InlineData(ItemRank.Legendary, ItemRank.Exotic, true)]
    public void Only_the_best_items_get_the_slow_reveal(ItemRank rank, ItemRank best, bool rare) =>
        Assert.Equal(rare, SummonResultView.IsRare(rank, best));

    /// <summary>
    /// The extra 500 pays for the manual pull that opens the result window, so the automatic run
    /// begins with exactly the given amount. The caller has to dispose the returned game.
    /// </summary>
    private static TestGame StartAutomatically(int diamonds)
    {
        var game = TestGame.Start();
        Diamonds = diamonds + 500;
        game.Tap(game.OpenBanner(ShopSummonType.Equip).btnSummonNormal.btn);
        game.RunUntil(() => !Revealing);
        game.Tap<SummonResultWindow>("Root/Btn/SummonAuto");
        return game;
    }
}
