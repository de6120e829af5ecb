namespace Vantor;

/// <summary>The task chain of the events mode: one task at a time, in table order, rewound when an event ends.</summary>
public sealed class EventsTaskGroup : TaskGroup
{
    private const string EVENTS_TASK_ID = "EventsTaskID";

    public EventsTaskGroup()
        : base(TaskType.Events)
    {
        curTask = new EventsTaskInfo(this);
        infoList.Add(curTask);
    }

    public EventsTaskInfo curTask { get; }

    public int EventsTaskID
    {
        get => LocalSave.GetInt(EVENTS_TASK_ID, 0);
        private set => LocalSave.SetInt(EVENTS_TASK_ID, value);
    }

    private int Position => refTaskList.FindIndex(row => row.Index == EventsTaskID);

    public override void Init()
    {
        if (Position < 0)
        {
            Begin(refTaskList[0]);
            return;
        }

        curTask.SetData(refTaskList[Position]);
        if (curTask.State == TaskState.Received)
        {
            NextTask();
        }
    }

    public void NextTask()
    {
        if (Position + 1 < refTaskList.Count)
        {
            Begin(refTaskList[Position + 1]);
        }
    }

    public void Reset()
    {
        Begin(refTaskList[0]);

        // The shared progress that the task has just read belongs to the event that ended.
        curTask.Reset();
    }

    private void Begin(RefTask row)
    {
        EventsTaskID = row.Index;
        curTask.Reset();
        curTask.SetData(row);
    }
}
