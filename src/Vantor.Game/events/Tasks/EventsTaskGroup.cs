namespace Vantor;

/// <summary>The task chain of the events mode, which starts again with every event.</summary>
public sealed class EventsTaskGroup() : TaskChainGroup(TaskType.Events, "EventsTaskID");
