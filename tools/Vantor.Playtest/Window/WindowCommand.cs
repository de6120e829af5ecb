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
        using var dialogs = new DesktopDialogs();
        RefuseBadSurroundings(dialogs);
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
        Require(dialogs.Take().Contains("already running"), "a second game without a terminal did not say why in a box");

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

        PlayOnAFullDisk(dialogs, settings, sound);
    }

    /// <summary>
    /// A disk that fills during play is told in the window; a close then asks, tries again until there is room and the save
    /// catches up, or quits anyway; a start on a full disk says why it cannot, in a box too.
    /// </summary>
    private static void PlayOnAFullDisk(DesktopDialogs dialogs, Vector2 settings, Vector2 sound)
    {
        using var disk = SmallDisk.TryMount(megabytes: 4);
        if (disk == null)
        {
            Console.WriteLine("full_disk skipped: mounting a small disk takes root");
            return;
        }

        var (retry, quit) = FindQuestion();
        using var game = new RealGame(Saves.Unguided, under: disk.Folder);
        var user = Start(game);
        disk.Fill();
        user.Click(settings);
        user.Click(sound);
        RealGame.WaitUntil(() => game.LogsExpectedError("could not be saved"), "the full disk was noticed");
        user.Close();
        Require(!game.Process.WaitForExit(TimeSpan.FromSeconds(3)), "a close with unsaved play quit at once");
        user.Click(retry);
        Require(!game.Process.HasExited, "a try again on a disk that is still full quit");
        disk.Empty();
        user.Click(retry);
        Require(
            game.AwaitEnd(cleanly: true).GetValueOrDefault("Sound_SettingOpen") is 0L,
            "the save did not catch up once the disk had room again");

        user = Start(game);
        disk.Fill();
        user.Click(settings);
        user.Click(sound);
        RealGame.WaitUntil(() => game.LogsExpectedError("could not be saved"), "the full disk was noticed again");
        user.Close();
        user.Click(quit);
        RealGame.WaitUntil(() => game.Process.HasExited, "the game quit anyway");
        game.LogsExpectedError("could not save the last of your play");
        Require(game.Process.ExitCode != 0, "a game that quit without saving ended with code 0");
        Require(
            game.AwaitEnd(cleanly: false, open: false).Count == 0 && dialogs.Take().Length == 0,
            "a quit that the window asked about was told again in a box");

        // A first start on it: one with a save there may have the room that it needs to open it, and then plays on with the
        // notice, as above.
        var (code, complaint) = RealGame.RunToEnd(
            withDisplay: true,
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = disk.Folder },
            "--data-dir",
            Path.Combine(disk.Folder, "new"));
        Require(
            code != 0 && complaint.Contains("is full") && dialogs.Take().Contains("is full"),
            $"A start on a full disk ended with code {code} and said:\n{complaint}");
        disk.Empty();
    }

    private static (Vector2 Retry, Vector2 Quit) FindQuestion()
    {
        using var game = TestGame.Start(Saves.Unguided, toleratesErrors: true);
        game.Data.IsFull = true;
        LocalSave.SetInt("Sound_SettingOpen", 0);
        game.Run(1);
        SaveTroubleNotice.AskBeforeQuit(() => false, () => { });
        game.Run(1);
        var sheet = Scene.Find(SaveTroubleNotice.QuitSheet)!;
        return (TestGame.PointOf(sheet.Find("BG/buttons/retry")!), TestGame.PointOf(sheet.Find("BG/buttons/quit")!));
    }

    /// <summary>Each gets a code that is not 0 and one line, which the log has too: the log of the data folder, or of the
    /// usual one where that folder is the reason. With the Noto fonts missing, a line before it names them.</summary>
    private static void RefuseBadSurroundings(DesktopDialogs dialogs)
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
            // A first start on it: one with a save there may have the room that it needs to open it, and then plays on with the
            // notice, as above.
            var (code, complaint) = RealGame.RunToEnd(withDisplay, environment, given);
            var lines = complaint.Trim().Split('\n');
            var fontsNamed = what.Contains("Noto") ? lines[0].Contains("fonts-noto-cjk") && lines.Length == 2 : lines.Length == 1;
            var log = Path.Combine(logIn ?? folder, "vantor.log");
            var logged = File.Exists(log) ? File.ReadAllText(log) : "";
            File.Delete(log);
            var shown = dialogs.Take();
            Require(
                code != 0 && fontsNamed && lines.All(line => logged.Contains(line.Trim())),
                $"With {what} the game ended with code {code} and said:\n{complaint}\nIts log in {log} said:\n{logged}");

            // Its standard error is no terminal, as for a game started from a desktop's menu.
            Require(
                withDisplay ? shown.Contains(lines[^1].Trim().Split(" Try --help")[0]) : shown.Length == 0,
                $"With {what} the desktop's box showed \"{shown}\"");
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
