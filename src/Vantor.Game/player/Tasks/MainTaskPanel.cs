/*
 * Shows the first task of a group as a banner that slides in and out. OnPreOpen picks the task,
 * and InitMsg connects the button and the messages until ClearMsg releases them. Changes of state
 * or language run the full Refresh, which also decides whether the banner is visible, while a
 * change of value only redraws the count.
 */
namespace Vantor;

/// <summary>The banner with a chain's current task. A tap claims it, or leads to where it is pursued.</summary>
public partial class MainTaskPanel(Node itemGO) : BaseMovePanel(itemGO, new Vector3(200, 0, 0))
{
    public readonly Button btn = itemGO.Get<Button>()!;

    private readonly Label txtTitle = Util.GetChildControl<Label>(itemGO, "title");
    private readonly Label txtDesc = Util.GetChildControl<Label>(itemGO, "mission");
    private readonly Label txtReward = Util.GetChildControl<Label>(itemGO, "reward_num");
    private readonly Image imgReward = Util.GetChildControl<Image>(itemGO, "reward_num/reward_icon");
    private readonly Node imgFinish = Util.GetChildControl<Node>(itemGO, "bg/finishSign");
    private readonly Node imgTip = Util.GetChildControl<Node>(itemGO, "hint");

    public TaskInfo? taskInfo { get; private set; }

    public void OnPreOpen(TaskType type)
    {
        // A chain keeps one TaskInfo and swaps its row, so this reference stays right as the chain
        // moves on.
        taskInfo = TaskMgr.Instance.GetGroup(type)?.infoList.FirstOrDefault();
        Show(CanShow(), false);
    }

    /// <summary>
    /// A chain passes through Received on its way to the next row and stays there only after its
    /// last one, which is when the banner goes away.
    /// </summary>
    public bool CanShow() => taskInfo is { refTask: not null, State: not TaskState.Received };

    public void InitMsg()
    {
        btn.Clicked.Add(OnBtnClick);
        Send.RegisterMsg(SendType.TaskValueChange, TaskValueChange);
        Send.RegisterMsg(SendType.TaskStateChange, OnTaskChange);
        Send.RegisterMsg(SendType.LangChange, OnTaskChange);
    }

    public void ClearMsg()
    {
        // Mirrors InitMsg: a handler added there and not removed here would stay registered.
        btn.Clicked.Remove(OnBtnClick);
        Send.UnregisterMsg(SendType.TaskValueChange, TaskValueChange);
        Send.UnregisterMsg(SendType.TaskStateChange, OnTaskChange);
        Send.UnregisterMsg(SendType.LangChange, OnTaskChange);
    }

    public override void OnShow() => Refresh();

    private void TaskValueChange(object[] args)
    {
        // With the sign on, the task is complete and AddValue no longer changes it. The next
        // redraw comes with the change of state.
        if (!imgFinish.Active)
        {
            RefreshProgress();
        }
    }

    private void OnTaskChange(object[] args) => Refresh();

    private void Refresh()
    {
        if (CanShow() && taskInfo?.refTask is { } row)
        {
            Util.SetNormalText(txtTitle, row.GetTitleStr());
            txtReward.Text = $"{row.RewardCount}";
            ItemMgr.SetIcon(imgReward, RefItem.GetRef(row.TaskReward));
            // The texts are filled in by now, so the banner does not slide in with old ones. In a
            // dungeon a hidden banner stays hidden.
            if (!ItemGO.Active && !FightMgr.InDungeon())
            {
                Show(true, true);
            }
        }
        else if (ItemGO.Active && !inMove)
        {
            // Reached only when no slide is running, so that one under way is not started over.
            Show(false, true);
        }

        RefreshProgress();
    }

    private void RefreshProgress()
    {
        // A hidden banner keeps its old count; OnShow brings it up to date.
        if (taskInfo?.refTask is { } row && ItemGO.Active)
        {
            txtDesc.Text = $"{row.GetDescStr()}\n({taskInfo.CurValue}/{taskInfo.GetTargetValue()})";
            imgFinish.Active = imgTip.Active = taskInfo.State == TaskState.Complete;
        }
    }

    private void OnBtnClick()
    {
        if (taskInfo?.refTask is not { } row)
        {
            return;
        }

        SettingsMgr.Instance.BtnVibrate();
        if (taskInfo.State == TaskState.Complete)
        {
            SoundMgr.Instance.PlaySound("reward");
            // Uses the row read at the top of the method. Receive makes the chain's next row
            // current, so reading refTask after it would give the wrong reward.
            RewardFlight.Send(row.TaskReward, row.RewardCount, ItemGO);
            taskInfo.Receive(true);
        }
        else if (taskInfo.State == TaskState.Doing)
        {
            SoundMgr.Instance.PlaySound("click");
            // An unfinished task leads the player to the place where its target is pursued,
            // narrowed down by the row's parameter.
            TaskMgr.Instance.GoToTaskTarget(row.TaskTarget, row.Param);
        }
    }
}
