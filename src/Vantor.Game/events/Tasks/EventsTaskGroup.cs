namespace Vantor;

/// <summary>The task chain of the events mode, which starts again with every event.</summary>
public sealed class EventsTaskGroup : TaskChainGroup
{
    private const string EVENTS_TASK_ID = "EventsTaskID";

    public EventsTaskGroup()
        : base(TaskType.Events, EVENTS_TASK_ID) => infoList.Add(curTask = new EventsTaskInfo(this));

    public override EventsTaskInfo curTask { get; }

    public int EventsTaskID => CurrentID;
}
