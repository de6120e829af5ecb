namespace Vantor_Fight;

/// <summary>
/// Runs one fight after another: the walk, the enemies' arrival, the fight and its one outcome. It alone decides when
/// the field is rebuilt, so that a restart, a loss and a catch cannot undo each other.
/// </summary>
public sealed partial class FightCtrl : SingletonMonoBehavior<FightCtrl>
{
    public const float maxWalkTime = 0.25f;
    public const float enemyComingTime = 1;
    /// <summary>The background of the events' fights, whatever stage they replay.</summary>
    public const string EventsMap = "3002";

    private SpriteRenderer srBG = null!;
    private BossWarning bossWarning = null!;
    private FightType curFightType;
    private float curWalkTime;

    public PlayerCtrlView playerCtrlView { get; private set; } = null!;

    public EnemyCtrlView enemyCtrlView { get; private set; } = null!;

    public BossCatch Catch { get; private set; } = null!;

    public FightState state { get; private set; }

    /// <summary>The mode of the fight on the field, which lags behind the current mode until the field is rebuilt.</summary>
    public BaseFightTypeInfo? curFightInfo { get; private set; }

    /// <summary>Game seconds of fighting that count against the limit: per stage on a track, per run in a dungeon.</summary>
    public float curFightTime { get; private set; }

    public float maxLimitTime { get; private set; }

    public int SecondsLeft => (int)(maxLimitTime * GetLimitPercent());

    private PlayerView Hero => playerCtrlView.playerView;

    public void Init()
    {
        srBG = Util.GetChildControl<SpriteRenderer>(Node, "BG/bg_2");
        bossWarning = new BossWarning(Util.GetChildControl<Node>(Node, "BG/mask"));
        Catch = new BossCatch(Util.GetChildControl<Node>(Node, "CatchPoint"));
        playerCtrlView = Util.GetChildControl<Node>(Node, "PlayerCtrl").GetOrAdd<PlayerCtrlView>();
        enemyCtrlView = Util.GetChildControl<Node>(Node, "EnemyCtrl").GetOrAdd<EnemyCtrlView>();
        playerCtrlView.Init();
        enemyCtrlView.Init();
        Send.RegisterMsg(SendType.FightTypeChange, FightTypeChange);
        Send.RegisterMsg(SendType.PlayerRoleChange, PlayerRoleChange);
        Send.RegisterMsg(SendType.BuffChange, BuffChange);
    }

    public void Clear()
    {
        playerCtrlView.Clear();
        enemyCtrlView.Clear();
        ChangeState(FightState.Idle);
        Send.UnregisterMsg(SendType.FightTypeChange, FightTypeChange);
        Send.UnregisterMsg(SendType.PlayerRoleChange, PlayerRoleChange);
        Send.UnregisterMsg(SendType.BuffChange, BuffChange);
    }

    public void StartBattle()
    {
        playerCtrlView.SetPlayer();
        ReadyFight();
        ChangeBG();
    }

    /// <summary>The enemies have arrived.</summary>
    public void StartFight()
    {
        if (state != FightState.ReadyFight)
        {
            return;
        }

        playerCtrlView.StartFight();
        enemyCtrlView.StartFight();
        ChangeState(FightState.Fight);
        FightAnalytics.ReportStart(curFightInfo);
    }

    /// <summary>The hero or the last enemy has fallen. Ignored when the fight was already given up or lost.</summary>
    public void WaitEnd()
    {
        if (state == FightState.Fight)
        {
            ChangeState(FightState.WaitEnd);
        }
    }

    /// <summary>The stage is won and its last enemy has faded away.</summary>
    public void FightFinish()
    {
        if (state != FightState.WaitEnd)
        {
            return;
        }

        // Completing a level while the field is unseen rebuilds it at once, with another mode.
        var (wonType, wonMode) = (curFightType, curFightInfo);
        var dungeon = wonMode as BaseDungeonInfo;
        var completed = FightMgr.Instance.CompleteLevel();
        enemyCtrlView.FinishFight();
        if (dungeon == null)
        {
            curFightTime = 0;
            maxLimitTime = 0;
        }

        if (completed)
        {
            dungeon?.ReceiveReward();
            Halt();
        }
        else
        {
            WalkOn(restBeforeBoss: dungeon == null);
        }

        Send.SendMsg(SendType.FightFinish);
        Send.SendMsg(SendType.ResetPlayerPartnerCD);
        if (wonType != FightType.EventsMission)
        {
            Send.SendMsg(SendType.AddTaskValue, TaskTarget.ChapterCount, (int)wonType, 1);
        }
    }

