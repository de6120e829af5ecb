/*
 * Checks that a Monkey's play depends on its seed alone, and that the Watchdog throws a
 * PlaytestException naming what is wrong once a running game is harmed.
 */
namespace Vantor.Tests.Playtest;

public class MonkeyTests
{
    [Fact]
    public void The_same_seed_gives_the_same_save()
    {
        var (first, again, other) = (Play(seed: 1), Play(seed: 1), Play(seed: 2));

        Assert.Equal(first.Preferences, again.Preferences);
        Assert.Equal(first.Files, again.Files);
        Assert.NotEqual(first.Preferences, other.Preferences);

        // Each run begins from the same Saves.MidGame, so the seed is the only difference between
        // them.
        static MemoryDataFolder Play(int seed) => Saves.MidGame.After(game => new Monkey(game, seed).Play(400)).Data;
    }

    [Theory]
    [InlineData("it is paused")]
    [InlineData("BottomWindow is missing")]
    [InlineData("nothing can be tapped")]
    [InlineData("holds -1 of RelicCoin")]
    public void The_watchdog_notices_a_broken_game(string finding)
    {
        using var game = TestGame.Start();
        var watchdog = new Watchdog(game);
        // The untouched game must pass first; otherwise the exception below could come from
        // something other than the harm.
        watchdog.CheckUp();
        // The last arm serves "holds -1 of RelicCoin", so a new finding needs an arm of its own.
        Action harm = finding switch
        {
            "it is paused" => SpeedUpCtrl.Instance.Pause,
            "BottomWindow is missing" => WindowMgr.Instance.CloseWindow<BottomWindow>,
            "nothing can be tapped" => () => UIRootTwoD.Instance.systemCanvas.AddChild(Kit.Solid("", Palette.Dim).Blocking()),
            _ => () => CurrencyMgr.Instance.GetInfo(CurrencyType.RelicCoin)!.CurValue = -1,
        };
        harm();

        Assert.Contains(finding, Assert.Throws<PlaytestException>(watchdog.CheckUp).Message);
    }
}
