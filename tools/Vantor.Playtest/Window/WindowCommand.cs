using System.CommandLine;
using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>
/// Checks the real executable with a real pointer: clicks, resizing, minimising, a kill and every way to close.
/// </summary>
internal static class WindowCommand
{
    private const int FewestColours = 1000;
    private const string Switches = "bg/preview/view/";

    public static Command Create()
    {
        var command = new Command("window", "Clicks in the real window on a virtual screen (Linux).");
        command.SetAction(_ => VirtualScreen.Run(() => Report.Run(Run), evenWithDisplay: true));
        return command;
    }

    private static void Run()
    {
        var (settings, sound, music) = FindControls();
        using var manager =
            Process.Start(new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        using var game = new RealGame(Saves.Unguided);

        var user = Start(game);
        Report.Figure("colours", user.CountColours());
        Require(user.CountColours() >= FewestColours, "the window is blank");
        using var second = game.Launch();
        RealGame.WaitUntil(() => second.HasExited, "a second game gave way");
        Require(second.ExitCode != 0, "a second game on the same data did not fail");

        user.Click(settings);
        user.Click(sound);
        game.Process.Kill();
        Require(
            game.AwaitEnd(cleanly: false).GetValueOrDefault("Sound_SettingOpen") is 0L, "a click was not saved before a kill");

        user = Start(game);
        user.Resize(900, 700);
        user.Minimise();
        Report.Figure("minimised_cpu_percent", game.MeasureCpu(seconds: 5));
        user.Restore();
        user.Click(settings);
        user.Click(music);
        user.Close();
        Require(
            game.AwaitEnd(cleanly: true).GetValueOrDefault("Music_SettingOpen") is 0L, "a click missed in the resized window");

        Start(game);
        DesktopUser.Tool("bash", $"-c \"kill -TERM {game.Process.Id}\"");
        game.AwaitEnd(cleanly: true);
    }

    private static DesktopUser Start(RealGame game)
    {
        game.Start();
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        return new DesktopUser(game.Process.Id);
    }

    private static (Vector2 Settings, Vector2 Sound, Vector2 Music) FindControls()
    {
        using var game = TestGame.Start(Saves.Unguided);
        var settings = game.Find<BattleWindow>("Root/Top/BtnSetting");
        game.Tap(settings);
        game.Run(1);
        return (TestGame.PointOf(settings), Switch("Btn_sound"), Switch("Btn_music"));

        Vector2 Switch(string name) => TestGame.PointOf(game.Find<SettingWindow>(Switches + name));
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }
}
