/*
 * Plays the shop's products through the real windows and checks what the player holds, sees and
 * can still buy afterwards. Most tests share one path: Buy places an order, taps away the waiting
 * and result windows and, if crates were granted, the summon window that follows. Other tests
 * restart, kill or minimise the game between steps to show that limits, deliveries and crates
 * survive. State lives in singleton managers, so every test case works against the one running
 * game held by its class instance.
 */
namespace Vantor.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row starts from
    /// a fresh game and Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Looked up at each use rather than stored, so a test that restarts the game does not lean on
    /// a manager fetched earlier.
    /// </summary>
    private static ShopMgr Shop => ShopMgr.Instance;

    private static double Diamonds => Held(CurrencyType.Diamond);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_product_of_the_shop_can_be_bought_by_tapping_and_pays_its_diamonds()
    {
        ShopPageType[] pages = [ShopPageType.Package, ShopPageType.DailyWeekly, ShopPageType.Special];
        foreach (var product in pages.SelectMany(Shop.GetIAPList))
        {
            // Worked out before the order, because the purchase moves both the balance and, for a
            // diamond pack, the extra on offer. A product without diamonds or without an Extra
            // adds 0.
            var expected = Diamonds + product.refShopIAP.itemDic.GetValueOrDefault((int)CurrencyType.Diamond)
                + (product.Extra?.ExtraReward ?? 0);
            Buy(product);
            // The product's id stands on both sides only so that a failing comparison says which
            // product it was.
            Assert.Equal((product.refShopIAP.IAPID, 1, expected), (product.refShopIAP.IAPID, product.PurchaseTimes, Diamonds));
        }

        // Holds only because the loop has bought the whole range, the products that switch these
        // two on included.
        Assert.True(NotAdsMgr.Instance.IsPermanent);
        Assert.True(BlessMgr.Instance.AutoBless);
    }

    [Fact]
    public void Bought_draw_card_boxes_are_revealed_after_the_rewards_even_when_they_overflow_the_list()
    {
        game.Order(Shop.GetIAP("weekly_summon")!);
        game.Tap<IAPWaitWindow>("BG/btnClose");
        game.Tap<ShopIAPResultWindow>("Root/BG/btnClose");
        // The reveal starts only after the result window is gone, and the row of buttons stays
        // hidden while it runs.
        Assert.True(SummonResultWindow.Instance.inSummon);
        Assert.False(game.IsVisible<SummonResultWindow>("Root/Btn"));

        game.RunUntil(() => !SummonResultWindow.Instance.inSummon, 60);

        var list = game.Find<SummonResultWindow>("Root/preview/Scroll View").Get<ScrollView>()!;
        // Content height minus viewport height is the offset at which the list rests on its last
        // row: 900 in a viewport of 600 gives 300, and 280 to 320 would pass.
        Assert.Equal(list.Content.Size.Y - list.Viewport.Size.Y, list.Content.AnchoredPosition.Y, tolerance: 20f);
        Assert.Contains("summon", game.SoundsPlayed);
    }

    [Theory]
    [InlineData("result closed")]
    [InlineData("sheet closed")]
    [InlineData("killed")]
    public void Bought_crates_open_once_the_battle_is_bare_however_their_windows_went(string how)
    {
        var crates = BoxMgr.Instance.GetBox(7011)!;
        game.Order(Shop.GetIAP("starter_pack")!);
        // The crates are counted as owned as soon as the order is delivered, before any window is
        // closed; the cases below differ only in how the windows go away.
        Assert.Equal(2, crates.BoxCount);
        switch (how)
        {
            // Here the waiting window is tapped away and the result window is closed by force; the
            // next case closes by force while the waiting window is still up, and the last kills
            // the game without touching either.
            case "result closed":
                game.Tap<IAPWaitWindow>("BG/btnClose");
                BattleMgr.Instance.CloseOtherWindow("");
                break;
            case "sheet closed":
                BattleMgr.Instance.CloseOtherWindow("");
                break;
            default:
                game.Run(1);
                game.Kill();
                break;
        }

        game.RunUntil(() => game.IsOpen<SummonResultWindow>(), 5);
        Assert.Equal(0, crates.BoxCount);

        // A second kill after the opening shows that the spent crates were saved as spent:
        // otherwise the summon window would come up again.
        game.Run(1);
        game.Kill();
        game.Run(1);
        Assert.False(game.IsOpen<SummonResultWindow>());
    }

    [Fact]
    public void A_diamond_pack_pays_its_large_extra_once_a_week_and_shows_what_it_paid()
    {
        var pack = Shop.GetIAP("diamond_1")!;
        var content = pack.refShopIAP.itemDic.Values.Single();
        // The array is filled before the first purchase, so the first pass expects the large extra
        // and the second, in the same week, the normal one. With 100 in the pack and extras of 100
        // and 20, the balance would rise by 200 and then by 120.
        foreach (var extra in new[] { pack.Extra!.ExtraReward, pack.Extra.NormalReward })
        {
            Assert.Equal($"+{extra}", game.OpenCard(pack).Find("numRoot/extra")!.Get<Label>()!.Text);
            var before = Diamonds;
            Buy(pack);
            Assert.Equal(content + extra, Diamonds - before);
            var shown = game.TextOf<ShopIAPResultWindow>("Root/BG/group/ShopIAPItemUIView/txt");
            Assert.Equal("x" + AcNumMgr.ACNum(content + extra), shown);
        }
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(7, 0, 0)]
    public void Limits_come_back_with_their_cycle_but_a_package_never_does(int days, int daily, int weekly)
    {
        string[] ids = ["daily_keys", "eventsgacha", "weekly_relic", "diamond_1", "starter_pack"];
        Array.ForEach(ids, id => Shop.PurchaseIAP(id));
        Shop.DailyFree.Receive();

        game.Restart(after: TimeSpan.FromDays(days));

        // The expected values follow the order of ids: two daily products, two weekly ones, then
        // the package, whose count stays 1 in every row.
        Assert.Equal([daily, daily, weekly, weekly, 1], Shop.GetIAPList(ids).Select(product => product.PurchaseTimes));
        Assert.Equal(daily == 0, Shop.CanFree());
    }

    [Fact]
    public void The_first_purchase_adds_its_hero_and_a_sold_out_card_cannot_be_bought()
    {
        var hero = RoleMgr.Instance.GetInfo(Shop.firstPurchaseRoleIndex)!;
        var pack = Shop.GetIAP("starter_pack")!;
        // The card is fetched before the purchase and read again after it, so the test also
        // requires an open card to refresh in place.
        var card = game.OpenCard(pack);
        Assert.True(game.IsVisible<ShopWindow>("Root/panel/FirstPurchase"));

        Buy(pack);

        Assert.True(hero.IsUnlock);
        Assert.False(game.IsVisible<ShopWindow>("Root/panel/FirstPurchase"));
        Assert.EndsWith("(1/1)", card.Find("title/txt")!.Get<Label>()!.Text);
        Assert.Equal((false, true), (card.Find("shopBtn")!.Active, card.Find("SoldOut")!.Active));
        // A direct call, past the hidden button, is refused as well once the limit of 1 is
        // reached.
        Assert.False(Shop.PurchaseIAP("starter_pack"));
    }

    [Fact]
    public void The_chosen_hero_is_kept_and_moves_on_even_after_a_late_delivery()
    {
        var heroes = Choice().Candidates.Select(hero => hero.Index).ToList();
        game.Tap(game.OpenCard(Choice()).Find("btnReplace")!);
        // Picks the second cell, so the choice differs from the first candidate and a lost choice
        // would show up below.
        game.Tap(game.Cells<ShopIAPChooseRoleWindow>("Root/menuBG/preview/Scroll View/Viewport/Content")[1].Find("Root")!);
        game.Run(0.5f);
        // The order is still undelivered when the game restarts; that only heroes[0] remains a
        // candidate afterwards proves that the chosen hero, not the first, was delivered.
        game.Order(Choice(), "later");

        game.Restart(after: TimeSpan.FromMinutes(5));
        game.Run(0.5f);
        Assert.Equal([heroes[0]], Choice().Candidates.Select(hero => hero.Index));

        var card = game.OpenCard(Choice());
        Buy(Choice());
        Assert.Empty(Choice().Candidates);
        Assert.False(card.Active);

        // Fetches the product anew on each call, since the test crosses a restart.
        static ShopChooseIAPInfo Choice() => (ShopChooseIAPInfo)Shop.GetIAP("chooserole")!;
    }

    [Fact]
    public void The_timed_no_ads_card_waits_out_its_days_and_leaves_once_they_are_for_good()
    {
        var timed = Shop.GetIAPList(ShopPageType.Special).First(product => product.IsTimedNoAds);
        var card = game.OpenCard(timed);

        // A timed removal keeps the card in view but swaps its button for the sold-out mark; the
        // later call with 0 makes the removal permanent, and then the card disappears altogether.
        NotAdsMgr.Instance.RemoveAD(30);
        game.Run(0.5f);
        Assert.Equal((true, false, true), (card.Active, card.Find("shopBtn")!.Active, card.Find("SoldOut")!.Active));

        NotAdsMgr.Instance.RemoveAD(0);
        game.Run(0.5f);
        Assert.False(card.Active);
    }

    [Fact]
    public void The_rewards_of_a_special_card_lie_in_its_dark_well()
    {
        foreach (var product in Shop.GetIAPList(ShopPageType.Special).Where(product => product is not ShopChooseIAPInfo))
        {
            var card = game.OpenCard(product);
            var well = InCard(card.Find("well")!);
            var cells = card.Find("RewardRoot")!.Children.Where(cell => cell.Active).Select(InCard).ToList();

            Assert.NotEmpty(cells);
            Assert.All(cells, cell => Assert.True(
                cell.X >= well.X && cell.XMax <= well.XMax && cell.Y >= well.Y && cell.YMax <= well.YMax,
                $"{product.refShopIAP.IAPID}: a reward at {cell} sticks out of its well at {well}."));

            // Carries both corners of a node through world space into the card's own space, so
            // that the well and the cells, which hang under different parents, can be compared
            // edge by edge.
            Rect InCard(Node node) =>
                Rect.Between(card.ToLocal(node.ToWorld(node.Rect.Min.WithZ(0))).XY, card.ToLocal(node.ToWorld(node.Rect.Max.WithZ(0))).XY);
        }
    }

    [Fact]
    public void A_card_can_be_made_by_name_and_a_diamond_card_without_extras_hides_them()
    {
        var pack = Shop.GetIAP("starter_pack")!;
        Assert.IsType<ShopRolePackageView>(ShopPackageSimpleFactory.CreateView("OptionType3", Scene.Root));

        var card = new ShopDiamondView(Scene.Root.AddChild(ShopCards.Diamonds(0)));
        // The starter pack is put on a diamond card on purpose: the view must cope with a product
        // that has no extra and leave every child of numRoot inactive.
        card.SetData(pack);
        Assert.DoesNotContain(card.ItemGO.Find("numRoot")!.Children, extra => extra.Active);
    }

    [Fact]
    public void The_daily_gift_is_claimed_once_and_its_red_dot_returns_with_the_day()
    {
        const string gift = "Root/panel/DailyRoot/Scroll View/Viewport/Content/dailyRewardRoot/free/shopBtn";
        game.OpenShop(ShopPageType.DailyWeekly);
        var dot = ShopWindow.Instance.GetPage(ShopPageType.DailyWeekly)!.imgBtnTip.Node;
        var before = Diamonds;

        game.Tap<ShopWindow>(gift);
        Assert.Equal((before + 200, false, false), (Diamonds, dot.Active, game.IsVisible<ShopWindow>(gift)));

        // The day passes while the game is only minimised, so the same open window and the same
        // dot must refresh without a restart.
        game.Minimise(TimeSpan.FromDays(1));
        Assert.Equal((true, true), (dot.Active, game.IsVisible<ShopWindow>(gift)));
    }

    [Fact]
    public void A_caller_can_open_the_shop_on_a_product_but_a_plain_opening_shows_the_summons()
    {
        // Takes the last product of the page, the one that needs the scrolling most; CanTap then
        // proves that its button can really be reached.
        var product = Shop.GetIAPList(ShopPageType.Special)[^1].refShopIAP;
        WindowMgr.Instance.OpenWindow<ShopWindow>();
        ShopWindow.Instance.SelectPage(ShopPageType.Special);
        var page = ShopWindow.Instance.GetPage<ShopSpecialPageView>(ShopPageType.Special)!;
        page.ScrollToIAP(product.Index);
        game.Run(0.5f);
        Assert.True(TestGame.CanTap(page.GetIAPView(product.Index)!.ItemGO.Find("shopBtn")!));

        ShopWindow.Instance.CloseWindow();
        // The window was left on the special page, so this opening shows that the last selection
        // is not carried over.
        WindowMgr.Instance.OpenWindow<ShopWindow>();
        Assert.Equal(ShopPageType.Summon, ShopWindow.Instance.curSelectType);
    }

    [Theory]
    [InlineData(1, 999.5, "x1000")]
    [InlineData(7001, 1, "30\u00A0min")]
    [InlineData(7001, 3, "2h")]
    [InlineData(7011, 2, "x2")]
    public void Reward_cells_word_their_amounts(int item, double amount, string expected) =>
        Assert.Equal(expected, BaseShopIAPItemUIView.AmountText(RefItem.GetRef(item)!, amount));

    [Fact]
    public void The_result_window_adds_boxes_of_income_to_the_coins_and_grants_nothing()
    {
        const int pouch = 7001;
        // One pouch is worth its HookValue times the idle income of the current level; the window
        // must merge that with the plain 500 into a single flight of coins.
        var coins = 500 + (RefBox.GetRef(pouch)!.HookValue * FightMgr.Instance.GetCurLevelIdleIncome());
        var flights = new List<object>();
        Send.RegisterMsg(SendType.FlyItem, args => flights.Add(args[2]));
        // Battle time is stopped before the balance is read, because the last assertion needs a
        // balance that nothing else moves.
        BattleMgr.Instance.StopTime(true);
        var before = Held(CurrencyType.Coin);

        ShopIAPResultWindow.Instance.OpenWindow([new((int)CurrencyType.Coin, 500), new(pouch, 1)]);
        game.Tap<ShopIAPResultWindow>("Root/BG/btnClose");

        Assert.Equal([coins], flights);
        Assert.Equal(before, Held(CurrencyType.Coin));
    }

    /// <summary>
    /// The windows have to be closed in this order, as each one appears after the one before.
    /// Products with crates open the summon window last, and it gets a moment before its close
    /// button is tapped.
    /// </summary>
    private void Buy(BaseShopIAPInfo product)
    {
        game.Order(product);
        game.Tap<IAPWaitWindow>("BG/btnClose");
        game.Tap<ShopIAPResultWindow>("Root/BG/btnClose");
        if (game.IsOpen<SummonResultWindow>())
        {
            game.Run(0.5f);
            game.Tap<SummonResultWindow>("Root/close");
        }
    }
}
