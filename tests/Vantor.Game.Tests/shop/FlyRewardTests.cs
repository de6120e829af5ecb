/*
 * Follows the flying reward box from its appearance to its payment, including the ways its
 * question can be cut short. The constructor sets up the game that all tests here share in form,
 * one instance for each case, and Dispose ends it. Most tests call CheckShow to bring the box at
 * once, tap it through TapBox, answer in ConfirmWindow and compare the coins with the idle income.
 * A tapped box remains in FlyRewardMgr.Held until it is paid.
 */
namespace Vantor.Tests.Shop;

public sealed class FlyRewardTests : IDisposable
{
    private const string Box = "Root/FlyRewards/Box/Button";

    private readonly TestGame game = TestGame.Start();

    public FlyRewardTests()
    {
        game.FrameTime = 0.05f;
        // A kill loses this setting, so the killed case below has to make the call again.
        BattleMgr.Instance.StopTime(true);
    }

    private static double Coins => Held(CurrencyType.Coin);

    private bool IsFlying => game.IsVisible<BattleWindow>(Box);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_box_comes_after_a_minute_and_leaves_after_two()
    {
        game.RunUntil(() => IsFlying, 61);
        Assert.Equal(60, Clock.Time, tolerance: 3);
        // The box stays for two minutes, so it leaves at about 60 + 120 seconds, and the tolerance
        // covers its flight.
        game.RunUntil(() => !IsFlying, 125);
        Assert.Equal(182, Clock.Time, tolerance: 3);
    }

    [Theory]
    [InlineData("getBtn", 30)]
    [InlineData("getLittleBtn", 0.3)]
    public void The_box_pays_in_full_only_for_an_advertisement(string button, double minutesOfIncome)
    {
        FlyRewardMgr.Instance.CheckShow();
        TapBox();
        // Taken after the box was tapped and before the answer, so the difference is the payout
        // alone: 30 minutes of income, or a hundredth of that without an advertisement.
        var before = Coins;

        game.Tap<ConfirmWindow>("Root/menuBG/btnBottom/" + button);
        game.Run(4);

        Assert.Equal(FightMgr.Instance.GetCurLevelIdleIncome() * minutesOfIncome, Coins - before, tolerance: 0.5);
        Assert.False(IsFlying);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("replaced")]
    [InlineData("killed")]
    public void A_tapped_box_whose_question_goes_unanswered_comes_back_until_it_is_paid(string how)
    {
        FlyRewardMgr.Instance.CheckShow();
        TapBox();
        // Read before the interruption, so the later payout is compared with the income at the
        // time of the tap.
        var income = FightMgr.Instance.GetCurLevelIdleIncome();
        game.Run(1);
        switch (how)
        {
            case "closed":
                BattleMgr.Instance.CloseOtherWindow("");
                break;
            case "replaced":
                ConfirmWindow.Instance.OpenWindow("Warning", "", null);
                game.Tap<ConfirmWindow>("Root/menuBG/btnBottom/cancelBtn");
                break;
            default:
                game.Kill();
                BattleMgr.Instance.StopTime(true);
                break;
        }

        // Not the next box, which would come a minute after the tap, but this one, at once and for good.
        game.Run(3);
        Assert.True(IsFlying);
        // Longer than a box normally stays, which shows that a returned box does not time out.
        game.Run(FlyRewardMgr.showTime + 10);
        Assert.True(IsFlying);
        var before = Coins;

        TapBox();
        game.Tap<ConfirmWindow>("Root/menuBG/btnBottom/getLittleBtn");
        game.Run(4);

        Assert.Equal(income * FlyRewardMgr.rewardCoinMin * FlyRewardMgr.littleMul, Coins - before, tolerance: 0.5);
        Assert.False(IsFlying);
        // Once paid, nothing is held any more, so the box cannot come back for a second payment.
        Assert.Null(FlyRewardMgr.Instance.Held);
    }

    [Fact]
    public void An_advertisement_that_ends_after_its_question_was_closed_pays_the_box_once()
    {
        FlyRewardMgr.Instance.CheckShow();
        TapBox();
        var before = Coins;
        game.Tap<ConfirmWindow>("Root/menuBG/btnBottom/getBtn");
        // The question closes while the advertisement is still running. Its end must pay the box
        // and clear Held, or the box would return and pay twice.
        BattleMgr.Instance.CloseOtherWindow("");
        game.Run(10);

        Assert.Equal(FightMgr.Instance.GetCurLevelIdleIncome() * FlyRewardMgr.rewardCoinMin, Coins - before, tolerance: 0.5);
        Assert.False(IsFlying);
        Assert.Null(FlyRewardMgr.Instance.Held);
    }

    [Theory]
    [InlineData(VTRADRewardType.FlyCoin, "chest")]
    [InlineData(VTRADRewardType.FlyDiamond, "chest")]
    [InlineData(VTRADRewardType.FlySkillCD, "skillCD")]
    public void An_offer_shows_a_picture_of_what_it_gives(VTRADRewardType offer, string picture)
    {
        ConfirmWindow.Instance.OpenADWindow(offer, null);

        // Filtering both pictures by visibility also proves that the other one is hidden.
        Assert.Equal(
            [picture],
            new[] { "chest", "skillCD" }.Where(shown => game.IsVisible<ConfirmWindow>("Root/menuBG/IconBG/" + shown)));
    }

    [Fact]
    public void An_offer_made_while_the_battle_screen_was_closed_can_still_be_taken()
    {
        // The box is offered while its window is closed, so the reopened window has to pick up the
        // existing offer and react to the tap.
        WindowMgr.Instance.CloseWindow<BattleWindow>();
        FlyRewardMgr.Instance.CheckShow();
        WindowMgr.Instance.OpenWindow<BattleWindow>();

        TapBox();

        Assert.True(game.IsOpen<ConfirmWindow>());
    }

    [Fact]
    public void A_dungeon_hides_the_box_and_holds_its_time_until_the_fight_comes_back()
    {
        FlyRewardMgr.Instance.CheckShow();
        game.Run(6);
        BattleMgr.Instance.StopTime(false);
        game.EnterDungeon(FightType.GoldRush);
        Assert.False(IsFlying);

        // 200 seconds exceed the two minutes a box stays, so the state can still be Show only if
        // the dungeon stops its timer.
        game.Run(200);
        Assert.Equal(FlyRewardState.Show, FlyRewardMgr.Instance.state);
    }

    private void TapBox()
    {
        // Gives the box time to fly into view, since it cannot be tapped the moment it is offered.
        game.Run(6);
        game.Tap<BattleWindow>(Box);
    }
}
