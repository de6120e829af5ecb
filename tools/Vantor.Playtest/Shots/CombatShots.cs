/*
 * Sets up the pictures of battles, dungeons and their result cards. Each method carries a Shot
 * attribute with the picture's name and, where needed, the save to start from and a settling time;
 * its body brings the game to the wanted state through TestGame or the game's own managers. The
 * methods share no fields, but some change the managers' state before they open a window or lose a
 * fight, and that order matters.
 */
namespace Vantor.Playtest;

internal static class CombatShots
{
    [Shot(nameof(BattleWindow), Settle = 1.3f)]
    private static void Battle(TestGame game) => game.GoToStage(3);

    [Shot("BattleWindow_Fresh", From = nameof(Saves.Unguided), Settle = 1.65f)]
    private static void Fresh(TestGame game) => game.UntilFight();

    [Shot("BattleWindow_Boss", From = nameof(Saves.AfterTutorial), Settle = 0.8f)]
    private static void Boss(TestGame game)
    {
        // The speed is raised before the stage is entered, so the boss fight is reached with it
        // already on.
        SpeedUpCtrl.Instance.SpeedUp();
        game.GoToStage(5);
    }

    [Shot("BattleWindow_Endless", Settle = 2.6f)]
    private static void Endless(TestGame game)
    {
        // Past the first loss, which has a guide of its own.
        FightMgr.Instance.FailTimes = 2;
        FightMgr.Instance.SetEndlessMode(true);
    }

    [Shot("BattleWindow_Farming", Settle = 21.3f)]
    private static void Farming(TestGame game) => game.Farm(levelsAhead: 16);

    [Shot("BattleWindow_BossRush")]
    private static void BossRush(TestGame game) => game.EnterDungeon(FightType.BossRush);

    [Shot("BattleWindow_GoldRush", From = nameof(Saves.AfterTutorial), Settle = 2.75f)]
    private static void GoldRush(TestGame game) => game.EnterDungeon(FightType.GoldRush);

    [Shot("BattleWindow_Trial", Settle = 3)]
    private static void Trial(TestGame game) => game.EnterDungeon(FightType.TreasureTrial);

    /// <summary>
    /// Opens the card directly, without a fight won first, whereas Defeat reaches its card by
    /// losing through the game.
    /// </summary>
    [Shot(nameof(GameOverWindow), Settle = 0.6f)]
    private static void Victory(TestGame game) => BattleMgr.OpenGameOver(true);

    [Shot("GameOverWindow_Defeat", Settle = 2.5f)]
    private static void Defeat(TestGame game) => game.Lose();

    /// <summary>The battle runs on behind the settings, and a loss meanwhile opens its card over them.</summary>
    [Shot("GameOverWindow_OverSettings", Settle = 2.5f)]
    private static void DefeatOverSettings(TestGame game)
    {
        // Gets past the first loss, as in Endless, so that its guide does not come up in place of
        // the card.
        FightMgr.Instance.FailTimes = 2;
        // The settings must be open before the loss, or the card would not come up over them.
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Lose();
    }

    [Shot(nameof(FightPowerTipWindow))]
    private static void PowerTip(TestGame game) => FightPowerTipWindow.Instance.OpenWindow(812_000, 947_500);

    [Shot(nameof(PauseWindow))]
    private static void Pause(TestGame game) => WindowMgr.Instance.OpenWindow<PauseWindow>();

    [Shot(nameof(DungeonWindow))]
    private static void Dungeons(TestGame game)
    {
        // Changes the gold rush's chances before the page is selected, so the page opens on the
        // changed state.
        FightMoves.Dungeon(FightType.GoldRush).ClearChance();
        BottomWindow.Instance.SelectPage(BottomBtnType.Dungeon);
    }

    [Shot(nameof(DungeonInfoWindow))]
    private static void DungeonInfo(TestGame game) => game.OpenDungeon(FightType.RuinsAdventure);

    [Shot("DungeonInfoWindow_Trial")]
    private static void TrialInfo(TestGame game) => game.OpenDungeon(FightType.TreasureTrial);

    [Shot(nameof(DungeonRewardWindow), Settle = 2)]
    private static void Reward(TestGame game)
    {
        // The run has to be entered before WinRun can end it; the reward window follows from the
        // win and is not opened here.
        game.EnterDungeon(FightType.GoldRush);
        game.WinRun();
    }

    [Shot("DungeonRewardWindow_Trial", Settle = 3)]
    private static void TrialReward(TestGame game)
    {
        game.EnterDungeon(FightType.TreasureTrial);
        // Unlike Reward, this does not call WinRun: the trial runs on until the reward window is
        // open, within a limit of 60.
        game.RunUntil(game.IsOpen<DungeonRewardWindow>, 60);
    }
}
