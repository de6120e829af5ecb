namespace Vantor.Tests.Core;

/// <summary>
/// A moment stamped while the clock ran ahead counts as now once the clock is set right: it costs at most the time that
/// the clock was wrong, and pays nothing twice.
/// </summary>
public sealed class ClockAheadTests
{
    private const long Hour = 3600;

    /// <summary>
    /// What the clock stamps while it runs ahead, by the key that holds it, and what must hold once the game has started
    /// again at the right time.
    /// </summary>
    private static readonly Dictionary<string, (Func<string> Key, Action<TestGame> Holds)> Stamps = new()
    {
        ["absence"] = (() => "OfflineDate", game => AssertPaysAbsence(OfflineMgr.Instance.offlineData!, game)),
        ["events' absence"] = (() => "EVENTS_OfflineDate", game => AssertPaysAbsence(EventsMgr.Instance.offlineData, game)),
        ["offline bonus"] = (() => "OfflineBonusDate", _ => Assert.InRange(Offline.CountOfflineBonusCD(), 1, Hour)),
        ["daily reset"] = (() => "MyDate_Daily_LAST_TIME", game => AssertResetsNext(MyDateType.Daily, game, TimeSpan.FromDays(1))),
        ["weekly reset"] = (() => "MyDate_Weekly_LAST_TIME", game => AssertResetsNext(MyDateType.Weekly, game, TimeSpan.FromDays(7))),
        ["sign-in"] = (() => "LastSignedTime", AssertSignedToday),
        ["spin"] = (() => "LastSpinDate", _ => Assert.InRange(SpinMgr.Instance.Cooldown.CountCD(), 1, SpinMgr.spinCoolDown)),
        ["summon advertisement"] = (() => "ShopSummon_Equip_LastADDate", _ =>
            Assert.InRange(ShopMgr.Instance.GetSummonInfo(ShopSummonType.Equip)!.AdCooldown.CountCD(), 1, ShopSummonInfo.adCoolDown)),
        ["pickaxe"] = (() => "LastPickaxeDate", _ =>
            Assert.InRange(MineMgr.Instance.SecondsToNextPickaxe, 1, MineMgr.GetRecoveryTime())),
        ["research"] = (() => Research.GetSaveKey(ResearchInfo.RESEARCH_TIME_KEY), _ =>
            Assert.InRange(Research.GetRemainTime(), 1, Research.GetTimeCost())),
        ["event"] = (() => $"{EventsMgr.Instance.ID}_START_DATE", _ =>
            Assert.InRange(RunningEvent.CheckCurTimeSpan(RunningEvent.refEvents.Days), TimeSpan.FromHours(1), TimeSpan.FromDays(RunningEvent.refEvents.Days))),
        ["first start"] = (() => "QZSDK_FIRST_TIME_KEY", _ => { }
        ),
    };

    public static TheoryData<string, int> Cases
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var stamp in Stamps.Keys)
            {
                cases.Add(stamp, 1);
                cases.Add(stamp, 365);
            }

            return cases;
        }
    }

    private static OfflineData Offline => OfflineMgr.Instance.offlineData!;

    private static ResearchInfo Research => ResearchMgr.Instance.GetGroup(ResearchType.Normal).Nodes[0];

    private static EventsInfo RunningEvent => EventsMgr.Instance.GetCurrentInfo()!;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_moment_stamped_while_the_clock_ran_ahead_counts_as_now_once_it_is_set_right(string stamp, int daysAhead)
    {
        using var game = TestGame.Start();
        var (key, holds) = Stamps[stamp];
        var ahead = TimeSpan.FromDays(daysAhead);

        game.MoveClock(ahead);
        var moment = stamp == "event" ? new DateTimeOffset(game.WallClock.Now.UtcDateTime.Date) : game.WallClock.Now;
        LocalSave.SetString(key(), StoredMoments.Write(key(), moment));
        game.Restart(after: -ahead);
        game.Run(6);

        DamagedSaves.CheckNoMomentAhead(game);
        holds(game);
    }

    [Fact]
    public void A_timed_entitlement_granted_while_the_clock_ran_ahead_lasts_its_days_from_when_it_is_set_right()
    {
        using var game = TestGame.Start();
        game.MoveClock(TimeSpan.FromDays(365));
        NotAdsMgr.Instance.RemoveAD(30);
        game.Restart(after: -TimeSpan.FromDays(365));

        DamagedSaves.CheckNoMomentAhead(game);
        Assert.True(NotAdsMgr.Instance.CanSkipAD());
        Assert.InRange(NotAdsMgr.Instance.GetLimitTime(), 30 * 24 * Hour - 60, 30 * 24 * Hour);
    }

    /// <summary>The absence that began when the game started pays once the player has been away.</summary>
    private static void AssertPaysAbsence(OfflineData clock, TestGame game)
    {
        game.MoveClock(TimeSpan.FromHours(2));
        Assert.InRange(clock.CountOfflineTime(), 2 * Hour, 2 * Hour + 60);
    }

    /// <summary>The period that the stamp began counts as this one: nothing is reset again before its next start.</summary>
    private static void AssertResetsNext(MyDateType period, TestGame game, TimeSpan length)
    {
        var next = MyDateMgr.Instance.GetInfo(period)!.GetNextSeconds();
        Assert.InRange(next, 1, length.TotalSeconds);
        List<object> heard = [];
        Send.RegisterMsg(SendType.NewDate, heard.AddRange);
        game.MoveClock(TimeSpan.FromSeconds(next + 1));
        game.Run(61);
        Assert.Contains(period, heard);
    }

    /// <summary>The day signed on the day ahead was today's: the next one is signed tomorrow.</summary>
    private static void AssertSignedToday(TestGame game)
    {
        Assert.False(SignMgr.Instance.HasCanSign());
        game.MoveClock(TimeSpan.FromDays(1));
        Assert.True(SignMgr.Instance.HasCanSign());
    }
}
