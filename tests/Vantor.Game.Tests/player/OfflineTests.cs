/*
 * Checks the pay for time spent away: how long an absence counts, what it is worth, and how an
 * offer is claimed, kept or joined by the next one. An absence is made by moving the clock while
 * the game is unfocused, minimised or shut, and the offer is then opened from the battle window's
 * chest or directly. Payouts are compared with FightMgr's idle income per minute, so battle time
 * is stopped where the coins must match exactly.
 */
namespace Vantor.Tests.Players;

public class OfflineTests
{
    private const string Buttons = "Root/Normal/menuBG/btnBottom/";
    private const string Chest = "Root/Top/RewardRoot/treasure";

    private static double Coins => Held(CurrencyType.Coin);

    private static OfflineData MainClock => OfflineMgr.Instance.offlineData!;

    /// <summary>
    /// 1259 seconds are 20 whole minutes, and 20 * 1.5 * 1.2 pays 36. Four minutes at 0.125 make
    /// 0.5, which rounds to 0; twelve make 1.5, which rounds to 2. The bonus is 360 minutes' worth
    /// in each row and stays unrounded; its long factor is 1.2f widened to a double.
    /// </summary>
    [Theory]
    [InlineData(1259, 1.5, 1.2, 36, 540 * 1.2000000476837158)]
    [InlineData(240, 0.125, 1, 0, 45)]
    [InlineData(720, 0.125, 1, 2, 45)]
    public void Whole_minutes_pay_and_halves_round_to_even(long seconds, double income, double gain, double reward, double bonus)
    {
        var offer = new OfflineOffer(seconds, income, (float)gain);
        Assert.Equal((reward, bonus), (offer.rewardValue, offer.rewardBonusValue));
    }

    /// <summary>
    /// Three days are cut to 43200 seconds, and a clock set back counts as 0 instead of a negative
    /// absence.
    /// </summary>
    [Theory]
    [InlineData(599, 599, false)]
    [InlineData(600, 600, true)]
    [InlineData(3 * 86400, 43200, true)]
    [InlineData(-5000, 0, false)]
    public void An_absence_counts_up_to_twelve_hours_and_is_offered_from_ten_minutes(int away, int counted, bool offered)
    {
        using var game = TestGame.Start();
        MainClock.ResetOfflineTime();
        game.Runtime.SetFocus(false);
        game.MoveClock(TimeSpan.FromSeconds(away));
        Assert.Equal((counted, offered), ((int)MainClock.CountOfflineTime(), OfflineMgr.Instance.CanShowOffline()));
    }

    [Fact]
    public void The_chest_pays_coins_and_items_once_and_counts_for_the_daily_task()
    {
        using var game = TestGame.Start();
        game.Restart(after: TimeSpan.FromHours(2));
        BattleMgr.Instance.StopTime(true);
        var (coins, crystals) = (Coins, Held(CurrencyType.EXPCrystal));

        game.Tap<BattleWindow>(Chest);
        game.Tap<OfflineWindow>(Buttons + "getBtn");

        Assert.Equal(coins + Math.Round(120 * FightMgr.Instance.GetCurLevelIdleIncome()), Coins);
        Assert.True(Held(CurrencyType.EXPCrystal) > crystals);
        Assert.False(OfflineMgr.Instance.CanShowOffline() || game.IsOpen<OfflineWindow>());
        Assert.Contains(
            TaskMgr.Instance.GetGroup(TaskType.Daily)!.infoList,
            task => task is { refTask.TaskTarget: TaskTarget.IdleReward, CurValue: 1 });
    }

