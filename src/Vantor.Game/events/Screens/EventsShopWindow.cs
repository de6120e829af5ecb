namespace Vantor;

/// <summary>The products that are on sale during an event.</summary>
public sealed partial class EventsShopWindow : BaseWindowWrapper<EventsShopWindow>
{
    private Button btnClose = null!;
    private ViewRow<ShopDWPackageView> viewList = null!;

    protected override void InitCtrl()
    {
        btnClose = Util.GetChildControl<Button>(Node, "Root/close");
        viewList = new(Util.GetChildControl<Node>(Node, "Root/Content/EventOption_1"), cell => new ShopDWPackageView(cell));
    }

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        Util.AddClickListener(btnClose.Clicked, CloseWindow);
        Send.RegisterMsg(SendType.RefreshPurchaseView, OnPurchaseChange);
    }

    protected override void ClearMsg()
    {
        Util.RemoveClickListener(btnClose.Clicked);
        Send.UnregisterMsg(SendType.RefreshPurchaseView, OnPurchaseChange);
    }

    private void OnPurchaseChange(object[] args) => RefreshList();

    private void RefreshList() =>
        viewList.Show(ShopMgr.Instance.GetIAPList(ShopPageType.Events), (card, product) => card.SetData(product));
}
