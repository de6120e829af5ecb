/*
 * Starts a simulated game and checks what its services leave behind: the local analytics record,
 * the log, the saved preferences and the consent state. A game test opens its own TestGame,
 * scripts a provider or calls an SDK singleton, lets simulated frames run, and then reads
 * Recorded, game.LogLines or game.Errors. The singletons and LocalProviders.Current are static, so
 * the game has to be started before a test touches them. The manifest and version tests need no
 * game and call the code directly.
 */
using Qorzen.Bundles.Internal;
using Qorzen.Bundles.Internal.Analytics;
using Vantor.Services;

namespace Vantor.Tests.Sdk;

public class BundleTests
{
    /// <summary>
    /// The success flag of the advertising handler stands in for the services as a group, since the
    /// consent tests only ask whether start-up got past the consent step.
    /// </summary>
    private static bool ServicesStarted => AdsHandler.Instance.IsInitSuccess;

    /// <summary>
    /// Returns before the services have started, because untilBattle is false. That leaves a test
    /// room to script a provider or send early events. The game gets a copy of the save's data to
    /// write to.
    /// </summary>
    private static TestGame BeforeFirstFrame(Save save) =>
        TestGame.Start(new() { Data = save.Data.Copy() }, save.ClosedAt, toleratesErrors: true, untilBattle: false);

    [Fact]
    public void Consent_is_asked_once_and_the_services_wait_for_it()
    {
        // A null status makes this a player who has not answered yet, so the sheet appears and the
        // services hold back.
        using var game = TestGame.Start(Saves.Unguided.With(LocalConsentService.StatusKey, null));
        Assert.False(ServicesStarted);

        game.TapSheet(SheetPresenter.ConsentSheet, "agree");
        Assert.True(ServicesStarted);

        // The second start has to find the saved answer: the services come up with no tap and the
        // sheet is absent.
        game.Restart();
        Assert.True(ServicesStarted);
        Assert.Null(Scene.Find(SheetPresenter.ConsentSheet));
    }

    [Fact]
    public void The_first_long_wait_for_interstitials_is_used_up_on_disk_before_the_advertising_starts()
    {
        using var game = TestGame.Start(Saves.Unguided.With(LocalConsentService.StatusKey, null).With("AD_IS_FIRST_OPEN", null));
        object? onDisk = null;
        // Subscribed before the tap, because the tap is what starts the advertising. The handler
        // captures the stored value at that very moment; if the event did not fire, onDisk would
        // stay null and the assertion would fail.
        AdsHandler.Instance.OnADInitEvent += () => onDisk = game.Data.Preferences.GetValueOrDefault("AD_IS_FIRST_OPEN");

        game.TapSheet(SheetPresenter.ConsentSheet, "agree");

        Assert.Equal(-1L, onDisk);
    }

    [Theory]
    [InlineData(Reply.Fail, 0)]
    [InlineData(Reply.NeverAnswer, 60)]
    public void Services_start_even_when_consent_cannot_be_gathered(Reply reply, float afterSeconds)
    {
        using var game = BeforeFirstFrame(Saves.Unguided.With(LocalConsentService.StatusKey, null));
        LocalProviders.Current.Consent.Updating = reply;

        // The limit is one second above the longest expected wait, the 60 seconds after which an
        // unanswered consent request is given up.
        game.RunUntil(() => ServicesStarted, 61);

        // A failed reply must let the services start within 0 to 0.5 seconds, and a missing reply
        // within 60 to 60.5.
        Assert.InRange(Clock.Time, afterSeconds, afterSeconds + 0.5f);
    }