    [Fact]
    public void The_bonus_is_paid_even_if_the_window_closes_meanwhile_and_then_waits_an_hour_at_most()
    {
        using var game = TestGame.Start();
        WindowMgr.Instance.OpenWindow<OfflineWindow>();
        game.Tap<OfflineWindow>(Buttons + "extraBtn");
        game.Tap<OfflineWindow>("Root/Extra/menuBG/extraBtn");
        var coins = Coins;
        OfflineWindow.Instance.CloseWindow();
        game.RunUntil(() => MainClock.OfflineBonusDate > 0);
        // Battle time isn't stopped here and may add coins of its own, so the bonus is only a
        // lower bound.
        Assert.True(Coins - coins >= Math.Round(360 * FightMgr.Instance.GetCurLevelIdleIncome()));

        // With the clock two days back, the stored date lies far ahead. The wait must still be cut
        // to an hour, so the countdown starts with 59.
        game.MoveClock(TimeSpan.FromDays(-2));
        WindowMgr.Instance.OpenWindow<OfflineWindow>();
        game.Run(2.5f);
        Assert.StartsWith("59:", game.TextOf<OfflineWindow>(Buttons + "bonusCD/txt"));
        Assert.False(game.IsVisible<OfflineWindow>(Buttons + "extraBtn"));

        game.MoveClock(TimeSpan.FromHours(1));
        game.RunUntil(() => game.IsVisible<OfflineWindow>(Buttons + "extraBtn"), 2);
    }

    /// <summary>
    /// 120 and 30 minutes pay 150, while 600 and 300 make 900, which is cut to 720.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 30, 150)]
    [InlineData(true, 2, 30, 150)]
    [InlineData(true, 10, 300, 720)]
    public void An_offer_left_unclaimed_is_kept_and_joined_by_the_next_absence_alone(
        bool killed, int hoursAway, int minutesAwayAgain, int minutesPaid)
    {
        using var game = TestGame.Start();
        game.Restart(after: TimeSpan.FromHours(hoursAway));
        BattleMgr.Instance.StopTime(true);
        game.Tap<BattleWindow>(Chest);
        game.Run(1);
        if (killed)
        {
            game.Kill();
            BattleMgr.Instance.StopTime(true);
        }
        else
        {
            // As a boss's catch or a guide does.
            BattleMgr.Instance.CloseOtherWindow("");
        }

        game.Run(1);
        Assert.True(game.IsVisible<BattleWindow>(Chest));
        // This hour passes while the game is running, so it must not be paid: counting it would
        // give 210 instead of 150.
        game.MoveClock(TimeSpan.FromHours(1));
        game.Minimise(TimeSpan.FromMinutes(minutesAwayAgain));
        var coins = Coins;

        game.Tap<BattleWindow>(Chest);
        Assert.EndsWith($">{minutesPaid}</color> minutes", game.TextOf<OfflineWindow>("Root/Normal/menuBG/time"));
        game.Tap<OfflineWindow>(Buttons + "getBtn");
        Assert.Equal(coins + Math.Round(minutesPaid * FightMgr.Instance.GetCurLevelIdleIncome()), Coins);

        game.Run(1);
        game.Kill();
        Assert.False(OfflineMgr.Instance.CanShowOffline());
    }

    [Fact]
    public void An_offer_shown_again_pays_the_coins_and_items_that_it_showed_though_the_income_rose()
    {
        const string Detail = "Root/Normal/menuBG/DetailRoot/";
        using var game = TestGame.Start();
        game.Restart(after: TimeSpan.FromHours(12));
        game.Tap<BattleWindow>(Chest);
        // Shown joins the items into a string, so this is a snapshot that later changes to the
        // collection can't alter.
        var shown = Shown();
        BattleMgr.Instance.CloseOtherWindow("");
        var income = FightMgr.Instance.GetCurLevelIdleIncome();
        game.WinUntil(() => FightMgr.Instance.GetCurLevelIdleIncome() > income);

        WindowMgr.Instance.OpenWindow<OfflineWindow>();

        Assert.Equal(shown, Shown());
        // Two empty collections would also have compared equal, so this proves that there were
        // items to keep.
        Assert.NotEmpty(MainClock.UnclaimedItems);

        (string Income, string Earned, string Items) Shown() => (
            game.TextOf<OfflineWindow>(Detail + "revenueBG/num"),
            game.TextOf<OfflineWindow>(Detail + "rewardBG/num"),
            string.Join(",", MainClock.UnclaimedItems));
    }
}
