namespace Vantor;

/// <summary>A page that lies over the dragon's room, opened by its own button and redrawn whenever she changes.</summary>
public abstract class BaseGirlRoomPage : WiredPageView
{
    /// <summary>
    /// The room's buttons, which stand wider than a page: they go while it is open, and come back with the room.
    /// </summary>
    private readonly Node[] roomButtons;

    protected BaseGirlRoomPage(Node pageRoot, Button pageButton) : base(pageRoot, pageButton)
    {
        roomButtons = [pageButton.Node.Parent!, Util.GetChildControl<Node>(pageRoot.Parent!, "bottom")];
        Wiring.Click(Util.GetChildControl<Button>(pageRoot, "Root/close"), () => Show(false));
        Wiring.Hear(Refresh, SendType.GirlUpgrade, SendType.GirlClothChange);
    }

    protected static DragonGirlInfo girlInfo => DragonGirlMgr.Instance.TerritoryGirl;

    protected virtual bool IsLocked => false;

    public override void Show(bool show)
    {
        base.Show(show);
        Array.ForEach(roomButtons, buttons => buttons.Active = !show);
    }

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
