namespace Vantor;

/// <summary>The current task of the main chain. Claiming it opens the features that wait for it.</summary>
public sealed class MainTaskInfo(MainTaskGroup mainTaskGroup) : TaskChainInfo(mainTaskGroup)
{
    public override void Receive(bool sendMsg)
    {
        base.Receive(sendMsg);
        Send.SendMsg(SendType.CheckUnlockSystem, UnlockConditionType.MainTaskId);
    }
}
