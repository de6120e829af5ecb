namespace Vantor;

/// <summary>The current task of a chain. Claiming it makes the next row current.</summary>
public abstract class TaskChainInfo(TaskChainGroup chain) : TaskInfo(chain, 1)
{
    public override void Receive(bool sendMsg)
    {
        if (State != TaskState.Complete)
        {
            return;
        }

        base.Receive(false);
        chain.NextTask();
        if (sendMsg)
        {
            Send.SendMsg(SendType.TaskStateChange);
        }
    }
}
