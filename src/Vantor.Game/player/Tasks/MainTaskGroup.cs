/*
 * Runs the main chain through a single MainTaskInfo that is reused for each row, and carries over
 * an index stored under LegacyIDKey.
 */
namespace Vantor;

/// <summary>The main quest chain, whose progress also unlocks features.</summary>
public sealed class MainTaskGroup : TaskChainGroup
{
    private const string MAIN_TASK_ID = "MainTaskID";
    private const string LegacyIDKey = "1_CurTaskID";

    public MainTaskGroup()
        : base(TaskType.Main, MAIN_TASK_ID) => infoList.Add(curTask = new MainTaskInfo(this));

    public override MainTaskInfo curTask { get; }

    public int MainTaskID => CurrentID;

    public override void Init()
    {
        if (LocalSave.GetInt(LegacyIDKey, 0) is > 0 and var legacyID)
        {
            // Must come before base.Init, which looks up the row by CurrentID. Zeroing the other
            // key keeps a later start from setting the chain back.
            CurrentID = legacyID;
            LocalSave.SetInt(LegacyIDKey, 0);
        }

        base.Init();
    }
}