    [Fact]
    public void Early_events_are_replayed_by_kind_and_an_early_social_purchase_is_dropped()
    {
        using var game = BeforeFirstFrame(Saves.Unguided);
        // These four calls come before any frame has run, so they are held back and the record is
        // still empty below.
        AppAnalyticsMgr.Instance.Log_Event("typed", ("value", 1.5));
        AppAnalyticsMgr.Instance.TrackEvent("mapped", new Dictionary<string, object> { ["a"] = 1, ["b"] = 2 });
        AdTelemetry.SendToCampaigns("bare");
        SocialSdkMgr.Instance.Log_Purchase(1, "USD", new Dictionary<string, object>());
        Assert.Empty(Recorded.By(AnalyticsService.App));

        game.Step(3);

        // The replay order differs from the sending order, which was typed, mapped, bare. The map
        // yields one entry for each key.
        Assert.Equal(["bare ", "mapped a=1", "mapped b=2", "typed value=1.5"],
            Recorded.By(AnalyticsService.App).Select(entry => $"{entry.Name} {entry.Values}"));
        Assert.Equal(["activate", "bare"], Recorded.Names(AnalyticsService.Social));
    }

    [Fact]
    public void A_map_becomes_one_design_event_for_each_entry_and_any_number_of_arguments_is_sent()
    {
        // Errors are tolerated because the call with five arguments logs one and is sent all the
        // same.
        using var game = TestGame.Start(Saves.Unguided, toleratesErrors: true);
        SDKBundle.TrackCustomEvent("map", new Dictionary<string, object> { ["a"] = 1, ["b"] = 2.5 });
        SDKBundle.TrackCustomEvent("long", 1, 2, 3, 4, 5);
        QZSDKMgr.Instance.TrackEvent("bare", null);
        // Only the last four names are compared, since starting the game records events of its
        // own.
        Assert.Equal(["map:a:1", "map:b:2.5", "long:1:2:3:4:5", "bare"], Recorded.Names().TakeLast(4));
        Assert.Equal([" SDKBundle/Event Error: More than  4 events count, please use other methods!"], game.Errors);
    }

