namespace Vantor;

/// <summary>One page of the shop: a scrolling column of cards.</summary>
public abstract class BaseShopPageView(ShopPageType pageType, Node itemGO, Button pageButton) : WiredPageView(itemGO, pageButton)
{
    public ShopPageType type => pageType;

    protected ScrollView Scroll { get; } = Util.GetChildControl<ScrollView>(itemGO, "Scroll View");

    protected Node Content => Scroll.Content;

    protected List<BaseShopIAPInfo> Products => ShopMgr.Instance.GetIAPList(type);

    public abstract void RefreshList();

    public override void OnPreOpen()
    {
        base.OnPreOpen();
        Scroll.StopMoving();
        Content.AnchoredPosition = Vector2.Zero;
        Refresh();
    }

    public override void CurOpenFirstShow() => RefreshList();

    public override void OnPageClick() => ShopWindow.Instance.SelectPage(type, btnPage.Node);

    public override void RefreshTip() => imgBtnTip.Node.Active = type == ShopPageType.DailyWeekly && ShopMgr.Instance.CanFree();

    /// <summary>Brings a card to the top of the page, or as near as the end of the list and its rows allow.</summary>
    protected void ScrollTo(Node? card)
    {
        if (card is null)
        {
            return;
        }

        Layout.Flush();
        var above = -card.AnchoredPosition.Y - (card.Size.Y / 2) - (Content.Get<LayoutGroup>()?.Padding.Top ?? 0);
        Scroll.StopMoving();
        Content.AnchoredPosition = Scroll.RestNear(new Vector2(0, above), card);
    }
}
