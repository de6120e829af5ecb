using Qorzen;

namespace Vantor.Playtest;

/// <summary>What a player does in the shop, on the side menu and on the outside services' sheets.</summary>
public static class ShopMoves
{
    extension(TestGame game)
    {
        public void OpenShop(ShopPageType page)
        {
            if (!game.IsOpen<ShopWindow>())
            {
                game.Tap(WindowMoves.PageButton(BottomBtnType.Shop));
            }

            game.Tap(ShopWindow.Instance.GetPage(page)!.btnPage);
        }

        /// <summary>Opens the product's page and gives its card.</summary>
        public Node OpenCard(BaseShopIAPInfo product)
        {
            game.OpenShop(product.refShopIAP.ShopPageType);
            var title = RefLanguage.GetValue(product.refShopIAP.Name);
            return ShopWindow.Instance.Node.FindAllInChildren<Label>()
                .Single(label => label.Node.Parent!.Name == "title" && label.Text.StartsWith(title)).Node.Parent!.Parent!;
        }

        /// <summary>Taps the product's price and answers the payment sheet with "buy", "later" or "cancel".</summary>
        public void Order(BaseShopIAPInfo product, string answer = "buy")
        {
            game.Tap(game.OpenCard(product).Find("shopBtn")!);
            game.TapSheet(SheetPresenter.PaymentSheet, SheetPresenter.PaymentButton(answer));
            game.Run(0.5f);
        }

        public BaseShopSummonView OpenBanner(ShopSummonType type)
        {
            game.OpenShop(ShopPageType.Summon);
            return ShopWindow.Instance.GetPage<ShopSummonPageView>(ShopPageType.Summon)!.GetSummonView(type)!;
        }

        public void TapSideMenu(MenuRewardBtnType button) =>
            game.Tap(BattleWindow.Instance.menuRewardPanel.GetBtnView(button)!.btn);

        public void TapSheet(string sheet, string button)
        {
            game.RunUntil(() => Scene.Find(sheet) is not null, 3);
            game.Tap(Scene.Find(sheet)!.Find("BG/" + button)!);
        }

        /// <summary>Waits for an advertisement to be loaded, which takes a second after the start.</summary>
        public void AwaitAd() => game.RunUntil(AdManager.Instance.IsRewardADReady, 5);

        /// <summary>Sits through the advertisement that has just been asked for.</summary>
        public void WatchAd()
        {
            game.RunUntil(() => Scene.Find(SheetPresenter.AdSheet) is not null, 1);
            game.RunUntil(() => Scene.Find(SheetPresenter.AdSheet) is null);
        }
    }
}
