/*
 * Sorts the rows of the task table into one group per task type and passes progress reports on to
 * the groups. Init fills the groups first and registers for messages afterwards, so that reports
 * find them complete. A feature sends AddTaskValue; the handler stores the progress of global
 * targets in LocalSave and then offers the report to each group. NewDate goes to the daily group
 * alone. Clear ends the message registrations and leaves the groups in place.
 */
using System.Collections.Immutable;

namespace Vantor;

/// <summary>Keeps the task groups and turns the progress that features report into task progress.</summary>
public class TaskMgr : Singleton<TaskMgr>
{
    /// <summary>The targets whose progress is remembered for tasks that are not current yet.</summary>
    public static readonly ImmutableArray<TaskTarget> GlobalTargetList =
    [
        TaskTarget.Role_Lv, TaskTarget.PlayerData, TaskTarget.Chapter, TaskTarget.BossRush, TaskTarget.GoldRush,
        TaskTarget.RuinsAdventure, TaskTarget.Research, TaskTarget.EventsPlayerData, TaskTarget.EventsChapter,
    ];

    private readonly Dictionary<TaskType, TaskGroup> groupDic = [];

    public static bool IsGlobalTask(TaskTarget target) => GlobalTargetList.Contains(target);

    /// <summary>
    /// The target's enum name is part of the save key, so Chapter with param 2 is stored under
    /// Task_Chapter_2; renaming the enum member would orphan progress that is already saved.
    /// </summary>
    public static string GetGlobalTargetKey(TaskTarget target, int param) => $"Task_{target}_{param}";

    public static int GetGlobalValue(TaskTarget target, int param) => LocalSave.GetCount(GetGlobalTargetKey(target, param));

    public void Init()
    {
        InitDic();
        InitMsg();
    }

    public void Clear() => ClearMsg();

    public void InitMsg()
    {
        Send.RegisterMsg(SendType.AddTaskValue, AddTaskValue);
        Send.RegisterMsg(SendType.NewDate, NewDate);
    }

    public void ClearMsg()
    {
        Send.UnregisterMsg(SendType.AddTaskValue, AddTaskValue);
        Send.UnregisterMsg(SendType.NewDate, NewDate);
    }

    public TaskGroup? GetGroup(TaskType type) => groupDic.GetValueOrDefault(type);

    public T? GetGroup<T>(TaskType type)
        where T : TaskGroup => MyToolMgr.ConvertTo<T>(GetGroup(type));

    /// <summary>Takes the player to the screen where a task's goal is pursued, if there is one.</summary>
    public void GoToTaskTarget(TaskTarget target, int param)
    {
        switch (target)
        {
            case TaskTarget.Role_Lv:
                BottomWindow.Instance.SelectPage(BottomBtnType.Character, false);
                WindowMgr.Instance.OpenWindow<RoleWindow>();
                break;
            case TaskTarget.PlayerData:
                BattleWindow.Instance.upgradePanel.OpenAt((BasePlayerDataType)param);
                break;
            // The guard belongs to ChapterCount only: with param 0 it matches no case and nothing
            // opens, while the three targets below lead to the dungeon page whatever their param.
            case TaskTarget.ChapterCount when param != 0:
            case TaskTarget.BossRush or TaskTarget.GoldRush or TaskTarget.RuinsAdventure:
                BottomWindow.Instance.SelectPage(BottomBtnType.Dungeon, false);
                break;
            case TaskTarget.Summon:
                BottomWindow.Instance.SelectPage(BottomBtnType.Shop, false);
                ShopWindow.Instance.SelectPage(ShopPageType.Summon);
                break;
            case TaskTarget.Bless:
                WindowMgr.Instance.OpenWindow<BlessWindow>();
                break;
            case TaskTarget.EventsPlayerData:
                EventsBattleWindow.Instance.upgradePanel.OpenAt((BasePlayerDataType)param);
                break;
            case TaskTarget.EventsGacha:
                EventsBottomWindow.Instance.SelectPage(BottomBtnType.E_Gacha, false);
                break;
        }
    }

    /// <summary>Rewinds the events chain and forgets its shared progress, so that the next event starts from nothing.</summary>
    public void ResetEventsTask()
    {
        // A missing group is null and fails this pattern too, so without event tasks nothing is
        // wiped or rewound.
        if (GetGroup(TaskType.Events) is not TaskChainGroup chain)
        {
            return;
        }

        // Forgotten first, or the chain's first task would complete on the finished event's progress.
        foreach (var row in chain.refTaskList.Where(row => IsGlobalTask(row.TaskTarget)))
        {
            LocalSave.SetInt(GetGlobalTargetKey(row.TaskTarget, row.Param), 0);
        }

        chain.Reset();
    }

    private static TaskGroup CreateGroup(TaskType type) => type switch
    {
        TaskType.Main => new MainTaskGroup(),
        TaskType.Daily => new DailyTaskGroup(),
        TaskType.Events => new EventsTaskGroup(),
        _ => new TaskGroup(type),
    };

    private void InitDic()
    {
        foreach (var row in RefTask.cacheMap.Values)
        {
            // The first row of a type creates its group, so a type without rows has none and
            // GetGroup returns null for it.
            if (!groupDic.TryGetValue(row.TaskType, out var group))
            {
                groupDic[row.TaskType] = group = CreateGroup(row.TaskType);
            }

            group.AddTaskData(row);
        }

        // A second pass, so that each group has all its rows before its Init runs.
        foreach (var group in groupDic.Values)
        {
            group.Init();
        }
    }

    private void AddTaskValue(object[] args)
    {
        // The sender must pass target, param and value in this order and as exactly these types,
        // since unboxing a long or a short as int throws.
        var (target, param, value) = ((TaskTarget)args[0], (int)args[1], (int)args[2]);
        if (IsGlobalTask(target))
        {
            // Role_Lv and Research arrive as gains, the other global targets as totals: with 3
            // stored, a report of 1 makes 4 for Role_Lv but 1 for Chapter.
            var accumulates = target is TaskTarget.Role_Lv or TaskTarget.Research;
            LocalSave.SetInt(GetGlobalTargetKey(target, param), accumulates ? GetGlobalValue(target, param) + value : value);
        }

        // The groups get the reported value, not the stored total, and only after the save, so
        // GetGlobalValue already gives the new figure here.
        foreach (var group in groupDic.Values)
        {
            group.AddTaskValue(target, param, value);
        }
    }

    private void NewDate(object[] args) => GetGroup<DailyTaskGroup>(TaskType.Daily)?.NewDayReset();
}
