/*
 * Checks the main chain of tasks and the daily list: how progress arrives, when a task pays, what
 * a restart keeps and which screen a task leads to. Progress is mostly sent as a message through
 * Report instead of being set on a task. A task goes from Doing to Complete to Received; claiming
 * moves the main chain on, while daily tasks start over with a new day. Chain and Dailies fetch
 * their group anew on each use, so they can be read again after a restart.
 */
namespace Vantor.Tests.Players;

public class TaskTests
{
    private static MainTaskGroup Chain => TaskMgr.Instance.GetGroup<MainTaskGroup>(TaskType.Main)!;

    private static List<TaskInfo> Dailies => TaskMgr.Instance.GetGroup(TaskType.Daily)!.infoList;

    private static TaskInfo ClaimCounter => Dailies.Single(task => task.refTask!.TaskTarget == TaskTarget.DailyTaskCount);

    [Fact]
    public void The_banner_leads_to_the_goal_pays_it_and_moves_on()
    {
        using var game = TestGame.Start(Saves.Unguided.With("Coin", "100000"));
        var (first, window) = (Chain.refTaskList[0], BattleWindow.Instance);

        game.Tap(window.taskPanel.btn);
        // The loop ends once the task leaves Doing, so the saved coins must cover the levels it
        // asks for. The cast holds because this first task's Param is a stat.
        while (Chain.curTask.State == TaskState.Doing)
        {
            game.Tap(window.upgradePanel.GetView((BasePlayerDataType)first.Param)!.btnUpgrade);
        }

        game.Tap(window.taskPanel.btn);

        Assert.Equal(first.RewardCount, RewardHeld(first));
        game.Restart();
        Assert.Equal(Chain.refTaskList[1].Index, LocalSave.GetInt("MainTaskID"));
    }

    [Fact]
    public void Walking_the_chain_opens_each_feature_once_its_task_is_claimed_and_ends_with_the_banner_gone()
    {
        using var game = TestGame.Start(Saves.Unguided);
        var shop = UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.ShopIcon)!;
        var gate = shop.refUnlockSystem.ConditionDic[UnlockConditionType.MainTaskId];
        List<UnlockSystemType> highlighted = [];
        Send.RegisterMsg(SendType.SystemUnlockAnim, args => highlighted.Add((UnlockSystemType)args[0]));

        foreach (var row in Chain.refTaskList)
        {
            // The shop opens when the gate task is claimed, not when it is reached: with a gate of
            // 5 it would still be locked on row 5 and open on row 6.
            Assert.Equal(row.Index > gate, shop.IsUnlock);
            Report(row.TaskTarget, row.Param, row.TargetCount);
            Chain.curTask.Receive(true);
        }

