namespace Vantor.Playtest;

/// <summary>Ways to bring a fight to a certain point, for tests and pictures.</summary>
public static class FightMoves
{
    public static PlayerView Hero => FightCtrl.Instance.playerCtrlView.playerView;

    public static EnemyCtrlView Enemies => FightCtrl.Instance.enemyCtrlView;

    public static BaseDungeonInfo Dungeon(FightType type) => FightMgr.Instance.GetTypeInfo<BaseDungeonInfo>(type)!;

    public static void UntilFight(this TestGame game) => game.RunUntil(() => FightCtrl.Instance.state == FightState.Fight);

    /// <summary>Restarts the campaign at a stage of its present level.</summary>
    public static void GoToStage(this TestGame game, int stage)
    {
        var campaign = FightMgr.Instance.Campaign;
        campaign.Level = campaign.stageList[stage - 1].Index;
        campaign.RestartLevelIndex();
        FightMgr.Instance.ChangeFightType(FightType.Mission);
        game.UntilFight();
    }

    /// <summary>Farms a level far beyond the player, whose enemies take long to fell, at double speed.</summary>
    public static void Farm(this TestGame game, int levelsAhead)
    {
        var campaign = FightMgr.Instance.Campaign;
        var levels = RefFightLevel.groupDic[FightType.Mission].totalList.Where(stage => stage.Stage == 1).ToList();
        campaign.Level = levels[levels.FindIndex(stage => stage.Index >= campaign.Level) + levelsAhead].Index;
        campaign.RestartLevelIndex();
        FightMgr.Instance.FailTimes = 2;
        FightMgr.Instance.SetEndlessMode(true);
        SpeedUpCtrl.Instance.SpeedUp();
        game.UntilFight();
    }

    /// <summary>Fells every enemy of the next or present fight.</summary>
    public static void SlayAll(this TestGame game)
    {
        game.UntilFight();
        foreach (var enemy in Enemies.enemyViews)
        {
            enemy.TryHurt(enemy.curHP, false);
        }
    }

    /// <summary>Wins stage after stage until the dungeon run is over.</summary>
    public static void WinRun(this TestGame game)
    {
        while (FightMgr.InDungeon())
        {
            game.SlayAll();
            game.RunUntil(() => FightCtrl.Instance.state is FightState.Idle or FightState.Walk);
        }
    }

    /// <summary>Fells the hero, however well it dodges, and plays until the fight is lost.</summary>
    public static void Lose(this TestGame game)
    {
        game.UntilFight();
        while (Hero.IsAlive)
        {
            FightCtrl.Instance.playerCtrlView.KillSelf();
        }

        game.RunUntil(() => FightCtrl.Instance.state == FightState.Idle);
    }

    public static void OpenDungeon(this TestGame game, FightType type)
    {
        if (!game.IsOpen<DungeonWindow>())
        {
            game.Tap(WindowMoves.PageButton(BottomBtnType.Dungeon));
        }

        game.Tap(DungeonWindow.Instance.GetView(type)!.btn);
    }

    public static void EnterDungeon(this TestGame game, FightType type)
    {
        game.OpenDungeon(type);
        game.Tap(DungeonInfoWindow.Instance.btnEnter);
        game.UntilFight();
    }
}
