/*
 * Holds two saved flags, moves the battle state to playing, and answers three messages sent
 * through Send. Init loads the flags and registers the handlers, and Clear unregisters the same
 * three, so the calls belong in pairs. The two item messages end in ShowFlyItem, which draws icons
 * and grants nothing itself. A fight-power message has the manager of the current game state
 * recalculate, then compares the figures before and after. Pausing goes through SpeedUpCtrl, whose
 * factor scales the combat clock.
 */
namespace Vantor;

/// <summary>
/// The battle-wide flags that outlive a fight, the pause, and the reactions to rewards and to changes of fight power.
/// </summary>
public sealed partial class BattleMgr : Singleton<BattleMgr>
{
    public const string AUTO_SKILL_KEY = "Auto_Skill";
    public const string HAS_RATE_KEY = "Has_Rate";

    private bool m_autoSkill = true;
    private bool m_hasRate;

    public BattleState state { get; private set; }

    public bool AutoSkill
    {
        get => m_autoSkill;
        set
        {
            m_autoSkill = value;
            LocalSave.SetBool(AUTO_SKILL_KEY, value);
        }
    }

    public bool HasRate
    {
        get => m_hasRate;
        set
        {
            m_hasRate = value;
            LocalSave.SetBool(HAS_RATE_KEY, value);
        }
    }

    /// <summary>False in the mine and the rooms, where the fight goes on unseen.</summary>
    public static bool IsFieldVisible => GameStateMgr.Instance.curState is GameState.Battle or GameState.Events;

    public void Init()
    {
        // Loading fills the fields directly, because the property setters would write each value
        // straight back to the save.
        m_autoSkill = LocalSave.GetBool(AUTO_SKILL_KEY, true);
        m_hasRate = LocalSave.GetBool(HAS_RATE_KEY, false);
        Send.RegisterMsg(SendType.CheckFightPower, CheckFightPower);
        Send.RegisterMsg(SendType.FightFlyItem, FightFlyItem);
        Send.RegisterMsg(SendType.FlyItem, FlyItem);
    }

    public void Clear()
    {
        Send.UnregisterMsg(SendType.CheckFightPower, CheckFightPower);
        Send.UnregisterMsg(SendType.FightFlyItem, FightFlyItem);
        Send.UnregisterMsg(SendType.FlyItem, FlyItem);
    }

    public void StartBattle()
    {
        // A repeat call while playing does nothing. The state is set before the launch, so this
        // also holds for a call made from within it.
        if (state == BattleState.Game)
        {
            return;
        }

        state = BattleState.Game;
        VantorLaunch.Instance.StartBattle();
        TutorialMgr.Instance.CheckTutorial();
    }

    public void SetAutoFight(bool auto) => AutoSkill = auto;

    /// <summary>Pauses or resumes combat. Pauses do not nest: the first resume ends them all.</summary>
    public void StopTime(bool stop)
    {
        if (stop)
        {
            SpeedUpCtrl.Instance.Pause();
        }
        else
        {
            // The speed is worked out afresh here: 2 with speed-up time left, otherwise 1.
            SpeedUpCtrl.Instance.Resume();
        }
    }

    /// <summary>Shows an amount that was already granted as icons that burst out and fly to where it is counted.</summary>
    public void ShowFlyItem(ItemType itemType, int itemID, double amount, int count, Vector3 uiPos, Node canvas)
    {
        if (FlyTargets.Find(itemType, itemID) is not { } target)
        {
            return;
        }

        // The target is converted to the canvas's local space, while uiPos is passed on as it
        // came.
        var targetPos = canvas.ToLocal(target.Position);
        var icon = ItemMgr.GetItemIconStr(itemType, itemID);
        for (var i = 0; i < count; i++)
        {
            // Each icon carries a rounded equal share, so the shares need not add up to the
            // amount: 100 over 3 icons gives 33 each, 99 in all. A count of zero skips the loop
            // and its division.
            MyToolMgr.GetFlyFx(icon, Math.Round(amount / count), "Items", canvas, 1)?.SpawnWithExplode(uiPos, targetPos, null);
        }
    }

    private void FightFlyItem(object[] args)
    {
        if (IsFieldVisible)
        {
            ShowFlyItem(args, UIRootTwoD.Instance.normalCanvas);
        }
    }

    /// <summary>
    /// Unlike FightFlyItem, this one does not depend on the field being visible, and it draws on
    /// the system canvas.
    /// </summary>
    private void FlyItem(object[] args) => ShowFlyItem(args, UIRootTwoD.Instance.systemCanvas);

    /// <summary>
    /// Senders must pass five arguments in this order and with these exact types. The casts unbox,
    /// so an int sent as the amount throws instead of widening to double.
    /// </summary>
    private void ShowFlyItem(object[] args, Node canvas) =>
        ShowFlyItem((ItemType)args[0], (int)args[1], (double)args[2], (int)args[3], (Vector3)args[4], canvas);

    private void CheckFightPower(object[] args)
    {
        if (GameStateMgr.Instance.curState == GameState.Events)
        {
            // The old figure is read before the check, which may replace it. Game states other
            // than Events and Battle recalculate nothing here.
            var last = EventsPlayerMgr.Instance.curFightPower;
            EventsPlayerMgr.Instance.CheckFightPower();
            ShowPowerChange(last, EventsPlayerMgr.Instance.curFightPower);
        }
        else if (GameStateMgr.Instance.curState == GameState.Battle)
        {
            var last = PlayerMgr.Instance.curFightPower;
            PlayerMgr.Instance.CheckFightPower();
            ShowPowerChange(last, PlayerMgr.Instance.curFightPower);
        }
    }

    private static void ShowPowerChange(double last, double now)
    {
        // Both figures go through ACNum first, so a change that leaves its result the same opens
        // no window.
        if (AcNumMgr.ACNum(last) != AcNumMgr.ACNum(now))
        {
            FightPowerTipWindow.Instance.OpenWindow(last, now);
        }
    }
}
