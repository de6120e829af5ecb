namespace Vantor;

/// <summary>The main quest chain, whose progress also unlocks features.</summary>
public class MainTaskGroup() : TaskChainGroup(TaskType.Main, "MainTaskID")
{
    private const string LegacyIDKey = "1_CurTaskID";

    public int MainTaskID => CurrentID;

    public override void Init()
    {
        if (LocalSave.GetInt(LegacyIDKey, 0) is > 0 and var legacyID)
        {
            CurrentID = legacyID;
            LocalSave.SetInt(LegacyIDKey, 0);
        }

        base.Init();
    }

    public override void OnReceived() => Send.SendMsg(SendType.CheckUnlockSystem, UnlockConditionType.MainTaskId);
}
