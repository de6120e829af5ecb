/*
 * Pays a dungeon's single currency: the amount comes from GetReward at the difficulty last
 * completed and is credited before the reward window opens, while each completion message also
 * adds one to the dungeon's task at that difficulty.
 */
namespace Vantor_Fight;

/// <summary>A dungeon whose completed run pays one currency and counts towards a task.</summary>
public abstract class CurrencyDungeonInfo(FightType type, UnlockSystemType unlockType, CurrencyType currency, TaskTarget task)
    : BaseDungeonInfo(type, unlockType, currency)
{
    public override void ReceiveReward()
    {
        base.ReceiveReward();
        var amount = GetReward(lastCompleteLv);
        CurrencyMgr.Instance.AddCurrency(RewardCurrency, amount);
        DungeonRewardWindow.Instance.OpenWindow(RewardCurrency, amount);
    }

    protected override void CompleteDungeonMsg(int lv)
    {
        base.CompleteDungeonMsg(lv);
        Send.SendMsg(SendType.AddTaskValue, task, lv, 1);
    }
}
