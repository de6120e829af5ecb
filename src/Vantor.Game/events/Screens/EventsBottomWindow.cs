/*
 * Turns the selected tab of the bottom bar into a page of EventsCharWindow, and offers the way out
 * of the events mode. InitCtrl registers the tabs with the base class, and SelectPage lets that
 * class settle the selection before it opens the matching page or closes the sheet. The exit
 * button is not one of those tabs, so InitMsg and ClearMsg add and remove its listener themselves.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The bottom bar of the events mode: the pass, the three pages of the events sheet, and the way out.</summary>
public sealed class EventsBottomWindow : BaseBottomWindow<EventsBottomWindow>
{
    private Button btnExit = null!;

    protected override SendType[] RefreshingMessages { get; } =
        [SendType.EventsTutorialChange, SendType.EventsItemsChange, SendType.NewDate, SendType.PurchaseSuccess];

    public override void SelectPage(BottomBtnType type, bool isInit = false)
    {
        base.SelectPage(type, isInit);
        // Goes by curSelectType and not the argument, so the sheet follows the selection that the
        // base class holds after its call.
        var page = curSelectType switch
        {
            BottomBtnType.E_Char => EventsPageType.Hero,
            BottomBtnType.E_Learn => EventsPageType.Learn,
            BottomBtnType.E_Gacha => EventsPageType.Gacha,
            _ => EventsPageType.None,
        };
        // The pass has no page in the sheet, so selecting it closes the sheet just as selecting
        // nothing does.
        EventsCharWindow.Instance.OpenPage(page, page != EventsPageType.None);
    }

    protected override void InitCtrl()
    {
        base.InitCtrl();
        btnExit = Util.GetChildControl<Button>(Node, "Root/bottom/btnRoot/btn_back");
        AddBottomPage(BottomBtnType.E_BattlePass, "btn_pass");
        AddBottomPage(BottomBtnType.E_Char, "btn_player");
        AddBottomPage(BottomBtnType.E_Learn, "btn_learn");
        AddBottomPage(BottomBtnType.E_Gacha, "btn_gacha");
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        Util.AddClickListener(btnExit.Clicked, OnExitClick);
    }

    protected override void ClearMsg()
    {
        base.ClearMsg();
        Util.RemoveClickListener(btnExit.Clicked);
    }

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root", BottomBar("bottom",
        Row("btnRoot", Space.XS,
            BarButton("btn_pass", "flag"),
            BarButton("btn_player", "shield"),
            BarButton("btn_learn", "book"),
            BarButton("btn_gacha", "ticket"),
            Btn("btn_back", ButtonKind.Close, 142, Space.BottomBar - Space.M, Icon("", "exit", 66).At(0, ButtonLift))).At(0, -2),
        BarHighlight())));

    private void OnExitClick()
    {
        // Comes before the mask check, so the sheet closes even when an open mask window keeps the
        // mode running.
        SelectPage(BottomBtnType.None);
        if (!WindowMgr.Instance.IsWindowOpen<MaskWindow>())
        {
            VantorLaunch.Instance.StartEvents(false);
        }
    }
}
