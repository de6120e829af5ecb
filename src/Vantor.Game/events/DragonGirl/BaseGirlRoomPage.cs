namespace Vantor;

/// <summary>A page that lies over the dragon's room, opened by its own button and redrawn whenever she changes.</summary>
public abstract class BaseGirlRoomPage(Node pageRoot, Button pageButton) : BasePageView(pageRoot, pageButton)
{
    private readonly Button btnClose = Util.GetChildControl<Button>(pageRoot, "Root/close");

    protected static DragonGirlInfo girlInfo => DragonGirlMgr.Instance.TerritoryGirl;

    protected virtual bool IsLocked => false;

    public override void OnPreOpen()
    {
        base.OnPreOpen();
        Show(false);
        Refresh();
    }

    public override void InitMsg()
    {
        base.InitMsg();
        Util.AddClickListener(btnClose.Clicked, () => Show(false));
        Send.RegisterMsg(SendType.GirlUpgrade, OnGirlChange);
        Send.RegisterMsg(SendType.GirlClothChange, OnGirlChange);
    }

    public override void ClearMsg()
    {
        base.ClearMsg();
        Util.RemoveClickListener(btnClose.Clicked);
        Send.UnregisterMsg(SendType.GirlUpgrade, OnGirlChange);
        Send.UnregisterMsg(SendType.GirlClothChange, OnGirlChange);
    }

    public override void OnPageClick()
    {
        if (DragonGirlRoomCtrl.Instance.CanClick && !IsLocked)
        {
            Show(true);
        }
    }

    private void OnGirlChange(object[] args) => Refresh();
}
