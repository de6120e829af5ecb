/*
 * Follows a purchase from the shop card through the scripted local store to the grant, the closing
 * of the order and the recorded revenue. xUnit builds a new instance for each test case, so the
 * game field gives every case a fresh game and Dispose ends it. A test scripts the store before
 * ordering, runs frames so that the delivery arrives, and often kills or restarts the game in
 * between. The recurring rule is that a paid order is granted once, and that it stays open in the
 * store for as long as it cannot be granted.
 */
using System.Reflection;
using System.Text.Json;
using Qorzen.Bundles.QZIAP;
using Vantor.Services;

namespace Vantor.Tests.Sdk;

public sealed class PurchaseTests : IDisposable
{
    private const string Ok = "BG/btnClose";

    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Looked up at each use, so a test that restarts or kills the game does not keep a store it
    /// fetched earlier.
    /// </summary>
    private static LocalStore Store => LocalProviders.Current.Store;

    private static BaseShopIAPInfo Pack => ShopMgr.Instance.GetIAP("growth_pack")!;

    /// <summary>
    /// Counts purchases over the whole shop, whereas Pack.PurchaseTimes counts that one pack. The
    /// events pass does not add to it.
    /// </summary>
    private static int Granted => ShopMgr.Instance.PurchaseTimes;

    private static BaseShopIAPInfo TimedNoAds => ShopMgr.Instance.GetIAP("notad_limit")!;

    private static string TimedNoAdsId => QZIAPMgr.GetIAPID("notad_limit");

