/*
 * Lists the daily tasks in recycled rows below a countdown to the next reset. InitCtrl finds the
 * controls and wires them, and OnPreOpen takes a sorted snapshot of the tasks and gives its size
 * to the list. The list asks ScrollRectDrag to fill a row for a position in that snapshot. Task
 * messages refresh the rows in their present order, and OnFrame renews the time whenever the timer
 * ticks.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The day's tasks, with the time left until they start afresh.</summary>
public class DailyTaskWindow : WiredWindow<DailyTaskWindow>
{
    private const float HideMargin = 50;
    private const float refreshTime = 1;

    /// <summary>
    /// A view adds its click handlers in its constructor, so each row node needs a single lasting
    /// view; a second one would answer the same presses.
    /// </summary>
    private readonly ViewCache<DailyTaskUIView> viewDic = new(row => new DailyTaskUIView(row));

    private readonly IntervalTimer countdown = new(refreshTime);
    private Button btnClose = null!;
    private Label txtResetTime = null!;
    private BaseLoopListPanel loopListPanel = null!;
    /// <summary>
    /// Positions from the list index into this snapshot, so its length must match the count last
    /// passed to loopListPanel.
    /// </summary>
    private List<DailyTaskInfo> infoList = [];
    protected override void InitCtrl()
    {
        btnClose = Child<Button>("Root/close");
        txtResetTime = Child<Label>("Root/time");
        var list = Child<Node>("Root/Root/bg/Scroll View");
        var row = Util.GetChildControl<Node>(list, "Viewport/Content/Mission_daily");
        loopListPanel = new BaseLoopListPanel(list, row, HideMargin);
        Wiring.Fill(loopListPanel, ScrollRectDrag);
        Wiring.Click(btnClose, CloseWindow);
        Wiring.Hear(loopListPanel.Refresh, SendType.TaskValueChange, SendType.TaskStateChange);
    }

    // Sorted only on opening, so that a row does not jump away from under the finger that claims it.
    protected override void OnPreOpen()
    {
        // A missing group gives an empty list and not an error.
        var tasks = TaskMgr.Instance.GetGroup(TaskType.Daily)?.infoList.OfType<DailyTaskInfo>() ?? [];
        infoList = [.. tasks.OrderBy(Urgency).ThenBy(task => task.index)];
        loopListPanel.OnPreOpen(infoList.Count, -1, true);
        RefreshTime();
    }

    protected override void OnFrame()
    {
        if (countdown.Tick())
        {
            RefreshTime();
        }
    }

    /// <summary>The list shows this many whole tasks, so that its edge cuts none.</summary>
    private const int RowsShown = 6;

    /// <summary>
    /// Six rows have only five gaps between them, so one is taken off: with a gap of 10 that would
    /// be 6 * 130 - 10 = 770.
    /// </summary>
    private const float ListHeight = (RowsShown * (DailyTaskUIView.Height + Space.S)) - Space.S;

    [WindowTemplate]
    private static Node Template() => Window(Dialog("Root", "Daily Tasks", ListHeight + 220,
        Backdrop("", Surfaces.Pill, Icon("", "clock", 48).Pin(Anchor.Left, -2)).Sized(280, 46).Pin(Anchor.Top, 0, 100),
        Text("time", TypeSize.Body, 210, 34).Pin(Anchor.Top, 18, 106),
        Group("Root", Space.DialogContent, ListHeight + 20, Backdrop("bg", Surfaces.Well,
            ScrollList("Scroll View", Space.DialogContent, ListHeight, new ColumnLayout { Spacing = Space.S, Alignment = Anchor.Top },
                DailyTaskUIView.Template("Mission_daily"))))
            .Pin(Anchor.Bottom, 0, Space.XL)));

    /// <summary>
    /// Claimable tasks come first and claimed ones last, so Doing, Received, Complete is listed as
    /// Complete, Doing, Received.
    /// </summary>
    private static int Urgency(TaskInfo task) => task.State switch
    {
        TaskState.Complete => 0,
        TaskState.Received => 2,
        _ => 1,
    };

    private void RefreshTime() =>
        Util.SetNormalText(txtResetTime, MyDateMgr.Instance.GetRefreshTimeStr(MyDateType.Daily));

    private void ScrollRectDrag(Node row, int position) => viewDic[row].SetData(infoList[position]);
}
