namespace Vantor;

/// <summary>The rows of one task type and the tasks that track them.</summary>
public class TaskGroup(TaskType type)
{
    public readonly TaskType type = type;
    public readonly List<RefTask> refTaskList = [];
    public readonly List<TaskInfo> infoList = [];

    public void AddTaskData(RefTask row) => refTaskList.Add(row);

    /// <summary>Sets the tasks up, once all rows have been added.</summary>
    public virtual void Init()
    {
    }

    public virtual TaskInfo? GetInfo(int index) => infoList.Find(info => info.index == index);

    /// <summary>Passes progress to the tasks with this target. A row whose parameter is 0 takes any parameter.</summary>
    public virtual void AddTaskValue(TaskTarget target, int param, int value)
    {
        foreach (var info in infoList)
        {
            if (info.refTask is { } row && row.TaskTarget == target && (row.Param == param || row.Param == 0))
            {
                info.AddValue(value);
            }
        }
    }
}
