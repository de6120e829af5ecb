namespace Vantor;

/// <summary>A daily task. Claiming it counts towards the tasks that ask for a number of daily claims.</summary>
public class DailyTaskInfo(DailyTaskGroup dailyGroup, int index) : TaskInfo(dailyGroup, index)
{
    public bool NeedsAD => refTask?.ADReceive > 0;

    public override void Receive(bool sendMsg)
    {
        var counts = State == TaskState.Complete && refTask?.TaskTarget != TaskTarget.DailyTaskCount;
        base.Receive(sendMsg);
        if (counts)
        {
            group.AddTaskValue(TaskTarget.DailyTaskCount, 0, 1);
        }
    }
}
