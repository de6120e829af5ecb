/*
 * Fills the daily page by pairing the cards of each cycle with the products of that cycle, and
 * keeps the countdowns current. The constructor groups the cards by cycle once. RefreshList then
 * sets cards and times together, and runs again on a NewDate message, while OnUpdate renews the
 * times alone. The free offer has a view of its own, which these same refreshes drive.
 */
namespace Vantor;

/// <summary>The free offer, the daily and weekly products and the diamond packs, with the time until they come back.</summary>
public sealed class ShopDailyWeeklyPageView : BaseShopPageView
{
    private readonly ShopPeriodicFreeView freeView;
    private readonly Label txtDaily;
    private readonly Label txtWeekly;
    private readonly Dictionary<ShopIAPCycleType, List<BaseShopIAPView>> cardGroups;
    private readonly IntervalTimer second = new(1);

    public ShopDailyWeeklyPageView(Node itemGO, Button pageButton)
        : base(ShopPageType.DailyWeekly, itemGO, pageButton)
    {
        freeView = new ShopPeriodicFreeView(
            Util.GetChildControl<Node>(Content, "dailyRewardRoot/free"), ShopMgr.Instance.DailyFree);
        txtDaily = Util.GetChildControl<Label>(Content, "Dailytitle_daily/Dailytitle_1/time");
        txtWeekly = Util.GetChildControl<Label>(Content, "Dailytitle_weekly/Dailytitle_1/time");
        cardGroups = new()
        {
            [ShopIAPCycleType.PerDay] = SlimCards("dailyRewardRoot"),
            [ShopIAPCycleType.PerWeek] = SlimCards("weeklyRewardRoot"),
            [ShopIAPCycleType.WeekBonus] = [.. ChildrenOf("DiamondRewardRoot").Select(card => new ShopDiamondView(card))],
        };
        Wiring.Hear(RefreshTip, SendType.ShopPeriodicFreeChange, SendType.NewDate);
        Wiring.Hear(RefreshList, SendType.NewDate);
    }

    public override void OnUpdate()
    {
        // OnUpdate runs every frame, so the timer holds the text changes to one a second.
        if (second.Tick())
        {
            RefreshTime();
        }
    }

    public override void RefreshList()
    {
        freeView.Refresh();
        foreach (var (cycle, cards) in cardGroups)
        {
            // Pairs by position and stops at the shorter list: with three cards and two products,
            // the third card is not touched. Card order within a group therefore has to match
            // product order.
            foreach (var (card, product) in cards.Zip(Products.Where(product => product.refShopIAP.CycleType == cycle)))
            {
                card.SetData(product);
            }
        }

        RefreshTime();
    }

    private void RefreshTime()
    {
        Util.SetNormalText(txtDaily, MyDateMgr.Instance.GetRefreshTimeStr(MyDateType.Daily));
        Util.SetNormalText(txtWeekly, MyDateMgr.Instance.GetRefreshTimeStr(MyDateType.Weekly));
        freeView.RefreshCD();
    }

    private IReadOnlyList<Node> ChildrenOf(string group) => Util.GetChildControl<Node>(Content, group).Children;

    /// <summary>
    /// The daily group also holds the free card. Without the name filter it would be paired with a
    /// product and shift the others by one.
    /// </summary>
    private List<BaseShopIAPView> SlimCards(string group) =>
        [.. ChildrenOf(group).Where(card => card.Name.Contains(ShopDWPackageView.CardName))
            .Select(card => new ShopDWPackageView(card))];
}
