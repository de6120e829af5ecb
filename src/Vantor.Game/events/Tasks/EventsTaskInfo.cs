namespace Vantor;

/// <summary>The current task of the events chain.</summary>
public sealed class EventsTaskInfo(EventsTaskGroup eventsTaskGroup) : TaskChainInfo(eventsTaskGroup);
