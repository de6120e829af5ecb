namespace Vantor_Fight;

// How a fight is lost or given up, and how the field is rebuilt for the next one.
public sealed partial class FightCtrl
{
    private const float TimeUpSeconds = 1;
    private const float DefeatSeconds = 1;

    private Routine? coDelayGameOver;
    private bool rebuildPending;

    // Every restart asked for during one fade is served by the same rebuild.
    private Action? rebuildActions;

    /// <summary>The field is being switched between the campaign and the events behind the fade.</summary>
    public bool InChangeGameAnim { get; set; }

    /// <summary>The fight is lost. Ignored when it already was, or has been given up.</summary>
    public void GameOver(bool isTimeUp)
    {
        if (state == FightState.Idle)
        {
            return;
        }

        ChangeState(FightState.Idle);
        FightAnalytics.ReportLoss(curFightInfo, isTimeUp);
        coDelayGameOver = CoDelegator.Coroutine(DelayGameOver(isTimeUp));
    }

    /// <summary>Gives up the fight and rebuilds the field: behind the fade where it is seen, else at once.</summary>
    /// <param name="changesMode">Whether the windows change with the field, so that the fade must hide them too.</param>
    public void RestartBattle(Action? action = null, bool changesMode = false)
    {
        ChangeState(FightState.Idle);
        StopBossWarning();
        Catch.Cancel();
        if (BattleMgr.Instance.state == BattleState.Game)
        {
            rebuildPending = true;
            rebuildActions += action;
            if (BattleMgr.IsFieldVisible)
            {
                MaskWindow.Instance.OpenWindow(Rebuild, sceneOnly: !changesMode);
            }
            else
            {
                InChangeGameAnim = false;
                Rebuild();
            }
        }

        Send.SendMsg(SendType.FightRestart);
    }

    private IEnumerator<Wait> DelayGameOver(bool isTimeUp)
    {
        if (isTimeUp)
        {
            QZMsgTipWindow.Instance.ShowLanguageTip("Time Up!");
            yield return Wait.Seconds(TimeUpSeconds);
        }

        if (curFightInfo is FightTreasureTrialInfo trial)
        {
            trial.CompleteLevel();
            trial.ReceiveReward();
            yield break;
        }

        FightMgr.Instance.FailTimes++;
        BattleMgr.OpenGameOver(false);
        yield return SpeedUpCtrl.WaitAtSpeed(DefeatSeconds);

        coDelayGameOver = null;
        switch (curFightType)
        {
            case FightType.Mission:
                FightMgr.Instance.SetEndlessMode(true);
                break;
            case FightType.EventsMission:
                EventsFightMgr.Instance.SetEndlessMode(true);
                break;
            default:
                FightMgr.Instance.ChangeFightType(FightType.Mission);
                break;
        }
    }

    /// <summary>Stops the field after a completed level, unless the next one has already been set up.</summary>
    private void Halt()
    {
        if (state != FightState.Walk)
        {
            ChangeState(FightState.Idle);
            Hero.ChangeState(FighterState.Idle);
        }
    }

    private void Rebuild()
    {
        if (!rebuildPending)
        {
            return;
        }

        var actions = rebuildActions;
        (rebuildPending, rebuildActions) = (false, null);
        playerCtrlView.ResetFight();
        enemyCtrlView.ResetFight();
        actions?.Invoke();
        ReadyFight();
        ChangeBG();
    }

    private void FightTypeChange(object[] args)
    {
        var lastType = curFightType;
        curFightType = FightMgr.curFightType;
        if (!FightMgr.InDungeon())
        {
            InChangeGameAnim = curFightType != lastType && !FightMgr.IsDungeon(lastType);
        }

        // What the old mode had left to do about a loss must not befall the new one.
        CoDelegator.StopCoroutineEx(coDelayGameOver);
        coDelayGameOver = null;
        curFightTime = 0;
        maxLimitTime = 0;
        RestartBattle(() => EnterMode(lastType), changesMode: curFightType != lastType);
    }

    private void EnterMode(FightType lastType)
    {
        if (!FightMgr.IsDungeon(lastType))
        {
            GameStateMgr.Instance.OpenWin(true);
            playerCtrlView.PlayerRoleChange();
            return;
        }

        // Back from a dungeon the screens and the hero are those that it was entered with, unless the mode has another player.
        if (!playerCtrlView.Shows(FightMgr.CurPlayerInfo))
        {
            playerCtrlView.PlayerRoleChange();
        }

        if (curFightType == FightType.Mission
            && GameStateMgr.Instance.curState == GameState.Battle
            && FightMgr.Instance.GetTypeInfo(lastType) is BaseDungeonInfo { HasEntry: true } dungeon)
        {
            BottomWindow.Instance.SelectPage(BottomBtnType.Dungeon, false);
            DungeonInfoWindow.Instance.OpenWindow(dungeon);

            // How the run ended, and what it paid, is seen before the offer of another.
            GameOverWindow.Instance.BringToFront();
            DungeonRewardWindow.Instance.BringToFront();
        }
    }

    private void PlayerRoleChange(object[] args)
    {
        // A fight that has its outcome is not fought again: the change of mode that follows it brings the new hero. A new
        // hero of a player who is not on the field, as the events player's while the campaign is fought, leaves it alone.
        if ((state != FightState.Idle || rebuildPending) && !playerCtrlView.Shows(FightMgr.CurPlayerInfo))
        {
            RestartBattle(playerCtrlView.PlayerRoleChange);
        }
    }
}
