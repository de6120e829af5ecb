namespace Vantor;

/// <summary>Tasks that are done one after another in table order, with one current at a time.</summary>
public abstract class TaskChainGroup(TaskType type, string currentIDKey) : TaskGroup(type)
{
    private int currentID = LocalSave.GetInt(currentIDKey, 0);

    public abstract TaskChainInfo curTask { get; }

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
