namespace Vantor;

/// <summary>One tracked task: its row, its progress and whether its reward has been claimed.</summary>
public class TaskInfo
{
    private const string TASK_STATE_KEY = "TaskState";
    private const string TASK_CUR_VALUE_KEY = "TaskCurValue";

    public readonly TaskGroup group;
    public readonly int index;

    private TaskState m_state;
    private int m_curValue;

    public TaskInfo(TaskGroup group, int index)
    {
        this.group = group;
        this.index = index;

        // Any other saved state could neither advance nor be claimed, and would block its chain for good.
        var saved = (TaskState)LocalSave.GetInt(GetSaveKey(TASK_STATE_KEY), (int)TaskState.Doing);
        m_state = saved is TaskState.Complete or TaskState.Received ? saved : TaskState.Doing;
        m_curValue = LocalSave.GetCount(GetSaveKey(TASK_CUR_VALUE_KEY));
    }

    public RefTask? refTask { get; private set; }

    /// <summary>Whether the progress is shared by all tasks with this target, and so kept by <see cref="TaskMgr"/>.</summary>
    public bool IsGlobalTarget => refTask is not null && TaskMgr.IsGlobalTask(refTask.TaskTarget);

    public TaskState State
    {
        get => m_state;
        set
        {
            m_state = value;
            LocalSave.SetInt(GetSaveKey(TASK_STATE_KEY), (int)value);
        }
    }

    public int CurValue
    {
        get => m_curValue;
        set
        {
            m_curValue = value;
            if (!IsGlobalTarget)
            {
                LocalSave.SetInt(GetSaveKey(TASK_CUR_VALUE_KEY), value);
            }
        }
    }

    public virtual string GetSaveKey(string key) => $"{(int)group.type}_{index}_{key}";

    public virtual void SetData(RefTask row)
    {
        refTask = row;
        if (IsGlobalTarget)
        {
            CurValue = TaskMgr.GetGlobalValue(row.TaskTarget, row.Param);
        }

        CheckComplete();
    }

    public virtual void Reset()
    {
        State = TaskState.Doing;
        m_curValue = 0;

        // Saved even for a shared target: the chain's next row may not be shared, and must not inherit an older count.
        LocalSave.SetInt(GetSaveKey(TASK_CUR_VALUE_KEY), 0);
    }

    public virtual void AddValue(int value)
    {
        if (State != TaskState.Doing || refTask is null)
        {
            return;
        }

        CurValue = IsGlobalTarget ? TaskMgr.GetGlobalValue(refTask.TaskTarget, refTask.Param) : CurValue + value;
        CheckComplete();
    }

    public virtual void CheckComplete()
    {
        if (State != TaskState.Doing)
        {
            return;
        }

        if (CurValue >= GetTargetValue())
        {
            TaskComplete();
        }

        Send.SendMsg(SendType.TaskValueChange);
    }

    public virtual void TaskComplete()
    {
        CurValue = GetTargetValue();
        State = TaskState.Complete;
        Send.SendMsg(SendType.TaskStateChange);
        if (refTask is not null)
        {
            QZSDKMgr.Instance.TrackEvent("TaskComplete", refTask.TaskType, refTask.TaskID);
        }
    }

    public virtual int GetTargetValue() => refTask?.TargetCount ?? 0;

    public virtual float GetTargetProgress() => GetTargetValue() is not 0 and var target ? (float)CurValue / target : 0;

    /// <summary>Pays the reward of a complete task.</summary>
    public virtual void Receive(bool sendMsg)
    {
        if (State != TaskState.Complete || refTask is null)
        {
            return;
        }

        ItemMgr.Instance.GetReward(refTask.TaskReward, refTask.RewardCount);
        State = TaskState.Received;
        if (sendMsg)
        {
            Send.SendMsg(SendType.TaskStateChange);
        }
    }
}
