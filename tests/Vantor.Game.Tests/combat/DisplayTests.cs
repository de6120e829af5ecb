/*
 * Checks what the battle draws against the fight's own values: the enemy's health bar, the banner
 * for a change of power, and the battle camera. The tests cause a change directly on a fighter,
 * window or state manager, step the game by a chosen time, and read texts, fill amounts and flags
 * from the nodes. Timing is the point of most of them, so the lengths of the runs decide what is
 * proved.
 */
using static Vantor.Playtest.FightMoves;

namespace Vantor.Tests.Combat;

/// <summary>What the battle shows of itself: health bars, the change of fight power, and the camera.</summary>
public sealed class DisplayTests
{
    private const string EnemyBar = "Root/Top/EnemyHP";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_health_bar_counts_down_to_a_hit_in_game_time(int speed)
    {
        using var game = Sparring.Start(speed);
        var enemy = Enemies.curSelectEnemy!;
        game.Run(1);

        enemy.TryHurt(enemy.maxHP / 2, false);
        var shown = AcNumMgr.ACNum(Math.Round(enemy.curHP));
        // Dividing by the speed makes both cases cover the same game time: after 0.3 s the number
        // is still counting, and after 0.45 s in all it has arrived.
        game.Run(0.3f / speed);
        Assert.NotEqual(shown, game.TextOf<BattleWindow>($"{EnemyBar}/txtNum"));
        game.Run(0.15f / speed);

        Assert.Equal(shown, game.TextOf<BattleWindow>($"{EnemyBar}/txtNum"));
        Assert.Equal(0.5f, game.Find<BattleWindow>($"{EnemyBar}/percent").Get<Image>()!.FillAmount, 0.01f);
    }

    [Fact]
    public void A_bar_emptied_many_times_at_once_drains_five_times_then_shows_the_health_that_is_left()
    {
        using var game = Sparring.Start();
        game.Run(1);
        var fill = game.Find<BattleWindow>($"{EnemyBar}/percent").Get<Image>()!;

        // Seven emptyings are asked for but five are expected, so the bar caps how many it plays.
        BattleWindow.Instance.Hud.enemyHP.ClearPercentAnim(7);
        var (drains, last) = (0, fill.FillAmount);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // A drain counts on the frame where the fill reaches zero from above. Further frames
            // at zero add nothing, because last is then zero too.
            drains += last > 0 && fill.FillAmount == 0 ? 1 : 0;
            last = fill.FillAmount;
        }

        Assert.Equal(5, drains);
        Assert.Equal(1, fill.FillAmount, 0.01f);
    }

    [Fact]
    public void A_drop_of_power_points_down_and_the_banner_stays_three_seconds_after_the_latest_change()
    {
        using var game = TestGame.Start();
        FightPowerTipWindow.Instance.OpenWindow(1000, 5000);
        game.Run(2);

        FightPowerTipWindow.Instance.OpenWindow(5000, 1200);
        // The second figure is the size of the change without a sign: 5000 - 1200 = 3800. The
        // direction is told by the arrow, turned by 180 degrees.
        Assert.Equal((AcNumMgr.ACNum(1200), AcNumMgr.ACNum(3800)),
            (game.TextOf<FightPowerTipWindow>("BG/Num"), game.TextOf<FightPowerTipWindow>("BG/add")));
        Assert.Equal(180, game.Find<FightPowerTipWindow>("BG/add/arrow").LocalEuler.Z, 0.1f);
        // By now 4.9 s have passed since the first opening but 2.9 s since the second, so a banner
        // still timed from the first would be gone. The next 0.2 s take it past three seconds.
        game.Run(2.9f);
        Assert.True(game.IsOpen<FightPowerTipWindow>());
        game.Run(0.2f);

        Assert.False(game.IsOpen<FightPowerTipWindow>());
    }

    [Fact]
    public void The_battle_camera_is_off_while_the_field_is_out_of_sight()
    {
        using var game = TestGame.Start();
        GameStateMgr.Instance.SwitchState(GameState.Mine, true);
        Assert.False(CameraViewMgr.mainCamera.Enabled);

        GameStateMgr.Instance.SwitchState(GameState.Battle, true);
        Assert.True(CameraViewMgr.mainCamera.Enabled);
    }
}
