/*
 * Shows a free offer as claimable or as cooling down, according to CanReceive on its info. Refresh
 * redraws the whole card, while RefreshCD rewrites only the countdown text. A tap claims through
 * the info, redraws the card, then opens the result window with the reward.
 */
namespace Vantor;

/// <summary>The card of a free offer, which counts down to its return once it is claimed.</summary>
public sealed class ShopPeriodicFreeView
{
    private readonly ShopPeriodicFreeInfo info;
    private readonly Node claimedIcon;
    private readonly BaseShopIAPItemUIView cell;
    private readonly Button btnClaim;
    private readonly Node coolDown;
    private readonly Label txtCoolDown;

    public ShopPeriodicFreeView(Node itemGO, ShopPeriodicFreeInfo offer)
    {
        info = offer;
        claimedIcon = Util.GetChildControl<Node>(itemGO, "icon");
        cell = new BaseShopIAPItemUIView(Util.GetChildControl<Node>(itemGO, RewardCells.TemplateName));
        btnClaim = Util.GetChildControl<Button>(itemGO, "shopBtn");
        coolDown = Util.GetChildControl<Node>(itemGO, "coolDown");
        txtCoolDown = Util.GetChildControl<Label>(coolDown, "txt");
        Util.AddClickListener(btnClaim.Clicked, OnBtnClick);
    }

    /// <summary>
    /// Every cycle other than PerWeek counts down to the daily refresh.
    /// </summary>
    private MyDateType dateType => info.type == ShopIAPCycleType.PerWeek ? MyDateType.Weekly : MyDateType.Daily;

    public void Refresh()
    {
        var canReceive = info.CanReceive();
        btnClaim.Node.Active = canReceive;
        claimedIcon.Active = coolDown.Active = !canReceive;
        if (canReceive && info.refReward is { } reward)
        {
            cell.SetData(reward, info.GetReward());
        }
        else
        {
            cell.ClearData();
        }

        RefreshCD();
    }

    public void RefreshCD() => Util.SetNormalText(txtCoolDown, MyDateMgr.Instance.GetRefreshTimeStr(dateType));

    private void OnBtnClick()
    {
        // Asked again at the tap, since the offer may have changed after the last Refresh; without
        // a refReward nothing is claimed.
        if (info.CanReceive() && info.refReward is { } reward)
        {
            info.Receive();
            // Comes after Receive, so that the card reads the claimed state.
            Refresh();
            ShopIAPResultWindow.Instance.OpenWindow([new(reward.Index, info.GetReward())]);
        }
    }
}
