/*
 * Shows one product's title, price and availability, and carries a purchase from the button to the
 * result window. SetData must supply the product first; until then Refresh and clicks do nothing.
 * A click notes the rewards and starts the purchase, and the callback redraws the card and shows
 * what was noted. Subclasses draw the contents through ShowContents, which each Refresh calls
 * last.
 */
namespace Vantor;

/// <summary>The card of one real-money product: its name and limit, and a buy button or a sold-out mark.</summary>
public abstract class BaseShopIAPView : PanelView
{
    private readonly Label txtTitle;
    private readonly Label txtPrice;
    private readonly Button btnBuy;
    private readonly Node soldOut;
    private readonly Node lockCover;
    /// <summary>
    /// The rewards of the purchase under way, kept from the click to the callback and empty
    /// otherwise.
    /// </summary>
    private Dictionary<int, double> rewardDic = [];

    protected BaseShopIAPView(Node itemGO) : base(itemGO)
    {
        txtTitle = Child<Label>("title/txt");
        txtPrice = Child<Label>("shopBtn/group/txt");
        btnBuy = Child<Button>("shopBtn");
        soldOut = Child<Node>("SoldOut");
        lockCover = Child<Node>("Lock");
        Util.AddClickListener(btnBuy.Clicked, OnBtnClick);
    }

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

        // A limit is shown only for a product with both a cycle and a positive count: 2 purchases
        // out of 5 add "(2/5)" to the title.
        var isLimited = row.CycleType != ShopIAPCycleType.None && row.CycleCount > 0;
        var count = isLimited ? $"({iapInfo.PurchaseTimes}/{row.CycleCount})" : "";
        Util.SetNormalText(txtTitle, RefLanguage.GetValue(row.Name) + count);
        Util.SetNormalText(txtPrice, QZIAPMgr.Instance.GetQZIAP(row.IAPID, row.Price).GetDesc());
        // The button and the sold-out mark both follow this one answer, so they are never shown
        // together.
        btnBuy.Node.Active = iapInfo.CanPurchase();
        soldOut.Active = lockCover.Active = !btnBuy.Node.Active;
        ShowContents(iapInfo);
    }

    protected abstract void ShowContents(BaseShopIAPInfo product);

    private void OnBtnClick()
    {
        // Checked again at the click, because the product may have changed since the last Refresh.
        if (iapInfo is null || !iapInfo.CanPurchase())
        {
            return;
        }

        // Noted now: once the purchase is granted, the list describes the next one.
        rewardDic = iapInfo.GetRewardItems();
        // The rewards must be stored before this call, since the callback reads them from the
        // field.
        QZIAPMgr.Instance.Purchase(iapInfo.refShopIAP.IAPID, Callback);
    }

    private void Callback(bool success)
    {
        if (success && rewardDic.Count > 0)
        {
            // The card is redrawn first, so the new count or the sold-out mark already stands
            // behind the result window.
            Refresh();
            ShopIAPResultWindow.Instance.OpenWindow(rewardDic);
        }

        // Cleared after a failure as well, so the rewards of a cancelled purchase cannot show up
        // with a later one.
        rewardDic = [];
    }
}
