/*
 * Builds the node tree of the shop window: four list pages, the bonus hero banner, the tabs and
 * the currency panel. The cards are made from the product lists and banners in ShopMgr, so ShopMgr
 * must be filled before Template runs. The other half of the class and the page views find their
 * controls by the node names given here, so a renamed node must be renamed in those paths too.
 * PageMargins is shared with that half, which applies it again whenever the banner may have come
 * or gone.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class ShopWindow
{
    private const float TabsHeight = 96;
    private const float TabWidth = 166;
    /// <summary>
    /// Serves both as the banner's height and as the room PageMargins leaves for it, so the two
    /// cannot drift apart.
    /// </summary>
    private const float BannerHeight = 132;

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        Solid("", Palette.Bar).Fill(0, 0, 0, Space.BottomBar),
        Page("panel", Screen.ReferenceHeight - Space.BottomBar,
            Caption("", "Shop", TypeSize.Title, 260, 56).Pin(Anchor.TopRight, Space.L, 20),
            ListPage("SummonRoot", ShopMgr.Instance.Banners.Select(banner => BaseShopSummonView.Template(banner.type))),
            ListPage("PackageRoot", ProductsOn(ShopPageType.Package).Select(PackageCard)),
            ListPage("DailyRoot", DailyWeeklyCards(), DailyGap),
            ListPage("SpecialRoot", ProductsOn(ShopPageType.Special).Select(ShopCards.Special)),
            FirstPurchaseBanner(),
            Tabs()),
        CurrencyPanel.Template().Pin(Anchor.TopLeft, Space.L, 20)));

    /// <summary>
    /// The tabs' 96 is kept free at the bottom in both cases. With the banner showing, the top
    /// grows by 132 plus Space.M, the same Space.M by which FirstPurchaseBanner is set below the
    /// paper margin.
    /// </summary>
    private static Edges PageMargins(bool belowBanner) => PaperMargins with
    {
        Top = PaperMargins.Top + Space.XS + (belowBanner ? BannerHeight + Space.M : 0),
        Bottom = PaperMargins.Bottom + TabsHeight,
    };

    private static List<BaseShopIAPInfo> ProductsOn(ShopPageType page) => ShopMgr.Instance.GetIAPList(page);

    /// <summary>The daily page sets its cards closer, so that its first page also shows the first weekly offer.</summary>
    private const float DailyGap = Space.S;

    private static Node ListPage(string name, IEnumerable<Node> cards, float gap = 12)
    {
        var column = new ColumnLayout { Spacing = gap, Padding = new Edges(0, gap), Alignment = Anchor.Top };
        // Starts without room for the banner, since RefreshFirstPurchase sets the margins anew
        // when the page is selected.
        return Layer(name, ScrollList("Scroll View", 0, 0, column, cards).Fill().With(new WholeRows())).Fill(PageMargins(belowBanner: false));
    }

    private static Node[] DailyWeeklyCards() =>
    [
        Heading("Dailytitle_daily", "Daily offers"),
        Column("dailyRewardRoot", DailyGap, CardsOf(ShopIAPCycleType.PerDay, SlimCard).Prepend(ShopCards.Free())),
        Heading("Dailytitle_weekly", "Weekly offers"),
        Column("weeklyRewardRoot", DailyGap, CardsOf(ShopIAPCycleType.PerWeek, SlimCard)),
        Grid("DiamondRewardRoot", 3, ShopCards.DiamondCardSize, 12, CardsOf(ShopIAPCycleType.WeekBonus, ShopCards.Diamonds)),
    ];

    /// <summary>
    /// The product's own row picks the template, while ShopPackagePageView pairs cards with
    /// products by position alone. The cards must therefore stay in the order of ProductsOn.
    /// </summary>
    private static Node PackageCard(BaseShopIAPInfo product) => ShopCards.Template(product.refShopIAP.PrefabName);

    private static Node SlimCard(int position) => ShopCards.Template($"{ShopDWPackageView.CardName}_{position}");

    /// <summary>
    /// Makes as many cards as the cycle has products, numbered from 0: three daily products give
    /// positions 0, 1 and 2, and none gives no cards. Only the count is taken here; the page view
    /// puts the products on the cards later.
    /// </summary>
    private static IEnumerable<Node> CardsOf(ShopIAPCycleType cycle, Func<int, Node> card) =>
        Enumerable.Range(0, ProductsOn(ShopPageType.DailyWeekly).Count(product => product.refShopIAP.CycleType == cycle))
            .Select(card);

    /// <summary>
    /// ShopDailyWeeklyPageView reaches the countdown label through this name, as in
    /// Dailytitle_daily/Dailytitle_1/time.
    /// </summary>
    private static Node Heading(string name, string key) => Group(name, ShopCards.Width, 56,
        Backdrop("Dailytitle_1", Surfaces.Bar,
            Caption("", key, TypeSize.Button, 380, 44).Aligned(Anchor.Left).Pin(Anchor.Left, 22),
            Icon("", "clock", 36).Pin(Anchor.Right, 200),
            Text("time", TypeSize.Body, 176, 40).Tinted(Palette.Gold).Aligned(Anchor.Left).Pin(Anchor.Right, Space.M)))
        .With(new KeepsWithNext());

    private static Node FirstPurchaseBanner() => Panel("FirstPurchase", Surfaces.Bar, ShopCards.Width, BannerHeight,
        Group("RoleView", 112, 112,
            Rays(170, Palette.Gold),
            Backdrop("Root", Surfaces.Medal, ShopKit.Portrait("char", 102, 51)).Tinted(Palette.Gold).Clickable())
                .Pin(Anchor.Left, 20),
        Caption("", "Bonus hero", TypeSize.Heading, 400, 42).Tinted(Palette.Gold)
            .Aligned(Anchor.Left).Pin(Anchor.TopLeft, 152, 16),
        Caption("", "Joins you with your next purchase!", TypeSize.Body, 400, 58)
            .Aligned(Anchor.Left).Pin(Anchor.TopLeft, 152, 58),
        Icon("", "gift", 80).Pin(Anchor.Right, 20)).Pin(Anchor.Top, 0, PaperMargins.Top + Space.M);

    /// <summary>
    /// SelectSign stands beside BtnRoot, not inside it, so the row does not lay it out as a fifth
    /// tab. MoveMarker copies a tab's local X onto it, which works only while BtnRoot and this
    /// panel share a horizontal origin.
    /// </summary>
    private static Node Tabs() => Panel("selectBtn", Surfaces.Bar, Screen.ReferenceWidth - PaperMargins.Total.X, TabsHeight,
        Backdrop("SelectSign", Surfaces.Button(ButtonKind.Other)).Sized(TabWidth, 76),
        Row("BtnRoot", Space.S,
            SignTab("SelectBtn", "Summon", TabWidth),
            SignTab("SelectBtn (1)", "Packages", TabWidth),
            SignTab("SelectBtn (2)", "Daily", TabWidth),
            SignTab("SelectBtn (3)", "Special", TabWidth))).Pin(Anchor.Bottom, 0, PaperMargins.Bottom);
}
