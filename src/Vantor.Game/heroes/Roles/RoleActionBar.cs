/*
 * Chooses which buttons the hero window shows for a hero and carries out their clicks. Show must
 * come before any click, because it stores the hero that the handlers work on. The handlers change
 * heroes, currencies and windows, but nothing here redraws the bar afterwards, so the caller has
 * to call Show again when the hero or the crystals change.
 */
namespace Vantor;

/// <summary>The buttons of the hero window. Only those that apply to the chosen hero are shown.</summary>
public sealed class RoleActionBar : PanelView
{
    private readonly Action closeWindow;
    private readonly Button btnSelect;
    private readonly Button btnUpgrade;
    private readonly Button btnPromotion;
    private readonly Button btnGetWay;
    private readonly Button btnDiamondUnlock;
    private readonly Label txtUpgradeCost;
    private readonly Label txtDaimondUnlock;
    private readonly StateLook selectChangeList;
    private readonly StateLook upgradeChangeList;
    private readonly StateLook diamondUnlockChangeList;
    private RoleInfo hero = null!;

    public RoleActionBar(Node itemGO, Wiring wiring, RolePromotionPanel promotionPanel, Action closeWindow)
        : base(itemGO)
    {
        this.closeWindow = closeWindow;
        btnSelect = Child<Button>("Select");
        btnUpgrade = MyToolMgr.ChangeLongPressBtn(Child<Button>("Upgrade"));
        btnPromotion = Child<Button>("Promotion");
        btnGetWay = Child<Button>("GetWay");
        btnDiamondUnlock = Child<Button>("Unlock");
        txtUpgradeCost = Child<Label>("Upgrade/numBG/num");
        txtDaimondUnlock = Child<Label>("Unlock/numBG/num");
        selectChangeList = new StateLook(btnSelect.Node);
        upgradeChangeList = new StateLook(btnUpgrade.Node);
        diamondUnlockChangeList = new StateLook(btnDiamondUnlock.Node);

        wiring.Click(btnSelect, OnSelectClick);
        wiring.Click(btnUpgrade, OnUpgradeClick);
        // The field is read at the click, not here, where it is still null.
        wiring.Click(btnPromotion, () => promotionPanel.Show(hero));
        wiring.Click(btnGetWay, OnGetWayClick);
        wiring.Click(btnDiamondUnlock, OnDiamondUnlockClick);
    }

    /// <summary>
    /// Read anew at each use, so a click is judged by what is held at that moment.
    /// </summary>
    private static double HeldCrystals => CurrencyMgr.Instance.GetValue(CurrencyType.EXPCrystal);

    public void Show(RoleInfo chosen)
    {
        hero = chosen;
        var way = hero.refRole.getWayData.type;
        btnSelect.Node.Active = hero.IsUnlock;
        // Upgrade goes away at the level cap and Promotion takes its place while stars are left to
        // gain. A new star raises the cap by RoleMgr.PromotionAddLv, which can bring Upgrade back.
        btnUpgrade.Node.Active = hero.IsUnlock && !hero.IsMax;
        btnPromotion.Node.Active = hero.IsMax && !hero.IsStarMax;
        // Relies on the order of RoleGetWayType: a locked hero gets this button for Sign and every
        // value after it.
        btnGetWay.Node.Active = !hero.IsUnlock && way >= RoleGetWayType.Sign;
        btnDiamondUnlock.Node.Active = !hero.IsUnlock && way == RoleGetWayType.Diamond;

        selectChangeList.Set(!hero.IsEquipped);
        txtUpgradeCost.Text = $"{EffectText.Short(HeldCrystals)}/{RoleMgr.costGem}";
        upgradeChangeList.Set(HeldCrystals >= RoleMgr.costGem);
        txtDaimondUnlock.Text = hero.GetDiamondUnlockCost().ToString();
        diamondUnlockChangeList.Set(hero.CanDiamondUnlock());
    }

    private void OnUpgradeClick()
    {
        // Too few crystals lead to an offer of more instead of a payment.
        if (HeldCrystals < RoleMgr.costGem)
        {
            ScreenParts.OfferMore(CurrencyType.EXPCrystal);
        }
        else if (!hero.IsMax)
        {
            SettingsMgr.Instance.BtnVibrateWithCD(ScreenParts.RepeatFeedbackGap);
            CurrencyMgr.Instance.AddCurrency(CurrencyType.EXPCrystal, -RoleMgr.costGem);
            RoleMgr.Instance.AddExp(hero);
        }
    }

    private void OnDiamondUnlockClick()
    {
        // With too few diamonds, or for a hero that is not sold for diamonds, the click does
        // nothing.
        if (hero.CanDiamondUnlock())
        {
            CurrencyMgr.Instance.AddCurrency(CurrencyType.Diamond, -hero.GetDiamondUnlockCost());
            hero.Unlock();
        }
    }

    private void OnSelectClick()
    {
        // Until the unitspackage bundle is ready the click leaves the hero and the windows as they
        // are.
        if (QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.unitspackage, true) && hero.IsUnlock && !hero.IsEquipped)
        {
            RoleMgr.Instance.EquipRole(hero, true);
            closeWindow();
            BottomWindow.Instance.SelectPage(BottomBtnType.None, false);
        }
    }

    private void OnGetWayClick()
    {
        // Ways without a case here do nothing on a click.
        switch (hero.refRole.getWayData.type)
        {
            case RoleGetWayType.Sign:
                WindowMgr.Instance.OpenWindow<SignWindow>();
                break;
            case RoleGetWayType.FirstPurchase:
                GoToShop(ShopPageType.Package);
                break;
            case RoleGetWayType.IAP:
                GoToOffer(hero.refRole.getWayData.wayID);
                break;
        }
    }

    private void GoToShop(ShopPageType page)
    {
        // This window closes first, then the shop is brought up, and its page is chosen last.
        closeWindow();
        BottomWindow.Instance.SelectPage(BottomBtnType.Shop, false);
        ShopWindow.Instance.SelectPage(page);
    }

    private void GoToOffer(int offer)
    {
        // Offer 0 is not looked up. It leads to the Package page, as does an offer without a row.
        var page = (offer == 0 ? null : RefShopIAP.GetRef(offer))?.ShopPageType ?? ShopPageType.Package;
        GoToShop(page);
        // Scrolling comes after GoToShop has selected the page. Pages other than these two are
        // opened without scrolling.
        if (page == ShopPageType.Package)
        {
            ShopWindow.Instance.GetPage<ShopPackagePageView>(page)?.ScrollToIAP(offer);
        }
        else if (page == ShopPageType.Special && ShopWindow.Instance.GetPage<ShopSpecialPageView>(page) is { } special)
        {
            special.ScrollToIAP(offer);
            ChooseHeroOn(special.GetIAPView(offer));
        }
    }

    /// <summary>An offer with a choice of heroes is turned to the one that the player came for.</summary>
    private void ChooseHeroOn(ShopPackageView? card)
    {
        // A missing card, an offer without a choice, or a hero without an item row leaves the card
        // unchanged.
        if (card?.iapInfo is ShopChooseIAPInfo choice && RefItem.GetRef(ItemType.Role, hero.Index) is { } item)
        {
            // The choice is stored before the card redraws its list, so that the list shows it.
            choice.ChooseItemID = item.Index;
            card.RefreshList();
        }
    }
}
