/*
 * Binds the gacha board to its buttons and prize cells. The constructor finds the controls and
 * wires clicks and messages, and Refresh redraws everything from the current EventsGachaGroup. A
 * click tests the group's condition again, draws, and hands the rewards to the result window. The
 * draw handlers do not redraw, since the EventsGacha message sent by the draw does that.
 */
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
        btnGacha = Child<Button>("ItemsBottom/layout/Gacha");
        txtGacha = Util.GetChildControl<Label>(btnGacha.Node, "bg/num");
        imgGachaTip = Util.GetChildControl<Node>(btnGacha.Node, "hint");
        gachaLook = new StateLook(btnGacha.Node);
        btnGachaAll = Child<Button>("ItemsBottom/layout/Gacha_all");
        txtGachaAll = Util.GetChildControl<Label>(btnGachaAll.Node, "bg/num");
        btnAD = Child<Button>("ItemsBottom/ad");
        txtADCount = Util.GetChildControl<Label>(btnAD.Node, "txt");
        imgADTip = Util.GetChildControl<Node>(btnAD.Node, "dialog");
        Util.SetNormalText(Util.GetChildControl<Label>(imgADTip, "num"), $"x{EventsGachaGroup.PerADRewardGacha}");
        adLook = new StateLook(btnAD.Node);
        btnRefresh = Child<Button>("ItemsBottom/refresh");
        btnShop = Child<Button>("ItemsBottom/shop");
        gachaViews = new(
            Child<Node>("preview/Scroll View/Viewport/Content/prize"),
            cell => new EventsGachaView(cell));

        Wiring.Click(btnGacha, OnGachaClick);
        Wiring.Click(btnGachaAll, OnGachaAllClick);
        Wiring.Click(btnAD, OnADClick);
        Wiring.Click(btnRefresh, OnRefreshClick);
        Wiring.Click(btnShop, WindowMgr.Instance.OpenWindow<EventsShopWindow>);
        Wiring.Hear(Refresh, SendType.EventsItemsChange, SendType.EventsGacha, SendType.NewDate, SendType.LangChange);
    }

    public Button btnGacha { get; }

    /// <summary>
    /// Looked up on each use and not stored, so the page works on the group that EventsMgr holds at
    /// that moment.
    /// </summary>
    private static EventsGachaGroup gachaGroup => EventsMgr.Instance.gachaGroup;

    public override void OnPreOpen() => Refresh();

    private static void OnGachaClick()
    {
        // Refresh greys this button but does not hide it while prizes remain, so the condition is
        // tested again before anything is paid.
        if (gachaGroup.CanGacha())
        {
            ShopIAPResultWindow.Instance.OpenWindow(gachaGroup.Gacha());
        }
    }

    private static void OnGachaAllClick()
    {
        // The cost is dropped because Pay works out the tickets again from the number of prizes.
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

        // Taken before the advertisement starts, so that the callback can tell whether the same
        // event is still running when it ends. The count is tested again there as well: with one
        // left and two callbacks, the second pays nothing and the count stays at 0.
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
        // NextGachaGroup sends no message of its own, so the page has to redraw itself here.
        gachaGroup.NextGachaGroup();
        Refresh();
    }

    private void Refresh()
    {
        gachaViews.Show(gachaGroup.gachaInfos, (view, prize) => view.SetData(prize));
        RefreshGacha();
        RefreshAD();
    }

    private void RefreshGacha()
    {
        var board = gachaGroup;
        var tickets = AcNumMgr.ACNum(board.Tickets);

        // Draw and next board take turns: the first shows while prizes are left, the second once
        // the board is empty.
        btnGacha.Node.Active = !board.IsEmpty;
        btnRefresh.Node.Active = board.IsEmpty;
        // Without the free draw this reads as tickets held over the price of one draw, such as
        // 12/1.
        Util.SetNormalText(txtGacha, board.FreeGacha ? RefLanguage.GetValue("Free") : $"{tickets}/1");
        imgGachaTip.Active = board.CanGacha();
        gachaLook.Set(board.CanGacha());
        // The cost is set even when the answer is false, so the text below can be written either
        // way. With 20 tickets, 8 prizes left and no free draw it reads 20/8.
        btnGachaAll.Node.Active = board.CanGachaAll(out var cost);
        Util.SetNormalText(txtGachaAll, $"{tickets}/{cost}");
    }

    private void RefreshAD()
    {
        // With one advertisement watched this reads 2/3; at 0 the ticket bubble disappears and the
        // button turns grey.
        var left = gachaGroup.ADGacha;
        Util.SetNormalText(txtADCount, $"{left}/{EventsGachaGroup.MaxADGacha}");
        imgADTip.Active = left > 0;
        adLook.Set(left > 0);
    }
}
