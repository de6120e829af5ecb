namespace Vantor.Playtest.Play;

/// <summary>The base of the player's errands in one part of the game.</summary>
internal abstract class Errands(Hands hands)
{
    protected Hands Hands => hands;

    protected static bool IsOpen(UnlockSystemType feature) => UnlockSystemMgr.Instance.IsOpen(feature);

    protected static double Held(CurrencyType currency) => CurrencyMgr.Instance.GetValue(currency);

    protected static TaskInfo CurrentTask(TaskType chain) => TaskMgr.Instance.GetGroup<TaskChainGroup>(chain)!.curTask;

    /// <summary>The chain's task, if it is still to be done and has this target.</summary>
    protected static RefTask? Asked(TaskTarget target, TaskType chain = TaskType.Main) =>
        CurrentTask(chain) is { State: TaskState.Doing, refTask: { } task } && task.TaskTarget == target ? task : null;

    /// <summary>An errand that is due while there is something to do it to.</summary>
    protected static Errand For<T>(string name, Func<T?> find, Action<T> run) where T : class =>
        new(name, () => find() is not null, () => run(find()!));

    protected TPage OpenTab<TPage>(CharPageType type) where TPage : BaseCharPageView
    {
        Hands.OpenPage(BottomBtnType.Character);
        var page = CharWindow.Instance.GetPage<TPage>(type)!;
        Hands.Tap(page.btnPage);
        return page;
    }

    protected void TapSideMenu(MenuRewardBtnType button) =>
        Hands.Tap(BattleWindow.Instance.menuRewardPanel.GetBtnView(button)!.btn);

    /// <summary>Opens the offline chest of the campaign or an event, and takes its bonus if that is on offer.</summary>
    protected void OpenChest<TWindow>(Node chest) where TWindow : BaseWindow
    {
        Hands.Tap(chest);
        if (Hands.Game.Find<TWindow>("Root/Normal/menuBG/btnBottom/extraBtn") is { Active: true } bonus)
        {
            Hands.Tap(bonus);
            Hands.Tap<TWindow>("Root/Extra/menuBG/extraBtn");
            Hands.WatchAd();
        }
    }
}
