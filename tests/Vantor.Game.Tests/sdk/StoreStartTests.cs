/*
 * Checks that a store whose first connection failed is tried again when a shop card opens, and
 * that the purchase window then tells the player the truth.
 */
using Qorzen.Bundles.QZIAP;
using Vantor.Services;

namespace Vantor.Tests.Sdk;

public class StoreStartTests
{
    [Theory]
    [InlineData(Reply.Succeed, true)]
    [InlineData(Reply.Fail, false)]
    public void A_store_that_failed_to_start_gets_one_more_try_when_the_shop_opens(Reply retry, bool connects)
    {
        var save = Saves.AfterTutorial;
        using var game = TestGame.Start(new() { Data = save.Data.Copy() }, save.ClosedAt, untilBattle: false);
        var store = LocalProviders.Current.Store;
        store.Connecting = Reply.Fail;
        game.Run(5);
        store.Connecting = retry;
        var card = game.OpenCard(ShopMgr.Instance.GetIAP("growth_pack")!);
        // From here a connection would succeed, so the failing row also proves that CheckInit
        // makes no further attempt after the one retry.
        store.Connecting = Reply.Succeed;
        QZIAPMgr.Instance.CheckInit();

        game.Tap(card.Find("shopBtn")!);
        game.Run(1);

        Assert.Equal(connects, QZIAPManager.Instance.IsInitialized());
        Assert.Equal(connects ? "Waiting..." : "Purchase Fail", game.TextOf<IAPWaitWindow>("BG/txtDesc"));
    }
}
