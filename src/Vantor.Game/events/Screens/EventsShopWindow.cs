namespace Vantor;

/// <summary>The products that are on sale during an event.</summary>
public sealed partial class EventsShopWindow : WiredWindow<EventsShopWindow>
{
    private Button btnClose = null!;
    private ViewRow<ShopDWPackageView> viewList = null!;

    protected override void InitCtrl()
    {
        btnClose = Child<Button>("Root/close");
        viewList = new(Child<Node>("Root/Content/EventOption_1"), cell => new ShopDWPackageView(cell));

        Wiring.Click(btnClose, CloseWindow);
        Wiring.Hear(RefreshList, SendType.RefreshPurchaseView);
    }

    protected override void OnPreOpen() => RefreshList();

    private void RefreshList() =>
        viewList.Show(ShopMgr.Instance.GetIAPList(ShopPageType.Events), (card, product) => card.SetData(product));
}
