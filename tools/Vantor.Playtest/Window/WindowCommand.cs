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
        var (settings, sound, music, noticeOk) = FindControls();
        using var manager =
            Process.Start(new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        using var game = new RealGame(Saves.Unguided);

        var user = Start(game);
        Report.Figure("colours", user.CountColours());
        Require(user.CountColours() >= FewestColours, "the window is blank");
        using var second = game.Launch();
        RealGame.WaitUntil(() => second.HasExited, "a second game gave way");
        Require(second.ExitCode != 0, "a second game on the same data did not fail");
        Require(game.LogsAnothersError("already running"), "a second game on the same data did not log why it gave way");

        user.Click(settings);
        user.Click(sound, seconds: KillAfter);
        game.Process.Kill();
        Require(
            game.AwaitEnd(cleanly: false).GetValueOrDefault("Sound_SettingOpen") is 0L,
            $"a click was not saved within {KillAfter} s, before a kill");

        // The log of the save is lost after a kill, which costs the play since the copy, the click, and no more.
        user = Start(game);
        user.Minimise();
        user.Restore();
        user.Click(settings);
        user.Click(sound, seconds: KillAfter);
        game.Process.Kill();
        game.AwaitEnd(cleanly: false, open: false);
        game.Delete("prefs.db-wal");

        user = Start(game);
        Require(game.LogText.Contains("the copy made at"), $"a save without its log was not replaced by its copy:\n{game.LogText}");
        user.Click(noticeOk);
        user.Resize(900, 700);
        user.Minimise();
        Report.Figure("minimised_cpu_percent", game.MeasureCpu(seconds: 5));
        user.Restore();
        user.Click(settings);
        user.Click(music);
        user.Close();
        var saved = game.AwaitEnd(cleanly: true);
        Require(saved.GetValueOrDefault("Music_SettingOpen") is 0L, "a click missed in the resized window");
        Require(saved.GetValueOrDefault("Sound_SettingOpen") is 0L, "a save without its log lost what its copy held");

        Start(game);
        DesktopUser.Tool("bash", $"-c \"kill -TERM {game.Process.Id}\"");
        game.AwaitEnd(cleanly: true);
    }

    /// <summary>Each gets a code that is not 0 and one line, which the log has too: the log of the data folder, or of the
    /// usual one where that folder is the reason. With the Noto fonts missing, a line before it names them.</summary>
    private static void RefuseBadSurroundings()
    {
        var scratch = Directory.CreateTempSubdirectory("vantor-").FullName;
        var usual = Path.Combine(scratch, "share", "Vantor");
        var file = Path.Combine(scratch, "a-file");
        File.WriteAllText(file, "");
        try
        {
            Refused("an unknown option", withDisplay: true, fonts: null, logIn: usual, "--sound-off");
            Refused("no display", withDisplay: false, fonts: null, logIn: null);
            Refused("a data folder that is a file", withDisplay: true, fonts: null, logIn: usual, "--data-dir", file);
            Refused("no font", withDisplay: true, fonts: "<dir>/nowhere</dir>", logIn: null);
            Refused(
                "no display nor Noto fonts", withDisplay: false, fonts: "<include>/etc/fonts/fonts.conf</include>"
                + "<selectfont><rejectfont><glob>*/Noto*</glob></rejectfont></selectfont>", logIn: null);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }

        // Without a folder to log in, the game is given one of its own.
        void Refused(string what, bool withDisplay, string? fonts, string? logIn, params string[] arguments)
        {
            var folder = Path.Combine(scratch, what);
            Dictionary<string, string> environment = new() { ["XDG_DATA_HOME"] = Path.GetDirectoryName(usual)! };
            if (fonts != null)
            {
                var configuration = Path.Combine(scratch, "fonts.conf");
                File.WriteAllText(configuration, $"<?xml version=\"1.0\"?><fontconfig>{fonts}</fontconfig>");
                environment["FONTCONFIG_FILE"] = configuration;
            }

            string[] given = logIn == null ? [.. arguments, "--data-dir", folder] : arguments;
            var (code, complaint) = RealGame.RunToEnd(withDisplay, environment, given);
            var lines = complaint.Trim().Split('\n');
            var fontsNamed = what.Contains("Noto") ? lines[0].Contains("fonts-noto-cjk") && lines.Length == 2 : lines.Length == 1;
            var log = Path.Combine(logIn ?? folder, "vantor.log");
            var logged = File.Exists(log) ? File.ReadAllText(log) : "";
            File.Delete(log);
            Require(
                code != 0 && fontsNamed && lines.All(line => logged.Contains(line.Trim())),
                $"With {what} the game ended with code {code} and said:\n{complaint}\nIts log in {log} said:\n{logged}");
        }
    }

    private static DesktopUser Start(RealGame game)
    {
        game.Start();
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        return new DesktopUser(game.Process.Id);
    }

    private static (Vector2 Settings, Vector2 Sound, Vector2 Music, Vector2 NoticeOk) FindControls()
    {
        using var game = TestGame.Start(Saves.Unguided);
        SaveNotice.Show(new SaveRepair("prefs.db.damaged-1", game.WallClock.Now));
        game.Run(1);
        var noticeOk = TestGame.PointOf(Scene.Find(SaveNotice.Sheet)!.Find("BG/ok")!);
        game.TapSheet(SaveNotice.Sheet, "ok");
        var settings = game.Find<BattleWindow>("Root/Top/BtnSetting");
        game.Tap(settings);
        game.Run(1);
        return (TestGame.PointOf(settings), Switch("Btn_sound"), Switch("Btn_music"), noticeOk);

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
