namespace Vantor;

/// <summary>Tasks that are done one after another in table order, with one current at a time.</summary>
public abstract class TaskChainGroup : TaskGroup
{
    public readonly TaskChainInfo curTask;

    private readonly string currentIDKey;
    private int currentID;

    protected TaskChainGroup(TaskType type, string currentIDKey)
        : base(type)
    {
        this.currentIDKey = currentIDKey;
        currentID = LocalSave.GetInt(currentIDKey, 0);
        curTask = new TaskChainInfo(this);
        infoList.Add(curTask);
    }

    /// <summary>The index of the current row.</summary>
    public int CurrentID
    {
        get => currentID;
        protected set
        {
            currentID = value;
            LocalSave.SetInt(currentIDKey, value);
        }
    }

    public override void Init()
    {
        if (refTaskList.Find(row => row.Index == CurrentID) is not { } current)
        {
            Reset();
            return;
        }

        curTask.SetData(current);
        if (curTask.State == TaskState.Received)
        {
            NextTask();
        }
    }

    /// <summary>Moves on to the next row. The last one stays current for good.</summary>
    public void NextTask() => Begin(refTaskList.FindIndex(row => row == curTask.refTask) + 1);

    /// <summary>Starts the chain again from its first row.</summary>
    public void Reset() => Begin(0);

    /// <summary>Runs after the chain has paid a task and moved on.</summary>
    public virtual void OnReceived()
    {
    }

    private void Begin(int position)
    {
        if (position < refTaskList.Count)
        {
            CurrentID = refTaskList[position].Index;
            curTask.Reset();
            curTask.SetData(refTaskList[position]);
        }
    }
}
