namespace Vantor;

/// <summary>The daily tasks: all tracked at once, and all started afresh each day.</summary>
public class DailyTaskGroup() : TaskGroup(TaskType.Daily)
{
    public override void Init()
    {
        foreach (var row in refTaskList)
        {
            var task = new DailyTaskInfo(this, int.TryParse(row.TaskID, out var index) ? index : 0);
            task.SetData(row);
            infoList.Add(task);
        }
    }

    public void NewDayReset()
    {
        infoList.ForEach(task => task.Reset());
        Send.SendMsg(SendType.TaskStateChange);
    }

    /// <summary>Whether a reward is waiting; <paramref name="isFree"/> when one needs no advertisement.</summary>
    public bool CanReceive(out bool isFree)
    {
        isFree = infoList.Exists(task => task is DailyTaskInfo { State: TaskState.Complete, NeedsAD: false });
        return infoList.Exists(task => task.State == TaskState.Complete);
    }
}
