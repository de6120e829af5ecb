namespace Vantor;

/// <summary>The gacha board with its buttons: draw one, draw all, tickets for an advertisement, next board and shop.</summary>
public sealed partial class EventsGachaPage : BaseEventsCharPage
{
    private readonly Label txtGacha;
    private readonly Node imgGachaTip;
    private readonly StateLook gachaLook;
    private readonly Button btnGachaAll;
    private readonly Label txtGachaAll;
    private readonly Button btnAD;
    private readonly Label txtADCount;
    private readonly Node imgADTip;
    private readonly StateLook adLook;
    private readonly Button btnRefresh;
    private readonly Button btnShop;
    private readonly ViewRow<EventsGachaView> gachaViews;

    public EventsGachaPage(Node root)
        : base(EventsPageType.Gacha, root)
    {
        btnGacha = Util.GetChildControl<Button>(root, "ItemsBottom/layout/Gacha");
        txtGacha = Util.GetChildControl<Label>(btnGacha.Node, "bg/num");
        imgGachaTip = Util.GetChildControl<Node>(btnGacha.Node, "hint");
        gachaLook = new StateLook(btnGacha.Node);
        btnGachaAll = Util.GetChildControl<Button>(root, "ItemsBottom/layout/Gacha_all");
        txtGachaAll = Util.GetChildControl<Label>(btnGachaAll.Node, "bg/num");
        btnAD = Util.GetChildControl<Button>(root, "ItemsBottom/ad");
        txtADCount = Util.GetChildControl<Label>(btnAD.Node, "txt");
        imgADTip = Util.GetChildControl<Node>(btnAD.Node, "dialog");
        Util.SetNormalText(Util.GetChildControl<Label>(imgADTip, "num"), $"x{EventsGachaGroup.PerADRewardGacha}");
        adLook = new StateLook(btnAD.Node);
        btnRefresh = Util.GetChildControl<Button>(root, "ItemsBottom/refresh");
        btnShop = Util.GetChildControl<Button>(root, "ItemsBottom/shop");
        gachaViews = new(
            Util.GetChildControl<Node>(root, "preview/Scroll View/Viewport/Content/prize"),
            cell => new EventsGachaView(cell));
    }

    public Button btnGacha { get; }

    private static EventsGachaGroup gachaGroup => EventsMgr.Instance.gachaGroup;

    public override void OnPreOpen() => Refresh();

    public override void InitMsg()
    {
        Util.AddClickListener(btnGacha.Clicked, OnGachaClick);
        Util.AddClickListener(btnGachaAll.Clicked, OnGachaAllClick);
        Util.AddClickListener(btnAD.Clicked, OnADClick);
        Util.AddClickListener(btnRefresh.Clicked, OnRefreshClick);
        Util.AddClickListener(btnShop.Clicked, WindowMgr.Instance.OpenWindow<EventsShopWindow>);
        Send.RegisterMsg(SendType.EventsItemsChange, OnChange);
        Send.RegisterMsg(SendType.EventsGacha, OnChange);
        Send.RegisterMsg(SendType.NewDate, OnChange);
    }

    public override void ClearMsg()
    {
        foreach (var button in (Button[])[btnGacha, btnGachaAll, btnAD, btnRefresh, btnShop])
        {
            Util.RemoveClickListener(button.Clicked);
        }

        Send.UnregisterMsg(SendType.EventsItemsChange, OnChange);
        Send.UnregisterMsg(SendType.EventsGacha, OnChange);
        Send.UnregisterMsg(SendType.NewDate, OnChange);
    }

    private static void OnGachaClick()
    {
        if (gachaGroup.CanGacha())
        {
            ShopIAPResultWindow.Instance.OpenWindow(gachaGroup.Gacha());
        }
    }

    private static void OnGachaAllClick()
    {
        if (gachaGroup.CanGachaAll(out _))
        {
            ShopIAPResultWindow.Instance.OpenWindow(gachaGroup.GachaAll());
        }
    }

    private static void OnADClick()
    {
        if (gachaGroup.ADGacha <= 0)
        {
            return;
        }

        var isSameEvent = EventsMgr.Instance.WatchCurrentEvent();
        QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.EventsGacha, () =>
        {
            if (isSameEvent() && gachaGroup.ADGacha > 0)
            {
                gachaGroup.GetADGacha();
            }
        });
    }

    private void OnRefreshClick()
    {
        gachaGroup.NextGachaGroup();
        Refresh();
    }

    private void OnChange(object[] args) => Refresh();

    private void Refresh()
    {
        var board = gachaGroup;
        var tickets = AcNumMgr.ACNum(board.Tickets);
        gachaViews.Show(board.gachaInfos, (view, prize) => view.SetData(prize));

        btnGacha.Node.Active = !board.IsEmpty;
        btnRefresh.Node.Active = board.IsEmpty;
        Util.SetNormalText(txtGacha, board.FreeGacha ? RefLanguage.GetValue("Free") : $"{tickets}/1");
        imgGachaTip.Active = board.CanGacha();
        gachaLook.Set(board.CanGacha());
        btnGachaAll.Node.Active = board.CanGachaAll(out var cost);
        Util.SetNormalText(txtGachaAll, $"{tickets}/{cost}");

        Util.SetNormalText(txtADCount, $"{board.ADGacha}/{EventsGachaGroup.MaxADGacha}");
        imgADTip.Active = board.ADGacha > 0;
        adLook.Set(board.ADGacha > 0);
    }
}
