/*
 * The tests move the clock and check that a new day or week is noticed, both as a NewDate message
 * and in what a manager offers afterwards. The wording of remaining time is checked separately.
 */
namespace Vantor.Tests.Core;

public sealed class DateResetTests
{
    private const float PollTime = 61;

    // The first day is a Wednesday, at nine in the morning.
    [Theory]
    [InlineData(14.9, "")]
    [InlineData(15, "Daily")]
    [InlineData(4 * 24, "Daily")]
    [InlineData(4 * 24 + 15, "Daily Weekly")]
    [InlineData(90 * 24, "Daily Weekly")]
    [InlineData(-72, "")]
    public void A_new_period_is_announced_once(double hoursLater, string expected)
    {
        using var stage = Stage.Start();
        List<object> heard = [];
        MyDateMgr.Instance.Init();
        Send.RegisterMsg(SendType.NewDate, heard.AddRange);

        stage.WallClock.Now += TimeSpan.FromHours(hoursLater);
        // Running for two polls lets a repeated announcement show up. From nine in the morning
        // 14.9 hours stay within the day, 15 reach midnight, and 4 * 24 + 15 reach Monday; 90 days
        // still give one message for each period.
        stage.Run(2 * PollTime);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_day_that_began_while_away_reaches_the_managers(bool closed)
    {
        using var game = TestGame.Start();
        // The offer is read through the instance at each call, so it also works after a restart.
        var offer = () => QZSDKMgr.Instance.GetADChance(VTRADRewardType.MinePickaxe, 1);
        game.Run(DialogTests.AdLoadTime);
        QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.MinePickaxe, () => { });
        game.RunUntil(() => offer() == 0);

        if (closed)
        {
            game.Restart(after: TimeSpan.FromDays(1));
        }
        else
        {
            game.Minimise(TimeSpan.FromDays(1));
        }

        Assert.Equal(1, offer());
    }

    [Theory]
    [InlineData(90_001, "1d1h")]
    [InlineData(3725, "1h2m")]
    [InlineData(125, "02:05")]
    [InlineData(-30, "00:00")]
    public void Time_left_is_worded_by_its_size(double seconds, string expected)
    {
        using var stage = Stage.Start();
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, of which the two largest units are
        // shown; negative time counts as zero.
        Assert.Equal(expected, MyDateMgr.GetTimeStr(seconds));
    }
}
