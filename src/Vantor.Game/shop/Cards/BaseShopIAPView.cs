namespace Vantor;

/// <summary>The card of one real-money product: its name and limit, and a buy button or a sold-out mark.</summary>
public abstract class BaseShopIAPView
{
    private readonly Label txtTitle;
    private readonly Label txtPrice;
    private readonly Button btnBuy;
    private readonly Node soldOut;
    private readonly Node lockCover;

    protected BaseShopIAPView(Node itemGO)
    {
        ItemGO = itemGO;
        txtTitle = Bind<Label>("title/txt");
        txtPrice = Bind<Label>("shopBtn/group/txt");
        btnBuy = Bind<Button>("shopBtn");
        soldOut = Bind<Node>("SoldOut");
        lockCover = Bind<Node>("Lock");
        Util.AddClickListener(btnBuy.Clicked, OnBtnClick);
    }

    public Node ItemGO { get; }

    public BaseShopIAPInfo? iapInfo { get; private set; }

    public void SetData(BaseShopIAPInfo info)
    {
        iapInfo = info;
        Refresh();
        ItemGO.Active = true;
    }

    public void ClearData() => ItemGO.Active = false;

    public void Refresh()
    {
        if (iapInfo is not { refShopIAP: var row })
        {
            return;
        }

        var isLimited = row.CycleType != ShopIAPCycleType.None && row.CycleCount > 0;
        var count = isLimited ? $"({iapInfo.PurchaseTimes}/{row.CycleCount})" : "";
        Util.SetNormalText(txtTitle, RefLanguage.GetValue(row.Name) + count);
        Util.SetNormalText(txtPrice, QZIAPMgr.Instance.GetQZIAP(row.IAPID, row.Price).GetDesc());
        btnBuy.Node.Active = iapInfo.CanPurchase();
        soldOut.Active = lockCover.Active = !btnBuy.Node.Active;
        ShowContents(iapInfo);
    }

    protected abstract void ShowContents(BaseShopIAPInfo product);

    protected T Bind<T>(string path)
        where T : class => Util.GetChildControl<T>(ItemGO, path);

    private void OnBtnClick()
    {
        if (iapInfo is null || !iapInfo.CanPurchase())
        {
            return;
        }

        // Noted now: once the purchase is granted, the list describes the next one.
        var rewards = iapInfo.GetRewardItems();
        QZIAPMgr.Instance.Purchase(iapInfo.refShopIAP.IAPID, _ =>
        {
            Refresh();
            ShopIAPResultWindow.Instance.OpenWindow(rewards);
        });
    }
}
