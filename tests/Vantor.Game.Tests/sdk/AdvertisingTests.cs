/*
 * Takes rewarded, interstitial and banner advertisements through a running game whose
 * LocalAdNetwork is told by Loading and Showing how to behave. A rewarded one goes through
 * AwaitAd, Ask and WatchAd, in that order, and its callback raises the paid count. Results are
 * read from Gains and from the telemetry in Recorded. Other tests restart the game or move its
 * clock to see which revenue, counts and entitlements last.
 */
using System.Reflection;
using Qorzen;
using Qorzen.Bundles.Internal;
using Vantor.Services;

namespace Vantor.Tests.Sdk;

public sealed class AdvertisingTests : IDisposable
{
    private const VTRADRewardType Kind = VTRADRewardType.MineBomb;

    private readonly TestGame game = TestGame.Start();
    /// <summary>
    /// Counts the callbacks of Ask. The test framework makes a new instance for each test, so it
    /// starts at 0.
    /// </summary>
    private int paid;

    /// <summary>
    /// Looked up at each use, so no test holds on to a network across a restart.
    /// </summary>
    private static LocalAdNetwork Network => LocalProviders.Current.Ads;

    private static NotAdsMgr NoAds => NotAdsMgr.Instance;

    /// <summary>Rewards paid, VIP points, and advertisements counted today.</summary>
    private (int, int, int) Gains => (paid, BlessMgr.Instance.VIPExp, -QZSDKMgr.Instance.GetADChance(Kind, 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_watched_advertisement_pays_counts_and_reports_each_step()
    {
        var taskSteps = 0;
        Send.RegisterMsg(SendType.AddTaskValue, args => taskSteps += args[0] is TaskTarget.WatchAD ? (int)args[2] : 0);
        game.AwaitAd();
        // Taken once the first advertisement is ready, which keeps its own request and load out of
        // the comparison. The Request and Loaded that end the expected list belong to its
        // replacement.
        var earlier = Recorded.AdSteps().Count;

        Ask();
        game.WatchAd();
        game.AwaitAd();

        // With a limit of 0, GetADChance gives minus the day's count, so the last 1 means one
        // advertisement counted.
        Assert.Equal((1, 1, 1), Gains);
        Assert.Equal(1, taskSteps);
        Assert.Equal(
            [
                "ad_MineBomb_Reward_BtnClick", "ad_MineBomb_Reward_Showed", "minutes_Ad_Reward:0", "ad_Total_Reward_Showed",
                "ad_MineBomb_Reward_Done", "ad_Total_Reward_Done", "ad_Total_Reward_Request", "ad_Total_Reward_Loaded",
            ],
            Recorded.AdSteps().Skip(earlier));
        Assert.Contains("ad_Reward_Count_1", Recorded.Names(AnalyticsService.Social));

        // The count belongs to a day: on the next one all 3 of 3 chances are back.
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(3, QZSDKMgr.Instance.GetADChance(Kind, 3));
        Assert.Equal(0, QZSDKMgr.Instance.GetADChance(VTRADRewardType.Spin, 3));
    }

    [Theory]
    [InlineData(AdShowing.Play)]
    [InlineData(AdShowing.Fail)]
    public void An_advertisement_that_is_closed_early_or_fails_pays_nothing_and_is_replaced(AdShowing showing)
    {
        Network.Showing = showing;
        game.AwaitAd();
        Ask();
        if (showing == AdShowing.Play)
        {
            // Stops half a second before the end, so the tap on "close" still comes early.
            game.Run(AdPlayback.Seconds - 0.5f);
            game.TapSheet(SheetPresenter.AdSheet, "close");
        }

        game.Run(5);

        Assert.Equal((0, 0, 0), Gains);
        Assert.True(AdManager.Instance.IsRewardADReady());
        Assert.Null(Scene.Find(SheetPresenter.AdSheet));
    }

    [Fact]
    public void Without_a_loaded_advertisement_the_player_is_told_and_the_telemetry_is_throttled()
    {
        Network.Loading = Reply.NeverAnswer;
        Ask();
        Assert.True(game.IsOpen<QZMsgTipWindow>());
        game.Run(2);
        Ask();
        game.Run(4);
        Ask();

        // The asks come at about 0, 2 and 6 seconds. The second falls within the throttle and the
        // third after it, which leaves two reports.
        Assert.Equal(2, Recorded.AdSteps().Count(step => step == "ad_MineBomb_Reward_Not_Load"));
        Assert.Equal((0, 0, 0), Gains);
    }

    [Fact]
    public void Failed_loads_back_off_and_recover()
    {
        // One advertisement must be loaded before loading is made to fail, or there would be none
        // whose showing could fail.
        game.AwaitAd();
        (Network.Loading, Network.Showing) = (Reply.Fail, AdShowing.Fail);
        Ask();

        // The counts add up, as each run goes on from the one before: 3 failures after 2 seconds,
        // 5 after 14 and 7 after 16. The 12 seconds in the middle add only 2, which shows the wait
        // between attempts.
        Assert.Equal([3, 5, 7], new float[] { 2, 12, 2 }.Select(FailuresAfter));

        Network.Loading = Reply.Succeed;
        game.FrameTime = 0.1f;
        game.RunUntil(AdManager.Instance.IsRewardADReady, 60);
        Assert.True(AdsHandler.Instance.IsReadyRequest(RequestType.Reward));

        int FailuresAfter(float seconds)
        {
            game.Run(seconds);
            return Recorded.AdSteps().Count(step => step == $"ad_Total_Reward_LoadFailed:{LocalAdNetwork.LoadError}");
        }
    }

    [Fact]
    public void Revenue_is_carried_across_runs_until_it_reaches_a_cent()
    {
        Watch();
        Watch();
        Assert.DoesNotContain("Total_Revenue", Recorded.Names(AnalyticsService.App));

        // Three equal shares of 0.012 are 0.004 each, so two make 0.008, short of a cent, and the
        // third passes it. The restart between them proves that the sum is saved, and Single that
        // it is reported once.
        game.Restart();
        Watch();

        Assert.Contains("value=0.012", Recorded.By(AnalyticsService.App).Single(entry => entry.Name == "Total_Revenue").Values);
    }

    [Fact]
    public void Interstitials_keep_the_opening_wait_and_the_interval()
    {
        var settings = SDKBundle.SDKSettings;
        game.FrameTime = 0.1f;
        game.RunUntil(AdManager.Instance.IsInterstitialCanShow, 200);
        // The clock is read as it stands, because the opening wait counts from the start of the
        // game.
        Assert.Equal(settings.OpenInterstitialIntervalTime, Clock.Time, tolerance: 1);

        AdManager.Instance.ShowInterstitialAD();
        game.WatchAd();
        // The interval is measured from the closing of the advertisement, not from its showing.
        var closedAt = Clock.Time;
        game.RunUntil(AdManager.Instance.IsInterstitialCanShow);

        Assert.Equal(settings.interstitialIntervalTime, Clock.Time - closedAt, tolerance: 0.5f);
    }

    [Fact]
    public void A_banner_loads_when_asked_for_counts_as_shown_and_earns()
    {
        var shown = 0;
        AdsHandler.Instance.OnBannerShownEvent += () => shown++;
        // This first call finds no banner and only sets off its loading; the second call, once it
        // is ready, shows it.
        AdManager.Instance.ShowBannerAD();
        game.RunUntil(AdManager.Instance.IsBannerADReady, 5);
        AdManager.Instance.ShowBannerAD();
        Assert.Equal(1, shown);
        Assert.Contains("ad_Total_Banner_Loaded", Recorded.AdSteps());
        Assert.Contains("ad_revenue", Recorded.Names(AnalyticsService.Attribution));

        AdManager.Instance.HideBannerAD();
        AdManager.Instance.ShowBannerAD();
        // Showing a hidden banner counts again, with no wait for another load.
        Assert.Equal(2, shown);
    }

    [Fact]
    public void The_timed_entitlement_skips_advertisements_until_it_runs_out()
    {
        var icon = Scene.Root.AddChild(ADIconProxy.Badge()).Children[0];
        // The argument is a number of days; 0, as in the tests below, grants the entitlement for
        // good.
        NoAds.RemoveAD(30);
        Ask();
        // The reward is paid straight from Ask, with no advertisement to watch.
        Assert.Equal((1, 1, 1), Gains);
        Assert.DoesNotContain("ad_MineBomb_Reward_BtnClick", Recorded.AdSteps());
        Assert.False(icon.Active);

        // A clock set back an hour moves the grant to now, and its end with it: the days bought are still all there.
        game.MoveClock(TimeSpan.FromHours(-1));
        Assert.True(NoAds.CanSkipAD());

        // Jumps to 10 seconds before the moved end. After 5 seconds the grant still holds, and
        // after 11 more, 16 in all, it has run out.
        game.MoveClock(TimeSpan.FromDays(30) - TimeSpan.FromSeconds(10));
        game.Run(5);
        Assert.True(NoAds.NotAD);
        game.Run(11);
        Assert.False(NoAds.NotAD);
        // Read twice, since the answer must stay the same once the end has been noticed.
        Assert.False(NoAds.NotAD);
        Assert.True(icon.Active);
    }

    [Fact]
    public void Every_advertisement_mark_in_every_window_hides_for_a_player_who_may_skip_advertisements()
    {
        // A type counts as a window if one of its static methods carries WindowTemplateAttribute,
        // and its name is used to fetch the window, so new windows are covered by themselves.
        var windows = typeof(WindowMgr).Assembly.GetTypes()
            .Where(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
                .Any(method => method.IsDefined(typeof(WindowTemplateAttribute))))
            .Select(type => WindowMgr.Instance.GetWindow(type.Name)!.Node);
        // ToList builds the windows now, before the grant, so marks that already exist have to
        // react to it. Left lazy, the query would first run after the grant.
        var marks = windows.SelectMany(window => Descendants(window).Where(node => node.Name == "adsBG")).ToList();
        NoAds.RemoveAD(0);

        Assert.NotEmpty(marks);
        // The proxy may sit at any depth under the mark, but not on the mark itself, which
        // Descendants leaves out.
        Assert.All(marks, mark => Assert.Contains(Descendants(mark), node => node.Get<ADIconProxy>() is { Node.Active: false }));

        static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));
    }

    [Fact]
    public void A_timed_grant_does_not_shorten_the_permanent_entitlement()
    {
        NoAds.RemoveAD(0);
        NoAds.RemoveAD(30);
        // 31 days outlast the timed grant of 30, so only the permanent one can still answer.
        game.Restart(after: TimeSpan.FromDays(31));
        Assert.True(NoAds.CanSkipAD());
    }

    private void Ask() => QZSDKMgr.Instance.ShowRewardAD(Kind, () => paid++);

    private void Watch()
    {
        game.AwaitAd();
        Ask();
        game.WatchAd();
    }
}