        // No task follows the last row, so the chain stays on it as Received.
        Assert.Equal(TaskState.Received, Chain.curTask.State);
        Assert.Single(highlighted, UnlockSystemType.DailyTaskIcon);
        game.RunUntil(() => !BattleWindow.Instance.taskPanel.ItemGO.Active, 1);
    }

    [Fact]
    public void Shared_progress_made_earlier_counts_for_a_later_task_and_other_progress_does_not()
    {
        using var game = TestGame.Start(Saves.Unguided);
        var (kills, stat) = (Chain.refTaskList[1], Chain.refTaskList[2]);
        Report(kills.TaskTarget, kills.Param, kills.TargetCount);
        Report(stat.TaskTarget, stat.Param, stat.TargetCount + 5);

        // NextTask moves on without a claim. The kills reported in advance don't count for the
        // second task, whereas the stat progress counts for the third and is cut from TargetCount
        // + 5 to TargetCount.
        Chain.NextTask();
        Assert.Equal((TaskState.Doing, 0), (Chain.curTask.State, Chain.curTask.CurValue));
        Chain.NextTask();
        Assert.Equal((TaskState.Complete, stat.TargetCount), (Chain.curTask.State, Chain.curTask.CurValue));
    }

    /// <summary>
    /// An unknown MainTaskID falls back to task 1, and states 0 and 7 leave task 1 to be done.
    /// State 3 moves on to task 2, and a number under 1_CurTaskID wins over MainTaskID.
    /// </summary>
    [Theory]
    [InlineData("MainTaskID", 987654, 1)]
    [InlineData("1_1_TaskState", 0, 1)]
    [InlineData("1_1_TaskState", 7, 1)]
    [InlineData("1_1_TaskState", 3, 2)]
    [InlineData("1_CurTaskID", 12, 12)]
    public void An_odd_save_still_gives_a_task_that_can_be_done(string key, int value, int expectedTask)
    {
        using var game = TestGame.Start(Saves.Unguided.With("MainTaskID", 1).With(key, value));
        var row = Chain.curTask.refTask!;
        Report(row.TaskTarget, row.Param, row.TargetCount);

        Assert.Equal((expectedTask, TaskState.Complete), (Chain.MainTaskID, Chain.curTask.State));
        Assert.Equal(0, LocalSave.GetInt("1_CurTaskID"));
    }

    [Fact]
    public void A_finished_daily_task_is_listed_first_pays_once_and_starts_afresh_the_next_day()
    {
        using var game = TestGame.Start();
        var row = Dailies[4].refTask!;
        var before = RewardHeld(row);
        Report(row.TaskTarget, row.Param, row.TargetCount);

        var claim = OpenFirstRow(game).Find("btn")!;
        game.Tap(claim);
        // The second press goes to the same spot on the screen, whatever is there by now, and must
        // not pay again.
        game.TapAt(TestGame.PointOf(claim));

        Assert.Equal((before + row.RewardCount, 1), (RewardHeld(row), ClaimCounter.CurValue));
        game.Restart();
        Assert.Equal(TaskState.Received, Dailies[4].State);
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.All(Dailies, task => Assert.Equal((TaskState.Doing, 0), (task.State, task.CurValue)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_daily_claim_by_advertisement_pays_unless_the_day_ended_meanwhile(bool dayEnds)
    {
        using var game = TestGame.Start();
        var task = Dailies.Single(task => task.refTask!.ADReceive > 0);
        var before = RewardHeld(task.refTask!);
        task.TaskComplete();
        game.Tap(OpenFirstRow(game).Find("btn_ad")!);
        game.Confirm();
        // Sounds made by the taps so far are dropped, so a reward sound found later belongs to the
        // payment.
        game.SoundsPlayed.Clear();

        if (dayEnds)
        {
            // The day changes between the start of the advertisement and its reward, so neither
            // coins nor sound may follow.
            game.Minimise(TimeSpan.FromDays(1));
        }

        game.Run(5);
        Assert.Equal(dayEnds ? before : before + task.refTask!.RewardCount, RewardHeld(task.refTask!));
        Assert.Equal(!dayEnds, game.SoundsPlayed.Contains("reward"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_by_advertisement_is_captioned_and_marked_until_the_player_skips_advertisements(bool skipsAds)
    {
        using var game = TestGame.Start();
        if (skipsAds)
        {
            NotAdsMgr.Instance.RemoveAD(0);
        }

        Dailies.Single(task => task.refTask!.ADReceive > 0).TaskComplete();
        var button = OpenFirstRow(game).Find("btn_ad")!;

        // The caption is expected in both cases; only the icon depends on whether advertisements
        // are skipped.
        Assert.Equal(
            (RefLanguage.GetValue("Claim"), true, !skipsAds),
            (button.Find("name")!.Get<Label>()!.Text, button.Find("name")!.ActiveInHierarchy, button.Find("icon")!.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(TaskTarget.Role_Lv, 0, nameof(RoleWindow))]
    [InlineData(TaskTarget.ChapterCount, 2, nameof(DungeonWindow))]
    [InlineData(TaskTarget.Summon, 1, nameof(ShopWindow))]
    [InlineData(TaskTarget.Bless, 0, nameof(BlessWindow))]
    public void A_task_leads_to_the_screen_of_its_goal(TaskTarget target, int param, string window)
    {
        using var game = TestGame.Start();
        TaskMgr.Instance.GoToTaskTarget(target, param);
        game.Run(1);
        Assert.Equal(window, WindowMgr.Instance.openList[^1]);
    }

    [Fact]
    public void An_events_task_leads_to_the_events_stats_and_to_the_gacha()
    {
        using var game = TestGame.Start();
        game.EnterEvents();
        TaskMgr.Instance.GoToTaskTarget(TaskTarget.EventsPlayerData, (int)BasePlayerDataType.CritDmg);
        game.Run(1);
        Assert.True(TestGame.CanTap(EventsBattleWindow.Instance.upgradePanel.GetView(BasePlayerDataType.CritDmg)!.ItemGO));

        TaskMgr.Instance.GoToTaskTarget(TaskTarget.EventsGacha, 0);
        Assert.Equal(BottomBtnType.E_Gacha, EventsBottomWindow.Instance.curSelectType);
    }

    /// <summary>
    /// In this save a MineDepth of 7 and an AttackSpeedProp of 1 are met, while 8 and 2 are not. So
    /// 8 with 1 opens under or, but not under OR, which acts like and.
    /// </summary>
    [Theory]
    [InlineData("", "or", true)]
    [InlineData("MineDepth:7;AttackSpeedProp:1", "and", true)]
    [InlineData("MainTaskId:1", "", false)]
    [InlineData("MineDepth:8;AttackSpeedProp:1", "or", true)]
    [InlineData("MineDepth:8;AttackSpeedProp:1", "OR", false)]
    [InlineData("MineDepth:8;AttackSpeedProp:2", "or", false)]
    public void A_rule_needs_all_its_conditions_or_with_a_lower_case_or_any(string conditions, string joiner, bool opens)
    {
        using var game = TestGame.Start(Saves.Unguided);
        const string Header = "Index|TargetType|Parameter|UnlockCondition|Desc|UnlockCondOperator|Type|System";
        // Builds a table of a notes line, a header and one row, with bars turned into tabs. The
        // row ends at UnlockCondOperator, so the last two columns have no value.
        var text = $"notes\n{Header}\n900|Mail|0|{conditions}||{joiner}".Replace('|', '\t');
        var row = new RefUnlockSystem();
        row.LoadByLine(D2TableMgr.LoadTable("unlocksystem", text)[0], 3);

        Assert.Equal(opens, new UnlockSystemInfo(row.TargetType, row).CheckUnlock(init: false));
    }

    [Fact]
    public void The_daily_list_at_rest_shows_whole_tasks()
    {
        using var game = TestGame.Start(Saves.Unguided);
        OpenFirstRow(game);
        ScrollEdges.ShowWholeRows(game.Find<DailyTaskWindow>("Root/Root/bg/Scroll View"), atLeast: 6);
    }

    /// <summary>
    /// The arguments travel as a plain list, so their order is part of the message: target,
    /// parameter, amount.
    /// </summary>
    private static void Report(TaskTarget target, int param, int value) =>
        Send.SendMsg(SendType.AddTaskValue, target, param, value);

    /// <summary>
    /// Works only for tasks that pay a currency, as the item's ItemSID is cast straight to
    /// CurrencyType.
    /// </summary>
    private static double RewardHeld(RefTask row) =>
        Held((CurrencyType)RefItem.GetRef(row.TaskReward)!.ItemSID);

    /// <summary>
    /// The game runs on before the first cell is read, so the list can fill. A finished task is
    /// listed first, so tests that claim one complete it before calling this.
    /// </summary>
    private static Node OpenFirstRow(TestGame game)
    {
        WindowMgr.Instance.OpenWindow<DailyTaskWindow>();
        game.Run(1);
        return game.Find<DailyTaskWindow>("Root/Root/bg/Scroll View").Get<QZUILoopList>()!.inUseCellList[0].child!;
    }
}
