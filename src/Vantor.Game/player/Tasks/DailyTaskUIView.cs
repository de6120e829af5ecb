/*
 * Shows one daily task in a list row that is reused for different tasks, and claims its reward.
 * SetData stores the task and redraws. A press goes to Claim, which calls ConfirmCallback at once
 * or hands it to the advertisement window. Receive then announces the new state, and the window
 * answers that message by refreshing its list, so the row does not redraw itself after a claim.
 */
namespace Vantor;

/// <summary>One row of the daily task list: the goal, its progress, its reward and the button that claims it.</summary>
public partial class DailyTaskUIView
{
    private readonly Node ItemGO;
    private readonly StateLook look;
    private readonly Label txtTitle;
    private readonly Label txtReward;
    private readonly Image imgPercent;
    private readonly Image imgRewardIcon;
    private readonly Node imgCompletePoint;
    private readonly Node imgCompleteFull;
    private readonly Node imgReceived;
    private readonly Node imgAD;
    private readonly Button btnClaim;
    private readonly Button btnAD;

    private DailyTaskInfo? info;

    public DailyTaskUIView(Node itemGO)
    {
        ItemGO = itemGO;
        look = new StateLook(itemGO);
        txtTitle = Util.GetChildControl<Label>(itemGO, "title");
        imgCompletePoint = Util.GetChildControl<Node>(itemGO, "title/point_1");
        imgPercent = Util.GetChildControl<Image>(itemGO, "percentRoot/base/percent");
        imgCompleteFull = Util.GetChildControl<Node>(itemGO, "percentRoot/base/complete");
        imgRewardIcon = Util.GetChildControl<Image>(itemGO, "Reward_shop/icon");
        txtReward = Util.GetChildControl<Label>(itemGO, "Reward_shop/txt");
        btnClaim = Util.GetChildControl<Button>(itemGO, "btn");
        btnAD = Util.GetChildControl<Button>(itemGO, "btn_ad");
        imgAD = Util.GetChildControl<Node>(itemGO, "btn_ad/icon");
        imgReceived = Util.GetChildControl<Node>(itemGO, "received");
        btnClaim.Clicked.Add(OnClaimClick);
        Util.AddClickListener(btnAD.Clicked, OnADClick);
    }

    public void SetData(DailyTaskInfo task)
    {
        info = task;
        Refresh();
        ItemGO.Active = true;
    }

    private void Refresh()
    {
        // Without a task, or with a task that has no table row yet, the controls keep what they
        // showed before.
        if (info?.refTask is not { } row)
        {
            return;
        }

        var (complete, received) = (info.State == TaskState.Complete, info.State == TaskState.Received);
        Util.SetNormalText(txtTitle, $"{row.GetDescStr()}({info.CurValue}/{info.GetTargetValue()})");
        imgCompletePoint.Active = complete;
        imgPercent.FillAmount = info.GetTargetProgress();
        // The partial bar is only for a task still under way; a finished or claimed one shows the
        // full bar in its own colour instead.
        imgPercent.Node.Active = !complete && !received;
        imgCompleteFull.Active = complete || received;
        ItemMgr.SetIcon(imgRewardIcon, RefItem.GetRef(row.TaskReward));
        txtReward.Text = $"{row.RewardCount}";
        // The choice follows the table row and not the state, so one of the two buttons stays
        // active after the claim. The state check in Claim then ignores its presses.
        btnClaim.Node.Active = !info.NeedsAD;
        btnAD.Node.Active = info.NeedsAD;
        // Only the mark on the button goes away. The press still runs through OpenConfirmADWindow.
        imgAD.Active = !NotAdsMgr.Instance.CanSkipAD();
        imgReceived.Active = received;
        look.Set(complete);
    }

    private void OnClaimClick() => Claim(isAD: false);

    private void OnADClick() => Claim(isAD: true);

    private void Claim(bool isAD)
    {
        // Checked before the advertisement window opens, so that nobody is sent there for a task
        // that cannot be claimed. The local task also pins down the one that was pressed, since
        // info may change before the answer comes.
        if (info is not { State: TaskState.Complete } task)
        {
            return;
        }

        if (isAD)
        {
            BattleMgr.OpenConfirmADWindow(VTRADRewardType.DailyBonusTask, confirm => ConfirmCallback(task, confirm));
        }
        else
        {
            ConfirmCallback(task, confirm: true);
        }
    }

    // While an advertisement runs the list may hand this row to another task, and a new day may restart the task.
    private void ConfirmCallback(DailyTaskInfo task, bool confirm)
    {
        // If two confirmations arrive for the same task, the second finds it Received and pays
        // nothing.
        if (!confirm || task is not { State: TaskState.Complete, refTask: { } row })
        {
            return;
        }

        SoundMgr.Instance.PlaySound("reward");
        SettingsMgr.Instance.BtnVibrate();
        // Besides paying, this adds one to the tasks that count daily claims, unless the claimed
        // task is itself one of those.
        task.Receive(true);
        RewardFlight.Send(row.TaskReward, row.RewardCount, imgRewardIcon.Node);
    }
}
