namespace Vantor;

/// <summary>A page that lies over the dragon's room, opened by its own button and redrawn whenever she changes.</summary>
public abstract class BaseGirlRoomPage : WiredPageView
{
    protected BaseGirlRoomPage(Node pageRoot, Button pageButton) : base(pageRoot, pageButton)
    {
        Wiring.Click(Util.GetChildControl<Button>(pageRoot, "Root/close"), () => Show(false));
        Wiring.Hear(Refresh, SendType.GirlUpgrade, SendType.GirlClothChange);
    }

    protected static DragonGirlInfo girlInfo => DragonGirlMgr.Instance.TerritoryGirl;

    protected virtual bool IsLocked => false;

    public override void OnPreOpen()
    {
        base.OnPreOpen();
        Show(false);
        Refresh();
    }

    public override void OnPageClick()
    {
        if (DragonGirlRoomCtrl.Instance.CanClick && !IsLocked)
        {
            Show(true);
        }
    }
}
