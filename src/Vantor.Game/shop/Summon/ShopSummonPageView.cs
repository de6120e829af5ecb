namespace Vantor;

/// <summary>The shop's page of summon banners.</summary>
public sealed class ShopSummonPageView : BaseShopPageView
{
    private readonly List<BaseShopSummonView> cards;

    public ShopSummonPageView(Node itemGO, Button pageButton)
        : base(ShopPageType.Summon, itemGO, pageButton)
    {
        cards =
        [
            .. ShopMgr.Instance.Banners.Select(banner =>
                new BaseShopSummonView(Util.GetChildControl<Node>(Content, BaseShopSummonView.NameOf(banner.type)), banner)),
        ];
        Wiring.Hear(RefreshList, SendType.DiamondChange, SendType.SummonCountChange, SendType.SystemUnlock);
        Wiring.Hear(args => GetSummonView((ShopSummonType)args[0])?.RefreshExp(isOpen: false), SendType.RefreshSummonExp);
    }

    public BaseShopSummonView? GetSummonView(ShopSummonType summonType) => cards.Find(card => card.info.type == summonType);

    public void ScrollToSummonView(ShopSummonType summonType) => ScrollTo(GetSummonView(summonType)?.ItemGO);

    public override void RefreshList() => cards.ForEach(card => card.Refresh());

    public override void CurOpenFirstShow()
    {
        RefreshList();
        cards.ForEach(card => card.RefreshExp(isOpen: true));
    }

    public override void OnUpdate()
    {
        foreach (var card in cards)
        {
            card.OnUpdate();
        }
    }
}
