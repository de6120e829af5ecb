/*
 * Brings a newly started game to one screen per method, by setting state through the game's
 * managers and then opening or tapping its way there. The methods are reached by reflection:
 * Shot.FindAll collects them by their attribute, Shot.Start loads the save that From names, and
 * Shot.Stage calls the method and then plays on for Settle seconds. Each gets a game of its own,
 * so none may count on what another did. The attribute's name also names the picture's file and
 * must be unique, as Shot.Staged looks it up with Single.
 */
namespace Vantor.Playtest;

/// <summary>The shop, the daily rewards and the outside services' sheets.</summary>
internal static class ShopShots
{
    private static BaseShopIAPInfo Product(string id) => ShopMgr.Instance.GetIAP(id)!;

    [Shot(nameof(ShopWindow))]
    private static void Summons(TestGame game) => game.OpenShop(ShopPageType.Summon);

    /// <summary>
    /// The unlock and the running cooldown are set before the window opens, so it opens on that
    /// state.
    /// </summary>
    [Shot("ShopWindow_Locked", From = nameof(Saves.Unguided))]
    private static void LockedSummons(TestGame game)
    {
        UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.ShopEquip)!.IsUnlock = true;
        ShopMgr.Instance.GetSummonInfo(ShopSummonType.Equip)!.AdCooldown.Start();
        WindowMgr.Instance.OpenWindow<ShopWindow>();
    }

    [Shot("ShopWindow_Package", From = nameof(Saves.AfterTutorial))]
    private static void Packages(TestGame game) => game.OpenShop(ShopPageType.Package);

    /// <summary>
    /// The purchase comes first, so that the shop opens with hero_pack already bought; the view
    /// then moves to another card, legend_pack.
    /// </summary>
    [Shot("ShopWindow_PackageSoldOut", From = nameof(Saves.AfterTutorial))]
    private static void SoldOut(TestGame game)
    {
        ShopMgr.Instance.PurchaseIAP("hero_pack");
        ScrollTo(game.OpenCard(Product("legend_pack")));
    }

    [Shot("ShopWindow_Daily")]
    private static void Daily(TestGame game) => game.OpenShop(ShopPageType.DailyWeekly);

    [Shot("ShopWindow_Diamonds")]
    private static void Diamonds(TestGame game)
    {
        ShopMgr.Instance.PurchaseIAP("diamond_2");
        ScrollTo(game.OpenCard(Product("diamond_6")));
    }

    [Shot("ShopWindow_Special", From = nameof(Saves.AfterTutorial))]
    private static void Special(TestGame game)
    {
        ShopMgr.Instance.PurchaseIAP("notad_limit");
        game.OpenShop(ShopPageType.Special);
    }

    [Shot(nameof(ShopIAPChooseRoleWindow), From = nameof(Saves.AfterTutorial))]
    private static void ChooseHero(TestGame game) => game.Tap(game.OpenCard(Product("chooserole")).Find("btnReplace")!);

    [Shot(SheetPresenter.PaymentSheet)]
    private static void Payment(TestGame game) => game.Tap(game.OpenCard(Product("starter_pack")).Find("shopBtn")!);

    [Shot(nameof(IAPWaitWindow))]
    private static void Pending(TestGame game) => game.Order(Product("starter_pack"), "later");

    /// <summary>
    /// Orders with "later", closes the wait window, and only then moves the clock on. The step is
    /// the local store's own delay constant, so a changed delay needs no change here.
    /// </summary>
    [Shot(OrderNotice.Sheet, From = nameof(Saves.AfterTutorial))]
    private static void LeftOpen(TestGame game)
    {
        game.Order(Product("notad_limit"), "later");
        game.Tap<IAPWaitWindow>("BG/btnClose");
        NotAdsMgr.Instance.RemoveAD(0);
        game.MoveClock(Services.LocalStore.PayLaterDelay);
    }

    [Shot(nameof(ShopIAPResultWindow), From = nameof(Saves.AfterTutorial))]
    private static void Bought(TestGame game)
    {
        game.Order(Product("notad_forever"));
        game.Tap<IAPWaitWindow>("BG/btnClose");
    }

    /// <summary>
    /// Takes the first 11 keys in the map's own order, 25 of each, so a change to the item table
    /// can change the picture.
    /// </summary>
    [Shot("ShopIAPResultWindow_Many")]
    private static void ManyRewards(TestGame game) =>
        ShopIAPResultWindow.Instance.OpenWindow(RefItem.cacheMap.Keys.Take(11).Select(item => KeyValuePair.Create(item, 25.0)));

    [Shot(nameof(SummonConfirmWindow))]
    private static void AdPull(TestGame game) => game.Tap(game.OpenBanner(ShopSummonType.Skill).btnSummonAD.btn);

    [Shot(nameof(SummonInfoWindow))]
    private static void Odds(TestGame game) => game.Tap(game.OpenBanner(ShopSummonType.Equip).ItemGO.Find("infoTop/tipBtn")!);

    [Shot(nameof(SummonResultWindow), Settle = 6)]
    private static void Pulled(TestGame game) => game.Tap(game.OpenBanner(ShopSummonType.Partner).btnSummonPlus.btn);

    /// <summary>
    /// The level is written to the save before the banner opens and the pull is made. The key is a
    /// plain string that the compiler can't check against the game's own.
    /// </summary>
    [Shot("SummonResultWindow_Rare", Settle = 10)]
    private static void PulledRare(TestGame game)
    {
        LocalSave.SetInt("ShopSummon_Skill_LV", ShopSummonInfo.maxLv);
        game.Tap(game.OpenBanner(ShopSummonType.Skill).btnSummonNormal.btn);
    }

    [Shot("SummonResultWindow_Auto")]
    private static void PullingAutomatically(TestGame game)
    {
        // Added before the first pull, so that diamonds are at hand for the pulls that follow.
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Diamond, 9000);
        game.Tap(game.OpenBanner(ShopSummonType.Equip).btnSummonNormal.btn);
        // The automatic button is tapped only once the first pull is no longer in progress.
        game.RunUntil(() => !SummonResultWindow.Instance.inSummon);
        game.Tap<SummonResultWindow>("Root/Btn/SummonAuto");
    }

    /// <summary>
    /// Opens no window itself: the restart a day later has to bring it up.
    /// </summary>
    [Shot(nameof(SignWindow), Settle = 1.5f)]
    private static void SignIn(TestGame game) => game.Restart(after: TimeSpan.FromDays(1));

    [Shot(nameof(SpinWindow))]
    private static void Wheel(TestGame game) => game.TapSideMenu(MenuRewardBtnType.Spin);

    [Shot(nameof(BlessWindow), Settle = 3)]
    private static void Blessings(TestGame game)
    {
        BlessMgr.Instance.GetInfo(BlessType.ATK).Use();
        game.TapSideMenu(MenuRewardBtnType.Bless);
    }

    [Shot("BlessWindow_VIP", Settle = 3)]
    private static void Vip(TestGame game)
    {
        BlessMgr.Instance.AddVIPExp(32);
        game.TapSideMenu(MenuRewardBtnType.Bless);
        game.Tap<BlessWindow>("Root/Page/menuBG/Buff_bottom");
    }

    [Shot("BattleWindow_FlyingBox", Settle = 2)]
    private static void FlyingBox(TestGame game)
    {
        BlessMgr.Instance.GetInfo(BlessType.ATK).Use();
        FlyRewardMgr.Instance.CheckShow();
    }

    [Shot(nameof(RateWindow))]
    private static void Rate(TestGame game) => BattleMgr.Instance.OpenRate();

    [Shot(SheetPresenter.RatingSheet)]
    private static void Rated(TestGame game) => QZSDKMgr.Instance.ShowRate();

    /// <summary>
    /// With UntilBattle false the game arrives before its first frame, so this step is what sets it
    /// going, and the short Settle follows.
    /// </summary>
    [Shot(SheetPresenter.ConsentSheet, From = nameof(Saves.Empty), UntilBattle = false, Settle = 0.3f)]
    private static void Consent(TestGame game) => game.Step();

    [Shot(SheetPresenter.AdSheet, Settle = 1.7f)]
    private static void Advertisement(TestGame game)
    {
        // Comes before the advertisement is asked for; the reward callback is empty, so it grants
        // nothing.
        game.AwaitAd();
        QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.Spin, () => { });
    }

    /// <summary>
    /// The card must lie inside a scroll view. Otherwise this throws, which ShotsCommand records as
    /// a problem of that shot.
    /// </summary>
    private static void ScrollTo(Node card) => card.FindInParents<ScrollView>()!.Reveal(card);
}
