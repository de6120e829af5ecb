/*
 * Binds one set of fight views to a window's nodes in the constructor, and registers there which
 * message refreshes which view. InitMsg and ClearMsg connect and disconnect that wiring as a
 * whole, the skill, partner and speed-up panels included. Since messages are missed in between,
 * OnPreOpen reads the fight's present state again before the window shows. The enemy's health goes
 * to the top bar or, in the treasure trial, to the stage panel, and ShowFight shows the bar only
 * while an enemy is bound to it.
 */
namespace Vantor;

/// <summary>
/// What the main and the events battle screens have in common: the health bars, the stage panel, the skill and partner
/// rows and the speed-up, kept in step with the fight.
/// </summary>
public sealed partial class BattleHud
{
    /// <summary>
    /// Shared by the enemy bar and the stage panel, so that both are given the same slide.
    /// </summary>
    private static readonly Vector3 SlideOffset = new(0, 200, 0);

    private readonly Wiring wiring = new();
    private readonly BaseMovePanel enemyHPPanel;
    private readonly Node imgBossOutline;

    public BattleHud(Node window)
    {
        enemyHPPanel = new BaseMovePanel(Child("Top/EnemyHP"), SlideOffset);
        enemyHP = new BasePercentUIView(Child("Top/EnemyHP"));
        imgBossOutline = Child("Top/EnemyHP/outline");
        playerHP = new BasePercentUIView(Child("Bottom/InfoRoot/HPBase"));
        stagePanel = new FightStagePanel(Child("Top/Stage"), SlideOffset);
        battleSkillPanel = new BattleSkillPanel(Child("SkillRoot"));
        battlePartnerPanel = new BattlePartnerPanel(Child("Bottom/PetRoot"));
        speedUpPanel = new SpeedUpPanel(Child("Top/SpeedUp"));

        wiring.Add(battleSkillPanel.InitMsg, battleSkillPanel.ClearMsg);
        wiring.Add(battlePartnerPanel.InitMsg, battlePartnerPanel.ClearMsg);
        wiring.Add(speedUpPanel.InitMsg, speedUpPanel.ClearMsg);
        wiring.Click(Util.GetChildControl<Button>(window, "Root/Top/BtnSetting"), OnSettingClick);
        // Data and display come by separate messages: ReadyFight hands the stage panel its fight,
        // and FightStart brings the panel and the enemy bar into view.
        wiring.Hear(BindStage, SendType.ReadyFight);
        wiring.Hear(() => ShowFight(true, anim: true), SendType.FightStart);
        wiring.Hear(FightFinish, SendType.FightFinish);
        wiring.Hear(() => stagePanel.Show(false, true), SendType.FightLvChange);
        wiring.Hear(FightTypeChange, SendType.FightTypeChange);
        wiring.Hear(BindHero, SendType.PlayerChange);
        wiring.Hear(playerHP.RefreshHP, SendType.PlayerHPChange);
        wiring.Hear(RefreshEnemyHP, SendType.EnemyChange);
        wiring.Hear(EnemyHPChange, SendType.EnemyHPChange);
        wiring.Hear(stagePanel.EndlessBtnAnim, SendType.GameOverWinClose);
        wiring.Hear(stagePanel.RefreshTitle, SendType.LangChange);

        Node Child(string path) => Util.GetChildControl<Node>(window, "Root/" + path);
    }

    public BasePercentUIView enemyHP { get; }

    public BasePercentUIView playerHP { get; }

    public FightStagePanel stagePanel { get; }

    public BattleSkillPanel battleSkillPanel { get; }

    public BattlePartnerPanel battlePartnerPanel { get; }

    public SpeedUpPanel speedUpPanel { get; }

    /// <summary>
    /// Null while there is no fight info, so a comparison with any mode is then false.
    /// </summary>
    private static FightType? ShownMode => FightCtrl.Instance.curFightInfo?.type;

    /// <summary>Catches up with the fight, which has gone on unheard while the window was closed.</summary>
    public void OnPreOpen()
    {
        battleSkillPanel.OnPreOpen();
        battlePartnerPanel.OnPreOpen();
        speedUpPanel.OnPreOpen();
        BindHero();
        BindStage();
        // RefreshEnemyHP returns early when no enemy is selected, so the bar is emptied first, or
        // it would keep the enemy of an earlier fight. ShowFight comes last because it tests
        // enemyHP.view, which these two lines settle.
        enemyHP.ClearData();
        RefreshEnemyHP();
        ShowFight(FightCtrl.Instance.state == FightState.Fight, anim: false);
    }

    public void InitMsg() => wiring.Connect();

    public void ClearMsg() => wiring.Disconnect();

    public void OnUpdate()
    {
        stagePanel.OnUpdate();
        battleSkillPanel.OnUpdate();
        battlePartnerPanel.OnUpdate();
        speedUpPanel.OnUpdate();
    }

    private static void OnSettingClick() => WindowMgr.Instance.OpenWindow<SettingWindow>();

    private void BindHero() => playerHP.SetData(FightCtrl.Instance.playerCtrlView.playerView);

    private void BindStage() => stagePanel.SetData(FightCtrl.Instance.curFightInfo);

    private void ShowFight(bool show, bool anim)
    {
        // A running fight alone doesn't show the bar. In the trial SetBossView clears it and binds
        // the boss elsewhere, so the bar stays away even when show is true.
        enemyHPPanel.Show(show && enemyHP.view != null, anim);
        stagePanel.Show(show, anim);
    }

    private void HideEnemyHP()
    {
        enemyHPPanel.Show(false, true);
        enemyHP.ClearData();
    }

    private void FightFinish()
    {
        HideEnemyHP();
        stagePanel.Refresh(false);
    }

    private void FightTypeChange()
    {
        HideEnemyHP();
        stagePanel.Show(false, true);
        playerHP.RefreshHP();
    }

    private void RefreshEnemyHP()
    {
        // With no enemy selected the bar keeps what it has; a caller that wants it empty clears it
        // beforehand, as OnPreOpen does.
        if (FightCtrl.Instance.enemyCtrlView.curSelectEnemy is not { } enemy)
        {
            return;
        }

        if (ShownMode == FightType.TreasureTrial)
        {
            SetBossView(enemy);
        }
        else
        {
            // Only binds the enemy and sets the boss outline; sliding the bar in is left to
            // ShowFight.
            enemyHP.SetData(enemy);
            imgBossOutline.Active = FightCtrl.Instance.curFightInfo is { IsBossStage: true };
        }
    }

    /// <summary>The trial's boss has its health in the stage panel, in place of the bar.</summary>
    private void SetBossView(EnemyView boss)
    {
        HideEnemyHP();
        stagePanel.SetBossView(boss);
    }

    private void EnemyHPChange()
    {
        // Comes first because the gold share below is worked out from the bar's targetPercent.
        enemyHP.RefreshHP();
        if (ShownMode == FightType.TreasureTrial)
        {
            stagePanel.RefreshBossHP();
            stagePanel.RefreshBox(false);
        }
        else if (ShownMode == FightType.GoldRush)
        {
            // The share of the reward is the health already taken: with 0.25 of the health left,
            // 0.75 of the coins are counted up to, with the count animated.
            stagePanel.RefreshGoldPercent(1 - enemyHP.targetPercent, false);
        }
    }
}
