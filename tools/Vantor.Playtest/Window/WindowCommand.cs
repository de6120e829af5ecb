using System.CommandLine;
using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>
/// Checks the real executable with a real pointer: clicks, resizing, minimising, a kill and every way to close.
/// </summary>
internal static class WindowCommand
{
    /// <summary>A window that shows fewer has drawn no picture.</summary>
    public const int FewestColours = 1000;
    private const string Switches = "bg/preview/view/";

    /// <summary>A kill loses at most this many seconds of play.</summary>
    private const double KillAfter = 1;

    public static Command Create()
    {
        var command = new Command("window", "Clicks in the real window on a virtual screen (Linux).");
        command.SetAction(_ => VirtualScreen.Run(() => Report.Run(Run), evenWithDisplay: true));
        return command;
    }

    private static void Run()
    {
        RefuseBadSurroundings();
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
        user.Click(sound, seconds: KillAfter);
        game.Process.Kill();
        Require(
            game.AwaitEnd(cleanly: false).GetValueOrDefault("Sound_SettingOpen") is 0L,
            $"a click was not saved within {KillAfter} s, before a kill");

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

    /// <summary>Each gets one line and a code that is not 0, and no game begins.</summary>
    private static void RefuseBadSurroundings()
    {
        var (folder, file) = (Directory.CreateTempSubdirectory("vantor-").FullName, Path.GetTempFileName());
        try
        {
            Refused("an unknown option", withDisplay: true, "--sound-off");
            Refused("no display", withDisplay: false, "--data-dir", folder);
            Refused("a data folder that is a file", withDisplay: true, "--data-dir", file);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            File.Delete(file);
        }

        static void Refused(string what, bool withDisplay, params string[] arguments)
        {
            var (code, complaint) = RealGame.RunToEnd(withDisplay, arguments);
            Require(
                code != 0 && complaint.Trim().Split('\n').Length == 1,
                $"With {what} the game ended with code {code} and said:\n{complaint}");
        }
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

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }
}