    [Fact]
    public void The_log_says_once_that_the_records_stay_in_memory_and_writes_no_line_for_each()
    {
        using var game = TestGame.Start(Saves.Unguided);
        // Counted after the start, so that the check for QorzenAnalytics covers only lines written
        // from here on. The other two checks read the whole log.
        var before = game.LogLines.Count;
        SDKBundle.TrackCustomEvent("map", new Dictionary<string, object> { ["a"] = 1 });
        AnalyticsManager.TrackPurchaseEvent("USD", 99, "gems", "pack_1");
        game.Run(5);

        Assert.Single(game.LogLines, line => line.Contains("kept in memory") && line.Contains("none leaves this machine"));
        Assert.DoesNotContain(game.LogLines.Skip(before), line => line.Contains("QorzenAnalytics"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Sent"));
    }

    [Fact]
    public void The_record_keeps_only_the_latest_events()
    {
        using var game = TestGame.Start(Saves.Unguided);
        // The bound is inclusive, so Capacity + 1 events are sent, numbered 0 to Capacity. Number
        // 0 is pushed out and number 1 becomes the oldest.
        for (var i = 0; i <= AnalyticsRecord.Capacity; i++)
        {
            QZSDKMgr.Instance.TrackEvent("TaskComplete", TaskType.Main, i);
        }

        Assert.Equal(AnalyticsRecord.Capacity, LocalProviders.Current.Record.Entries.Count);
        Assert.Equal("TaskComplete:Main:1", Recorded.Names()[0]);
    }

    /// <summary>
    /// The run of 61 seconds completes one minute, so a count of 48 becomes 49. The plain "minutes"
    /// event appears at 49 but not at 50, and only when the first day is 3/4/2026 or cannot be
    /// read; from 300 on neither event is sent.
    /// </summary>
    [Theory]
    [InlineData(48, "3/4/2026 12:00:00 AM", "minutes_thousand:49 minutes:49")]
    [InlineData(48, "not a date", "minutes_thousand:49 minutes:49")]
    [InlineData(48, "3/3/2026 12:00:00 AM", "minutes_thousand:49")]
    [InlineData(49, "3/4/2026 12:00:00 AM", "minutes_thousand:50")]
    [InlineData(300, "3/4/2026 12:00:00 AM", "")]
    public void Minutes_of_play_are_reported(int counted, string firstDay, string expected)
    {
        using var game = TestGame.Start(Saves.Unguided.With("QZSDK_COUNT_MINUTE_KEY", counted)
            .With("QZSDK_FIRST_TIME_KEY", firstDay));
        game.FrameTime = 0.1f;
        game.Run(61);
        Assert.Equal(expected, string.Join(' ', Recorded.Names().Where(name => name.StartsWith("minutes"))));
    }

    [Theory]
    [InlineData(false, "CarshCallBack")]
    [InlineData(true, "CarshHandle")]
    public void A_crash_saves_what_was_just_earned_and_is_logged(bool outsideFrame, string notice)
    {
        using var game = TestGame.Start(toleratesErrors: true);
        Give(CurrencyType.TraitCoin, 77);

        game.Runtime.ReportCrash(new InvalidOperationException("boom"), outsideFrame);

        Assert.Contains($"【CrashCallBack :{notice}", game.LogLines);
        Assert.Contains(game.Errors, error => error.Contains("boom"));
        // The kill comes straight after the report with no frame between, so the 77 coins survive
        // only if the crash handler saved them.
        game.Kill();
        Assert.Equal(77, Held(CurrencyType.TraitCoin));
    }

    [Fact]
    public void The_rating_question_returns_until_it_is_answered_with_yes()
    {
        using var game = TestGame.Start();
        // "No" leaves the question open, so the second call shows the window again. "Yes",
        // followed by the rating sheet, settles it, and the third call must open nothing.
        BattleMgr.Instance.OpenRate();
        game.Tap<RateWindow>("Root/BG/btnNo");
        BattleMgr.Instance.OpenRate();
        game.Tap<RateWindow>("Root/BG/btnYes");
        game.TapSheet(SheetPresenter.RatingSheet, "ok");

        BattleMgr.Instance.OpenRate();

        Assert.False(game.IsOpen<RateWindow>());
    }

    [Fact]
    public void The_manifest_keeps_the_first_pack_and_extension_of_a_path()
    {
        // The first registration wins twice over: ".png" does not replace ".svg" within the same
        // pack, and the later ondemand pack does not take the path over.
        var group = new QZPADAssetTypeGroup();
        group.AddAssetsPath(AssetBundleType.uipackage, new Dictionary<string, string> { ["icon"] = ".svg" });
        group.AddAssetsPath(AssetBundleType.uipackage, new Dictionary<string, string> { ["icon"] = ".png" });
        group.AddAssetsPath(AssetBundleType.ondemand, new Dictionary<string, string> { ["icon"] = ".jpg" });

        Assert.True(group.CheckHasAsset("icon", out var pack, out var extension));
        Assert.Equal((AssetBundleType.uipackage, ".svg"), (pack, extension));
        Assert.False(group.CheckHasAsset("other", out _, out _));
    }

    /// <summary>
    /// Missing parts count as zero, so 1.2 equals 1.2.0. Parts compare as numbers, so 10 is above 9
    /// and beta10 above beta2. A beta ranks below its release however large its number.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", VersionComparisonResult.Equal)]
    [InlineData("1.3-beta2", "1.3", VersionComparisonResult.Lesser)]
    [InlineData("1.3-beta2", "1.3-beta10", VersionComparisonResult.Lesser)]
    [InlineData("1.10", "1.9", VersionComparisonResult.Greater)]
    [InlineData("1.3", "1.3-beta2147483647", VersionComparisonResult.Greater)]
    public void Versions_compare_by_their_numbers(string a, string b, VersionComparisonResult expected) =>
        Assert.Equal(expected, Tracking.CompareVersions(a, b));
}