    private string Status => game.TextOf<IAPWaitWindow>("BG/txtDesc");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("buy", "Purchase Success", 1)]
    [InlineData("cancel", "Purchase Fail", 0)]
    [InlineData("later", "Transaction submitted", 0)]
    public void Each_answer_to_the_sheet_ends_truthfully(string answer, string status, int granted)
    {
        game.Order(Pack, answer);
        Assert.StartsWith(status, Status);

        // The result window is checked after this tap, because it follows once the player has
        // closed the waiting window.
        game.Tap<IAPWaitWindow>(Ok);

        Assert.Equal(granted, Granted);
        Assert.Equal(granted > 0, game.IsOpen<ShopIAPResultWindow>());
        // Revenue must match the grants: one entry of 399 cents for a bought pack, none for a
        // cancelled or pending one.
        Assert.Equal(granted, Recorded.By(AnalyticsService.Product).Count(entry => entry.Values.Contains("cents=399,")));
    }

    [Fact]
    public void An_outcome_heard_while_the_window_opens_stays_on_it()
    {
        // The choice is scripted, so the store answers at once, while the waiting window is still
        // opening. The six seconds let the opening finish, after which the outcome must not have
        // been replaced by the waiting text.
        Store.ScriptedChoice = PaymentChoice.Declined;
        game.Tap(game.OpenCard(Pack).Find("shopBtn")!);
        game.Run(6);
        Assert.Equal(("Purchase Fail", "OK"), (Status, game.TextOf<IAPWaitWindow>(Ok + "/Text")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_order_is_granted_exactly_once_across_a_kill(bool killedBeforeDelivery)
    {
        // When deliveries are withheld the order is paid but the game has not heard of it, which
        // gives zero grants before the first kill.
        Store.WithholdsDeliveries = killedBeforeDelivery;
        game.Order(Pack);
        Assert.Equal(killedBeforeDelivery ? 0 : 1, Granted);

        // The first kill shows that a withheld order is delivered at the next start, the second
        // that nothing is granted again.
        for (var run = 0; run < 2; run++)
        {
            game.Kill();
            game.Run(0.5f);
            Assert.Equal(1, Granted);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_and_its_closed_order_are_on_disk_before_it_is_announced(bool crashIsReported)
    {
        game.ToleratesErrors = true;
        // The exception leaves through game.Order, so whatever had to be saved must already be on
        // disk. The result has to be the same whether or not a crash report, which also saves,
        // follows.
        QZIAPManager.Instance.PurchaseSuccessEvent += _ => throw new InvalidOperationException("A listener failed");
        var failure = Assert.Throws<InvalidOperationException>(() => game.Order(Pack));
        if (crashIsReported)
        {
            game.Runtime.ReportCrash(failure);
        }

        AssertKeptOnceAcrossAKill();
    }

    /// <summary>Each message that the grant of an order sends, with a product whose grant sends it.</summary>
    [Theory]
    [InlineData(SendType.PurchaseTimesChange, "diamond_1")]
    [InlineData(SendType.DiamondChange, "diamond_1")]
    [InlineData(SendType.RoleUnlock, "diamond_1")]
    [InlineData(SendType.ItemUpgrade, "diamond_1")]
    [InlineData(SendType.CheckUnlockSystem, "diamond_1")]
    [InlineData(SendType.CoinChange, "starter_pack")]
    [InlineData(SendType.EXPCrystalChange, "growth_pack")]
    [InlineData(SendType.PromotionCrystalChange, "growth_pack")]
    [InlineData(SendType.TraitCoinChange, "growth_pack")]
    [InlineData(SendType.ItemPiecesChange, "legend_pack")]
    [InlineData(SendType.DungeonKeyChange, "daily_keys")]
    [InlineData(SendType.MineItemChange, "daily_miner")]
    [InlineData(SendType.RelicCoinChange, "weekly_relic")]
    [InlineData(SendType.RemoveAD, "notad_forever")]
    [InlineData(SendType.AutoBless, "autobless")]
    [InlineData(SendType.EventsItemsChange, "eventsgacha")]
    [InlineData(SendType.EventsCoinChange, "events_growth")]
    [InlineData(SendType.DragonBallChange, "events_orbs")]
    public void A_listener_that_fails_during_a_grant_leaves_one_grant_and_a_closed_order_after_a_crash(
        SendType message, string product)
    {
        game.ToleratesErrors = true;
        // Registered before the purchase, so the grant is interrupted at the point where it sends
        // this message. The exception then surfaces from game.Run.
        Send.RegisterMsg(message, _ => throw new InvalidOperationException($"A listener of {message} failed"));
        Store.ScriptedChoice = PaymentChoice.Buy;
        QZIAPMgr.Instance.Purchase(product, _ => { });
        var failure = Assert.Throws<InvalidOperationException>(() => game.Run(0.5f));
        game.Runtime.ReportCrash(failure);

        game.Kill();
        game.Run(0.5f);

        // The pass is recorded as a flag in EventsMgr and leaves the shop's counter at 0; other
        // products raise it to 1.
        Assert.Equal((1, product == QZIAPMgr.EventsPassIAP ? 0 : 1), (GrantsOf(product), Granted));
        AssertKeptOnceAcrossAKill(product);
    }

    [Fact]
    public void The_table_of_failing_listeners_has_a_row_for_every_message_that_a_grant_sends()
    {
        // Reads the message column out of the InlineData rows by reflection, so the table itself
        // is what gets checked.
        var rows = typeof(PurchaseTests)
            .GetMethod(nameof(A_listener_that_fails_during_a_grant_leaves_one_grant_and_a_closed_order_after_a_crash))!
            .GetCustomAttributes<InlineDataAttribute>()
            .Select(row => (SendType)row.GetData(null!).Single()[0]);
        // The catalogue size is read before the shared game is disposed, because the loop below
        // starts a game of its own for each product.
        var catalogue = QZIAPManager.Instance.IAPList.Count;
        game.Dispose();

        HashSet<SendType> sent = [];
        for (var product = 0; product < catalogue; product++)
        {
            // A fresh game for each product keeps one grant from changing what the next one sends.
            using var fresh = TestGame.Start();
            // Messages sent while the game starts must not count, so the listeners only collect
            // while this flag is set.
            var isGranting = false;
            foreach (var message in Enum.GetValues<SendType>())
            {
                Send.RegisterMsg(message, _ =>
                {
                    if (isGranting)
                    {
                        sent.Add(message);
                    }
                });
            }

            isGranting = true;
            Assert.True(QZIAPMgr.Grant(QZIAPManager.Instance.IAPList[product]));
            isGranting = false;
        }

        // Both sides are sorted and compared as sequences, so a missing row, a row for a message
        // no longer sent and a duplicate row all fail.
        Assert.Equal(sent.Order(), rows.Order());
    }

    [Fact]
    public void A_durable_commit_that_failed_is_retried_durably_so_that_a_power_cut_keeps_the_purchase()
    {
        game.ToleratesErrors = true;
        // The full disk makes the commit during the order fail. Once there is room, one second of
        // frames gives the retry its chance.
        game.Data.IsFull = true;
        game.Order(Pack);
        game.Data.IsFull = false;
        game.Run(1);

        // A power cut is used here instead of a kill, because it tests that the retried write was
        // durable too.
        game.CutPower();
        game.Run(0.5f);

        Assert.Equal((1, 1), (Granted, Pack.PurchaseTimes));
        AssertKeptOnceAcrossAKill();
    }

    [Fact]
    public void A_purchase_made_while_the_disk_is_full_is_announced_and_saved_once_there_is_room()
    {
        game.ToleratesErrors = true;
        game.Data.IsFull = true;
        game.Order(Pack);
        // The purchase is announced although it could not be saved yet; the player is not left
        // waiting for disk space.
        Assert.Equal(("Purchase Success", 1), (Status, Granted));

        game.Data.IsFull = false;
        game.Run(1);

        AssertKeptOnceAcrossAKill();
    }

    [Fact]
    public void A_pending_order_cannot_be_placed_twice_and_is_granted_once_it_is_paid()
    {
        game.Order(Pack, "later");
        game.Restart();
        // The pending order outlives the restart, so a second order for the same pack is refused
        // and grants nothing.
        game.Tap(game.OpenCard(Pack).Find("shopBtn")!);
        game.Run(0.5f);
        Assert.Equal(("Purchase Fail", 0), (Status, Granted));

        // Moving the clock past the delay pays the first order, and the window that showed the
        // refusal changes to success.
        game.MoveClock(LocalStore.PayLaterDelay);
        game.Run(0.5f);

        Assert.Equal(("Purchase Success", 1), (Status, Granted));
    }

    [Fact]
    public void An_order_placed_while_the_clock_ran_a_year_ahead_is_paid_as_soon_after_the_clock_is_set_right()
    {
        game.MoveClock(TimeSpan.FromDays(365));
        game.Order(Pack, "later");
        // The negative interval sets the clock back by the year. An order still stamped with the
        // later moment would otherwise not be paid for about a year.
        game.Restart(after: -TimeSpan.FromDays(365));
        DamagedSaves.CheckNoMomentAhead(game);

        game.MoveClock(LocalStore.PayLaterDelay);
        game.Run(0.5f);

        Assert.Equal(1, Granted);
    }

    [Fact]
    public void A_pass_that_is_paid_later_is_granted_without_any_window()
    {
        Store.ScriptedChoice = PaymentChoice.PayLater;
        // The callback must stay silent: the order is only pending, and the grant arrives in a
        // later run that no longer has this callback.
        QZIAPMgr.Instance.Purchase(QZIAPMgr.EventsPassIAP, _ => Assert.Fail("A pending purchase was reported as a success."));
        game.Tap<IAPWaitWindow>(Ok);
        Assert.False(EventsMgr.Instance.PassIAP);

        game.Restart(after: LocalStore.PayLaterDelay);
        game.Run(0.5f);

        Assert.True(EventsMgr.Instance.PassIAP);
    }

    [Fact]
    public void Neither_a_restore_nor_another_products_delivery_counts_as_this_purchase()
    {
        game.Order(ShopMgr.Instance.GetIAP("starter_pack")!, "later");
        game.Tap<IAPWaitWindow>(Ok);
        // The two orders are half a delay apart. After the second half the starter pack is due and
        // the growth pack is only halfway, so exactly one grant is expected and none of it is
        // Pack's.
        game.MoveClock(LocalStore.PayLaterDelay / 2);
        game.Order(Pack, "later");
        game.MoveClock(LocalStore.PayLaterDelay / 2);
        QZIAPManager.Instance.RestorePurchase();
        game.Step(3);
        Assert.Equal((1, 0), (Granted, Pack.PurchaseTimes));

        game.Tap<IAPWaitWindow>(Ok);

        Assert.False(game.IsOpen<ShopIAPResultWindow>());
    }

    [Fact]
    public void A_paid_order_that_cannot_be_granted_stays_open_and_the_player_is_told_once()
    {
        game.Order(TimedNoAds, "later");
        // Removing advertisements this way while the order is pending leaves the timed product
        // impossible to grant, also after the restarts below.
        NotAdsMgr.Instance.RemoveAD(0);
        game.MoveClock(LocalStore.PayLaterDelay);
        game.Run(0.5f);

        Assert.Equal(("Purchase Fail", 0, true), (Status, Granted, Store.HasOpenOrder(TimedNoAdsId)));
        Assert.Equal(OrderNotice.Describe(Store.GetProduct(TimedNoAdsId)!), NoticeText());
        game.TapSheet(OrderNotice.Sheet, "ok");

        // Later starts try the order again and keep it open, but must not repeat the notice.
        for (var run = 0; run < 2; run++)
        {
            game.Restart();
            game.Run(0.5f);
            Assert.Equal(("no notice", 0, true), (NoticeText(), Granted, Store.HasOpenOrder(TimedNoAdsId)));
        }
    }

    [Fact]
    public void An_order_left_open_is_granted_at_a_start_where_it_can_be()
    {
        // This removal lapses, unlike the one in the test above: the order is refused now and can
        // be granted two days later.
        NotAdsMgr.Instance.RemoveAD(1);
        Store.ScriptedChoice = PaymentChoice.Buy;
        QZIAPMgr.Instance.Purchase(TimedNoAds.refShopIAP.IAPID, _ => { });
        game.Run(0.5f);
        game.TapSheet(OrderNotice.Sheet, "ok");
        Assert.Equal((0, true), (Granted, Store.HasOpenOrder(TimedNoAdsId)));

        game.Restart(after: TimeSpan.FromDays(2));
        game.Run(0.5f);

        Assert.Equal(("no notice", 1, false), (NoticeText(), Granted, Store.HasOpenOrder(TimedNoAdsId)));
        Assert.True(NotAdsMgr.Instance.CanSkipAD());
    }

    [Fact]
    public void A_delivery_of_a_product_that_the_game_does_not_sell_is_left_open()
    {
        var product = new StoreProduct("com.mirelune.retired_pack", ProductType.Consumable, "Retired pack", 1, "$1.00", "USD");
        // The receipt is JSON nested three deep, each level stored as a string inside the next:
        // Payload holds json, which holds purchaseTime. The comparison with Sample pins that
        // shape.
        var receipt = JsonSerializer.Serialize(new
        {
            Payload = JsonSerializer.Serialize(new { json = JsonSerializer.Serialize(new { purchaseTime = 0 }) }),
        });
        Assert.Equal(IAPAndroidReceiptInfo.Sample, receipt);
        var delivery = new StoreDelivery(product, "GPA.0001", receipt, IsDeferred: false);

        // Pending tells the store to keep the order open, which is the right answer for a product
        // missing from the catalogue.
        Assert.Equal(ProcessingResult.Pending, QZIAPManager.Instance.ProcessPurchase(delivery));
        game.Run(0.5f);
        Assert.Equal(OrderNotice.Describe(product), NoticeText());
    }

    [Fact]
    public void The_restore_at_each_start_does_not_pay_an_owned_product_again()
    {
        game.Order(ShopMgr.Instance.GetIAP("autobless")!);
        game.Restart();
        game.Run(0.5f);

        // The restore shows up as a UserPurchase event, while no business event, second grant or
        // notice may follow it.
        Assert.Contains("UserPurchase:com.mirelune.autobless", Recorded.Names());
        Assert.DoesNotContain("business", Recorded.Names());
        Assert.Equal((1, "no notice"), (Granted, NoticeText()));
    }

    [Fact]
    public void An_order_older_than_a_day_is_granted_as_a_restore_without_revenue()
    {
        game.Order(Pack, "later");
        // Exactly one day is already enough for the order to be treated as a restore: it is
        // granted, but no business event is recorded.
        game.Restart(after: TimeSpan.FromDays(1));
        game.Run(0.5f);
        Assert.Equal(1, Granted);
        Assert.DoesNotContain("business", Recorded.Names());
    }

    [Fact]
    public void An_unreadable_receipt_still_grants_and_is_not_quoted_in_the_log()
    {
        game.ToleratesErrors = true;
        // The outer object parses and the text inside Payload does not, so the failure happens at
        // the second level. One error is logged, and it must not repeat the receipt's text.
        Store.ScriptedReceipt = """{"Payload": "{\"json\": secret-token"}""";
        game.Order(Pack);
        Assert.Equal(1, Granted);
        Assert.DoesNotContain("secret", Assert.Single(game.Errors));
    }

    /// <summary>
    /// A closed sheet and a missing label both read as "no notice", so a test can compare a single
    /// string.
    /// </summary>
    private static string NoticeText() =>
        Scene.Find(OrderNotice.Sheet)?.Find("BG/text")?.Get<Label>()?.Text ?? "no notice";

    private static int GrantsOf(string product) => product == QZIAPMgr.EventsPassIAP
        ? (EventsMgr.Instance.PassIAP ? 1 : 0)
        : ShopMgr.Instance.GetIAP(product)!.PurchaseTimes;

    /// <summary>After a kill the purchase is still granted, once, and its order is closed.</summary>
    private void AssertKeptOnceAcrossAKill(string product = "growth_pack")
    {
        // Half a second after the new start is enough for the store to deliver again whatever is
        // still open, so a double grant would show here.
        game.Kill();
        game.Run(0.5f);
        Assert.Equal((1, false), (GrantsOf(product), Store.HasOpenOrder(QZIAPMgr.GetIAPID(product))));
    }
}
