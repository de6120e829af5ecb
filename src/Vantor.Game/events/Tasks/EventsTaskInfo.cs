namespace Vantor;

/// <summary>The current task of the events chain; claiming it brings up the next.</summary>
public sealed class EventsTaskInfo(EventsTaskGroup eventsTaskGroup) : TaskInfo(eventsTaskGroup, 1)
{
    public override void Receive(bool sendMsg)
    {
        base.Receive(false);
        eventsTaskGroup.NextTask();
        if (sendMsg)
        {
            Send.SendMsg(SendType.TaskStateChange);
        }
    }
}
