using Qorzen.Bundles.QZIAP;
using Vantor.Services;

namespace Vantor.Tests.Sdk;

public sealed class PurchaseTests : IDisposable
{
    private const string Ok = "BG/btnClose";

    private readonly TestGame game = TestGame.Start();

    private static LocalStore Store => LocalProviders.Current.Store;

    private static BaseShopIAPInfo Pack => ShopMgr.Instance.GetIAP("growth_pack")!;

    private static int Granted => ShopMgr.Instance.PurchaseTimes;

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

        game.Tap<IAPWaitWindow>(Ok);

        Assert.Equal(granted, Granted);
        Assert.Equal(granted > 0, game.IsOpen<ShopIAPResultWindow>());
        Assert.Equal(granted, Recorded.By(AnalyticsService.Product).Count(entry => entry.Values.Contains("cents=399,")));
    }

    [Fact]
    public void An_outcome_heard_while_the_window_opens_stays_on_it()
    {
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
        Store.WithholdsDeliveries = killedBeforeDelivery;
        game.Order(Pack);
        Assert.Equal(killedBeforeDelivery ? 0 : 1, Granted);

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
        QZIAPManager.Instance.PurchaseSuccessEvent += _ => throw new InvalidOperationException("A listener failed");
        var failure = Assert.Throws<InvalidOperationException>(() => game.Order(Pack));
        if (crashIsReported)
        {
            game.Runtime.ReportCrash(failure);
        }

        AssertKeptOnceAcrossAKill();
    }

    [Fact]
    public void A_purchase_made_while_the_disk_is_full_is_announced_and_saved_once_there_is_room()
    {
        game.ToleratesErrors = true;
        game.Data.IsFull = true;
        game.Order(Pack);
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
        game.Tap(game.OpenCard(Pack).Find("shopBtn")!);
        game.Run(0.5f);
        Assert.Equal(("Purchase Fail", 0), (Status, Granted));

        game.MoveClock(LocalStore.PayLaterDelay);
        game.Run(0.5f);

        Assert.Equal(("Purchase Success", 1), (Status, Granted));
    }

    [Fact]
    public void A_pass_that_is_paid_later_is_granted_without_any_window()
    {
        Store.ScriptedChoice = PaymentChoice.PayLater;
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
    public void A_delivery_that_cannot_be_granted_is_not_called_a_success()
    {
        game.Order(ShopMgr.Instance.GetIAP("notad_limit")!, "later");
        NotAdsMgr.Instance.RemoveAD(0);
        game.MoveClock(LocalStore.PayLaterDelay);
        game.Run(0.5f);
        Assert.Equal(("Purchase Fail", 0), (Status, Granted));
    }

    [Fact]
    public void The_restore_at_each_start_does_not_pay_an_owned_product_again()
    {
        game.Order(ShopMgr.Instance.GetIAP("autobless")!);
        game.Restart();
        game.Run(0.5f);

        Assert.Contains("UserPurchase:com.mirelune.autobless", Recorded.Names());
        Assert.DoesNotContain("business", Recorded.Names());
        Assert.Equal(1, Granted);
    }

    [Fact]
    public void An_order_older_than_a_day_is_granted_as_a_restore_without_revenue()
    {
        game.Order(Pack, "later");
        game.Restart(after: TimeSpan.FromDays(1));
        game.Run(0.5f);
        Assert.Equal(1, Granted);
        Assert.DoesNotContain("business", Recorded.Names());
    }

    [Fact]
    public void An_unreadable_receipt_still_grants_and_is_not_quoted_in_the_log()
    {
        game.ToleratesErrors = true;
        Store.ScriptedReceipt = """{"Payload": "{\"json\": secret-token"}""";
        game.Order(Pack);
        Assert.Equal(1, Granted);
        Assert.DoesNotContain("secret", Assert.Single(game.Errors));
    }

    /// <summary>After a kill the purchase is still granted, once, and the store does not deliver it again.</summary>
    private void AssertKeptOnceAcrossAKill()
    {
        game.Kill();
        game.Run(0.5f);
        Assert.Equal(1, Granted);
        Assert.DoesNotContain("UserPurchase:com.mirelune.growth_pack", Recorded.Names());
    }
}
