/*
 * Checks the way from the first frame to the battle, and that odd saves, odd screens and an early
 * exit do not block it. A test that passes untilBattle: false gets the game while it is still
 * loading and steps it by hand; the others get it with the battle already open. The list of open
 * windows serves as the sign that loading is over.
 */
namespace Vantor.Tests.Core;

public sealed class StartUpTests
{
    /// <summary>
    /// One row has a common frame length and one has frames of two seconds, where a bar that
    /// advances by time could overshoot or skip its end.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(2)]
    public void Loading_bar_fills_and_gives_way_to_the_battle(float frameTime)
    {
        using var game = TestGame.Start(new() { Data = Saves.Unguided.Data.Copy() }, Saves.FirstDay, untilBattle: false);
        game.FrameTime = frameTime;
        game.Step();
        Assert.Equal("V1.0.0_8", game.TextOf<LoadingWindow>("BG/txtVersion"));

        var bar = game.Find<LoadingWindow>("BG/Slider/fill").Get<Image>()!;
        List<float> fills = [];
        // The limit of 600 frames turns a loading that never ends into a failed check instead of a
        // hang. Each fill is read before the step, so the last one is what the bar showed just
        // before its window closed.
        for (var frame = 0; frame < 600 && game.IsOpen<LoadingWindow>(); frame++)
        {
            fills.Add(bar.FillAmount);
            game.Step();
        }

        // Sorting leaves the list as it was only if the bar never moves back; standing still is
        // allowed.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal((0, 1), (fills[0], fills[^1]));
        Assert.Equal([nameof(BattleWindow), nameof(BottomWindow)], WindowMgr.Instance.openList);
        Assert.Equal("music_normal", Audio.Music?.Name);
    }

    [Fact]
    public void The_heaviest_pages_of_the_bar_are_built_hidden_while_the_full_bar_waits()
    {
        using var game = TestGame.Start();

        // Inactive nodes must be included, as the pages looked for are hidden. Single then demands
        // exactly one of each type, so a page that is missing or built twice fails.
        List<BaseWindow> made = Scene.Root.FindAllInChildren<BaseWindow>(includeInactive: true);
        Assert.All(
            [typeof(CharWindow), typeof(ShopWindow)],
            page => Assert.False(Assert.Single(made, window => window.GetType() == page).Node.Active));
        Assert.Equal([nameof(BattleWindow), nameof(BottomWindow)], WindowMgr.Instance.openList);
    }

    [Fact]
    public void Leaving_before_the_managers_have_started_does_no_harm()
    {
        using var game = TestGame.Start(new() { Data = Saves.Unguided.Data.Copy() }, Saves.FirstDay, untilBattle: false);
        game.Step();
        game.Minimise(TimeSpan.FromHours(1));
        // Reaching the bottom bar is the check here: the start has to go on after an hour away
        // that began one frame in.
        game.RunUntil(game.IsOpen<BottomWindow>);
    }

    /// <summary>
    /// The rows put numbers that are far too large, or a value of another type, where a date or a
    /// language is expected. The start must then fall back to a daily timer of at most one day and
    /// to English texts.
    /// </summary>
    [Theory]
    [InlineData("MyDate_Daily_LAST_TIME", "99999999999999")]
    [InlineData("MyDate_Weekly_LAST_TIME", "253402300799")]
    [InlineData("MyDate_Daily_LAST_TIME", 5)]
    [InlineData("CurLanguage", "Deutsch")]
    [InlineData("CurLanguage", 999)]
    public void A_damaged_value_does_not_stop_the_start(string key, object value)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With(key, value));
        Assert.InRange(MyDateMgr.Instance.GetInfo(MyDateType.Daily)!.GetNextSeconds(), 1, TimeSpan.SecondsPerDay);
        Assert.Equal("Settings", RefLanguage.GetValue("Settings"));
    }

    /// <summary>
    /// The shape follows from height to width: 1920/1080 is about 1.78 and 1000/700 about 1.43,
    /// both Normal, while 2160/1080 is 2 and 2048/1536 about 1.33.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, MyScreenType.Normal)]
    [InlineData(700, 1000, MyScreenType.Normal)]
    [InlineData(1080, 2160, MyScreenType.IphoneX)]
    [InlineData(1536, 2048, MyScreenType.Ipad)]
    public void The_bar_stands_at_the_foot_of_any_screen(int width, int height, MyScreenType shape)
    {
        var (data, now) = Saves.AfterTutorial;
        using var game = TestGame.Start(new() { Data = data.Copy(), ScreenWidth = width, ScreenHeight = height }, now);
        Assert.Equal(shape, MyToolMgr.GetCurScreenType());
        // The bar must lie in the lowest sixteenth, which for a height of 1920 means from 0 to
        // 120.
        Assert.InRange(TestGame.PointOf(game.Find<BottomWindow>("Root/bottom")).Y, 0, height / 16);
        game.Tap<BottomWindow>("Root/bottom/btnRoot/btn_raid");
        Assert.True(game.IsOpen<DungeonWindow>());
    }
}
