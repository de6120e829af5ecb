/*
 * Runs the shop window: it binds the controls, shows one page at a time and keeps the tab marker
 * and the bonus hero banner in step with it. InitCtrl creates the pages and wires messages; each
 * opening then prepares the pages and selects the summon page. SelectPage is the single path for
 * changing curSelectType, which the banner, the margins and the marker all read. Purchase and
 * language messages refresh the lists of all pages, hidden ones included.
 */
namespace Vantor;

/// <summary>The shop screen: four pages, and a banner for the hero that the next purchase adds.</summary>
public sealed partial class ShopWindow : WiredWindow<ShopWindow>
{
    private const float MarkerSeconds = 0.1f;

    private BaseShopPageView[] pages = [];
    private CurrencyPanel currencyPanel = null!;
    private Node selectSignTr = null!;
    private Node firstPurchaseTr = null!;
    private BaseRoleIconView roleIconView = null!;
    private Tween? markerTween;

    public ShopPageType curSelectType { get; private set; } = ShopPageType.Summon;

    public BaseShopPageView? GetPage(ShopPageType type) => Array.Find(pages, page => page.type == type);

    public T? GetPage<T>(ShopPageType type)
        where T : BaseShopPageView => GetPage(type) as T;

    /// <summary>
    /// Shows one page. Every opening starts on the summon page, so a caller that wants another selects it after opening.
    /// </summary>
    /// <param name="selectTr">The page button, when the player has tapped it: the marker then glides there.</param>
    public void SelectPage(ShopPageType type, Node? selectTr = null)
    {
        // Only a tap on the current tab is ignored. A call without a button must go through even
        // for the same type, because opening selects Summon while curSelectType may already be
        // Summon.
        if (type == curSelectType && selectTr is not null)
        {
            return;
        }

        curSelectType = type;
        // Reads curSelectType, so it has to follow the assignment above.
        RefreshFirstPurchase();
        foreach (var page in pages)
        {
            page.Show(page.type == type);
        }

        MoveMarker(glide: selectTr is not null);
    }

    protected override void InitCtrl()
    {
        currencyPanel = new CurrencyPanel(Child<Node>("Root/InComeRoot"));
        selectSignTr = Child<Node>("Root/panel/selectBtn/SelectSign");
        firstPurchaseTr = Child<Node>("Root/panel/FirstPurchase");
        roleIconView = new BaseRoleIconView(Child<Image>("Root/panel/FirstPurchase/RoleView/Root/charMask/char"));
        pages =
        [
            new ShopSummonPageView(Child<Node>("Root/panel/SummonRoot"), Tab("SelectBtn")),
            new ShopPackagePageView(Child<Node>("Root/panel/PackageRoot"), Tab("SelectBtn (1)")),
            new ShopDailyWeeklyPageView(Child<Node>("Root/panel/DailyRoot"), Tab("SelectBtn (2)")),
            new ShopSpecialPageView(Child<Node>("Root/panel/SpecialRoot"), Tab("SelectBtn (3)")),
        ];

        Wiring.Add(currencyPanel.InitMsg, currencyPanel.ClearMsg);
        Array.ForEach(pages, page => Wiring.Add(page.InitMsg, page.ClearMsg));
        Wiring.Click(Child<Button>("Root/panel/FirstPurchase/RoleView/Root"), OnFirstPurchaseClick);
        Wiring.Hear(RefreshLists, SendType.RefreshPurchaseView, SendType.PurchaseTimesChange, SendType.LangChange);
        // A purchase changes the count that picks the bonus hero, so the banner may need another
        // hero or have to go.
        Wiring.Hear(RefreshFirstPurchase, SendType.PurchaseTimesChange);
    }

    protected override void OnPreOpen()
    {
        currencyPanel.OnPreOpen();
        Array.ForEach(pages, page => page.OnPreOpen());
        QZIAPMgr.Instance.CheckInit();
        SelectPage(ShopPageType.Summon);
    }

    protected override void OnFrame()
    {
        foreach (var page in pages)
        {
            page.OnUpdate();
        }
    }

    private static void OnFirstPurchaseClick() => RoleInfoWindow.Instance.OpenWindow(ShopMgr.Instance.firstPurchaseRoleIndex);

    private Button Tab(string name) => Child<Button>("Root/panel/selectBtn/BtnRoot/" + name);

    private void RefreshLists() => Array.ForEach(pages, page => page.RefreshList());

    private void MoveMarker(bool glide)
    {
        if (GetPage(curSelectType) is not { } page)
        {
            return;
        }

        // The tab's position is read next, so pending layout must be settled first or the marker
        // would head for an outdated place.
        Layout.Flush();
        // Ends a glide still under way, so that two tweens do not pull the marker at once after
        // quick taps.
        markerTween?.Kill();
        markerTween = selectSignTr.TweenLocalMoveX(page.btnPage.Node.LocalPosition.X, MarkerSeconds);
        // Completing the tween at once puts the marker in place without a visible glide, as on
        // opening.
        if (!glide)
        {
            markerTween.Complete();
        }
    }

    private void RefreshFirstPurchase()
    {
        var hero = ShopMgr.Instance.firstPurchaseRoleIndex;
        // Index 0 means that no bonus hero is due. The summon page goes without the banner even
        // when there is one.
        firstPurchaseTr.Active = hero != 0 && curSelectType != ShopPageType.Summon;
        if (firstPurchaseTr.Active)
        {
            roleIconView.RefreshRole(hero);
        }

        // Only the current page gets new margins; another page gets its own when SelectPage comes
        // to it.
        GetPage(curSelectType)?.ItemGO.Fill(PageMargins(belowBanner: firstPurchaseTr.Active));
    }
}