    public void ReadyFight()
    {
        curFightInfo = FightMgr.Instance.GetTypeInfo(FightMgr.curFightType);
        if (curFightInfo is BaseDungeonInfo dungeon)
        {
            // A dungeon's clock runs for the whole run, whoever fights it; a new run is a change of mode, which sets it back.
            dungeon.SendDungeonEvent("DungeonStart", dungeon.RunLv);
        }
        else
        {
            curFightTime = 0;
        }

        ShowBossWarning();
        ChangeState(FightState.Walk);
        Send.SendMsg(SendType.ReadyFight);
    }

    public void ChangeState(FightState next)
    {
        state = next;
        if (next == FightState.Walk)
        {
            curWalkTime = 0;
            Hero.ChangeState(FighterState.Walk);
        }
        else if (next == FightState.Fight)
        {
            SetLimitTime();
            Send.SendMsg(SendType.FightStart);
            Send.SendMsg(SendType.ConditionTriggerMsg, SkillConditionType.FightStart);
        }
    }

    public void ShowBossWarning()
    {
        if (curFightInfo is { IsBossStage: true })
        {
            bossWarning.Show();
        }
    }

    public void StopBossWarning() => bossWarning.Stop();

    public void ChangeBG()
    {
        if ((FightMgr.InEvents() ? EventsMap : curFightInfo?.curRefLevelData?.Map) is { } map)
        {
            Util.SetSprite(srBG, map, "Map");
        }
    }

    public void ResetAllFx(bool recyclePassive)
    {
        playerCtrlView.ClearAtkFx();
        enemyCtrlView.ClearAtkFx();
        SkillCtrl.Instance.Recycle(recyclePassive);
    }

    public bool HasLimitTime() => maxLimitTime > 0;

    public float GetLimitPercent() => HasLimitTime() ? Math.Max(0, 1 - (curFightTime / maxLimitTime)) : 0;

    public string GetLimitTimeStr() => TimeSpan.FromSeconds(SecondsLeft).ToString(@"mm\:ss");

    protected override void OnFrame()
    {
        if (state == FightState.Idle)
        {
            return;
        }

        playerCtrlView.OnUpdate();
        enemyCtrlView.OnUpdate();
        if (state == FightState.Fight)
        {
            FightTimeOnUpdate();
        }
        else if (state == FightState.Walk)
        {
            WalkOnUpdate();
        }
    }

    private void WalkOn(bool restBeforeBoss)
    {
        if (restBeforeBoss && curFightInfo is { IsBossStage: true })
        {
            playerCtrlView.ResetFight();
            ShowBossWarning();
        }

        ChangeState(FightState.Walk);
    }

    private void WalkOnUpdate()
    {
        curWalkTime += SpeedUpCtrl.deltaTime;
        if (curWalkTime < maxWalkTime || curFightInfo == null)
        {
            return;
        }

        curWalkTime = 0;
        enemyCtrlView.SetEnemy(curFightInfo.type, FightMgr.Instance.GetEnemyList(curFightInfo));
        if (enemyCtrlView.enemyViews.Count > 0)
        {
            ChangeState(FightState.ReadyFight);
            enemyCtrlView.EnemyComing(enemyComingTime);
        }
    }

    private void SetLimitTime()
    {
        if (!FightMgr.InDungeon())
        {
            curFightTime = 0;
        }

        maxLimitTime = curFightInfo?.GetLimitTime() ?? 0;
        if (HasLimitTime())
        {
            maxLimitTime += (float)FightMgr.CurPlayerInfo.GetExtraDataValue(ExtraPlayerDataType.LimitTime);
        }
    }

    // The clock stops with the deciding blow, so a fight that is won cannot also run out of time.
    private void FightTimeOnUpdate()
    {
        if (!Hero.IsAlive || !enemyCtrlView.AnyAlive)
        {
            return;
        }

        curFightTime += SpeedUpCtrl.deltaTime;
        if (HasLimitTime() && curFightTime >= maxLimitTime)
        {
            GameOver(true);
        }
    }

    private void BuffChange(object[] args)
    {
        var type = (BuffType)args[0];
        if (type is BuffType.PlayerData or BuffType.CritExchange or BuffType.HPExchange or BuffType.Dizzy)
        {
            playerCtrlView.RefreshData();
        }

        if (type is BuffType.EnemyData or BuffType.Dizzy)
        {
            enemyCtrlView.RefreshData();
        }
    }
}
