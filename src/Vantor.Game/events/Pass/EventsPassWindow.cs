/*
 * Fills the chapter list, the purchase button and the countdown before the window opens, then
 * scrolls to the current chapter. Afterwards messages trigger each refresh, and the countdown is
 * also renewed by a timer. State is read afresh from the managers each time, so the window keeps
 * no copy of it.
 */
namespace Vantor;

/// <summary>Lists the chapters of the running event with their rewards, and sells the pass.</summary>
public sealed partial class EventsPassWindow : WiredWindow<EventsPassWindow>
{
    private const float ScrollSeconds = 0.25f;
    /// <summary>Whole rows, so that the list comes to rest between two chapters.</summary>
    private const int RowsAboveCurrent = 1;

    private readonly IntervalTimer second = new(1);
    private Label txtTime = null!;
    private ViewRow<EventsPassUIView> passUIViews = null!;
    private Button btnIAP = null!;
    private Label txtIAP = null!;
    private Node rectContent = null!;

    protected override void InitCtrl()
    {
        txtTime = Child<Label>("Root/Root/top/time/num");
        rectContent = Child<Node>("Root/Root/Scroll View/Viewport/Content");
        passUIViews = new(Util.GetChildControl<Node>(rectContent, "passRoot"), row => new EventsPassUIView(row));
        btnIAP = Child<Button>("Root/Root/bottom/btnIAP");
        txtIAP = Util.GetChildControl<Label>(btnIAP.Node, "bg/num");
        Wiring.Click(btnIAP, OnIAPClick);
        Wiring.Hear(
            RefreshList, SendType.EventsPassReceived, SendType.PurchaseSuccess, SendType.FightLvChange, SendType.LangChange);
        Wiring.Hear(RefreshIAP, SendType.PurchaseSuccess, SendType.LangChange);
        Wiring.Hear(RefreshTime, SendType.LangChange);
    }

    protected override void OnPreOpen()
    {
        RefreshList();
        RefreshIAP();
        RefreshTime();
    }

    protected override void OnOpen()
    {
        // The furthest the content can scroll; a list shorter than its viewport gives 0, which
        // also keeps the Clamp below from throwing on a negative maximum.
        var lowest = Math.Max(rectContent.Size.Y - rectContent.Parent!.Size.Y, 0);
        // With rows of 160, PassID 4 gives 480, which leaves chapter 3 at the top. PassID 0 gives
        // -160 and is raised to 0.
        var offset = Math.Clamp((EventsFightMgr.Instance.PassID - RowsAboveCurrent) * RowHeight, 0, lowest);
        rectContent.TweenAnchoredMove(new Vector2(0, offset), ScrollSeconds);
    }

    protected override void OnFrame()
    {
        if (second.Tick())
        {
            RefreshTime();
        }
    }

    // The store's delivery grants the pass, whether or not this window is there to see it.
    private void OnIAPClick() => QZIAPMgr.Instance.Purchase(QZIAPMgr.EventsPassIAP, _ => RefreshIAP());

    private void RefreshList() =>
        passUIViews.Show(EventsFightMgr.Instance.eventsPassList, (row, chapter) => row.SetData(chapter));

    private void RefreshIAP()
    {
        // Hiding the button uncovers the "Premium pass active" text that the template places
        // beneath it.
        btnIAP.Node.Active = !EventsMgr.Instance.PassIAP;
        Util.SetNormalText(txtIAP, QZIAPMgr.Instance.GetQZIAP(QZIAPMgr.EventsPassIAP, QZIAPMgr.EventsPassPrice).GetDesc());
    }

    /// <summary>
    /// The text is empty when no event is current.
    /// </summary>
    private void RefreshTime() => Util.SetNormalText(txtTime, EventsMgr.Instance.GetCurrentInfo()?.GetLimitTime() ?? "");
}
