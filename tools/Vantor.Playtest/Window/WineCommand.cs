using System.CommandLine;
using System.Diagnostics;
using static Vantor.Playtest.WindowCommand;

namespace Vantor.Playtest;

/// <summary>
/// Starts the Windows build under Wine as a player's first start: the window, the consent form, a click, the save and the
/// close.
/// </summary>
internal static class WineCommand
{
    private static readonly TimeSpan PrefixPatience = TimeSpan.FromMinutes(3);

    /// <summary>Where <c>./run playtest wine</c> publishes the Windows build, seen from this driver's own folder.</summary>
    private static string Published =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../publish/Vantor.Desktop/release_win-x64/Vantor.exe"));

    public static Command Create()
    {
        var game = new Option<string>("--game") { Description = "The Windows executable", DefaultValueFactory = _ => Published };
        var shot = new Option<string?>("--shot") { Description = "Keeps a picture of the window after the click, as PNG" };
        var command = new Command("wine", "Starts the Windows build under Wine on a virtual screen and clicks it (Linux).")
        {
            game, shot,
        };
        command.SetAction(parsed => VirtualScreen.Run(
            () => Report.Run(() => Run(parsed.GetRequiredValue(game), parsed.GetValue(shot))), evenWithDisplay: true));
        return command;
    }

    private static void Run(string executable, string? shot)
    {
        Require(File.Exists(executable), $"There is no Windows build at {executable}.");
        var agree = FindAgree();
        var prefix = Directory.CreateTempSubdirectory("vantor-wine-").FullName;
        using var manager =
            Process.Start(new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        try
        {
            var timer = Stopwatch.StartNew();
            MakePrefix(prefix);
            Report.Figure("wine_prefix_seconds", timer.Elapsed.TotalSeconds);

            RefuseUnknownOption(Wine(prefix, executable));
            ShowHelp(Wine(prefix, executable));
            using var game = new RealGame(save: null, Wine(prefix, executable));
            Report.Figure("wine_start_seconds", game.Start().TotalSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            var user = new DesktopUser(game.Process.Id);
            Require(user.CountColours() >= FewestColours, "the window under Wine is blank");

            user.Click(agree);
            if (shot != null)
            {
                user.Photograph(shot);
            }

            user.Close();
            var preferences = game.AwaitEnd(cleanly: true);
            Require(game.HasWritten("prefs.db"), "the game under Wine wrote no prefs.db");
            Require(
                preferences.GetValueOrDefault(Services.LocalConsentService.StatusKey) is (long)Services.ConsentStatus.Obtained,
                "the click on the consent form under Wine was not saved");
        }
        finally
        {
            // The game is gone; its Wine server and helpers end with the prefix.
            Wineserver(prefix, "-k");
            Directory.Delete(prefix, recursive: true);
        }
    }

    /// <summary>A Windows build has no console: an unknown option is told in the log and in the system's message box, with
    /// the usage, and the game ends once the player has closed it.</summary>
    private static void RefuseUnknownOption(Starter wine)
    {
        var folder = Directory.CreateTempSubdirectory("vantor-").FullName;
        var log = Path.Combine(folder, "vantor.log");
        try
        {
            var shown = ShowBox(wine, 2, "--data-dir", wine.Folder(folder), "--sound-off");
            Require(
                File.Exists(log) && File.ReadAllText(log).Contains("Unrecognized command or argument '--sound-off'"),
                "the game under Wine did not log why it did not start");
            Require(
                shown.StartsWith("Unrecognized command or argument '--sound-off'.\n\nUsage:", StringComparison.Ordinal)
                    && shown.Contains("--data-dir <DIR>") && !shown.Contains("Try --help"),
                $"the message box for an unknown option under Wine does not show the usage: {shown}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The help, which a player on Windows has no terminal to read, is shown in the message box.</summary>
    private static void ShowHelp(Starter wine)
    {
        var shown = ShowBox(wine, 0, "--help");
        Require(
            shown.Contains("Usage:") && shown.Contains("--data-dir <DIR>") && shown.Contains("--help"),
            $"the message box for --help under Wine does not show the help: {shown}");
    }

    /// <summary>
    /// Starts the game with these arguments, waits for its message box, closes it as the player would, and checks the code
    /// that the game ends with. Returns the box's text, as Wine's trace of its message boxes gives it.
    /// </summary>
    private static string ShowBox(Starter wine, int exitCode, params string[] arguments)
    {
        var start = wine.Command(arguments);
        start.Environment["WINEDEBUG"] = "-all,+msgbox";
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        var traced = new List<string>();
        using var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) =>
        {
            lock (traced)
            {
                traced.Add(line.Data ?? "");
            }
        };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        var what = string.Join(' ', arguments);
        try
        {
            RealGame.WaitUntil(() => game.HasExited || DesktopUser.HasWindow(game.Id), $"the game under Wine answered {what}");
            if (game.HasExited)
            {
                throw new PlaytestException($"the game under Wine ended with code {game.ExitCode} and showed no message box");
            }

            string? shown = null;
            RealGame.WaitUntil(() => (shown = BoxText(traced)) != null, $"Wine traced the message box for {what}");
            RealGame.WaitUntil(() => DesktopUser.TryClose(game), $"the game under Wine ended after its message box for {what}");
            Require(game.ExitCode == exitCode, $"the game under Wine ended with code {game.ExitCode} after {what}");
            return shown!;
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
            }
        }
    }

    // Wine traces each message box as it opens it, as MSGBOX_OnInit L"the text", with a line break written \n; it cuts a
    // long text short after a few hundred characters, so the checks look at its start.
    private static string? BoxText(List<string> traced)
    {
        const string Opened = "MSGBOX_OnInit L\"";
        lock (traced)
        {
            return traced.Find(line => line.Contains(Opened)) is { } line
                ? line[(line.IndexOf(Opened, StringComparison.Ordinal) + Opened.Length)..].TrimEnd().TrimEnd('"')
                    .Replace(@"\r", "", StringComparison.Ordinal).Replace(@"\n", "\n", StringComparison.Ordinal)
                : null;
        }
    }

    /// <summary>The consent form's button, found in the game that runs here.</summary>
    private static Vector2 FindAgree()
    {
        using var game = TestGame.Start(Saves.Empty);
        game.RunUntil(() => Scene.Find(SheetPresenter.ConsentSheet) is not null, 3);
        return TestGame.PointOf(Scene.Find(SheetPresenter.ConsentSheet)!.Find("BG/agree")!);
    }

    /// <summary>
    /// Runs the executable under Wine as a player would, with the runtime's settings as they ship. No Wine Gecko is asked for,
    /// since the game shows no web page. The virtual screen has no sound card, so Wine's sound drivers stay out, which is a
    /// machine without speakers to the game.
    /// </summary>
    private static Starter Wine(string prefix, string executable) =>
        new("wine", [executable], folder => "Z:" + folder.Replace('/', '\\'))
        {
            Environment = WineEnvironment(prefix, "mshtml,winealsa.drv,winepulse.drv="),
        };

    private static Dictionary<string, string> WineEnvironment(string prefix, string overrides) => new()
    {
        ["WINEPREFIX"] = prefix,
        ["WINEDEBUG"] = "-all",
        ["WINEDLLOVERRIDES"] = overrides,
    };

    /// <summary>Makes a fresh Wine folder, without the Mono that Wine would offer to fetch; a Wine that cannot fails here.</summary>
    private static void MakePrefix(string prefix)
    {
        var start = new ProcessStartInfo("wineboot", ["--init"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in WineEnvironment(prefix, "mscoree,mshtml="))
        {
            start.Environment[name] = value;
        }

        Process boot;
        try
        {
            boot = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new PlaytestException($"Wine cannot start: {missing.Message}");
        }

        using (boot)
        {
            var said = boot.StandardError.ReadToEndAsync();
            _ = boot.StandardOutput.ReadToEndAsync();
            if (!boot.WaitForExit(PrefixPatience))
            {
                boot.Kill(entireProcessTree: true);
                throw new PlaytestException($"Wine did not make its folder within {PrefixPatience.TotalSeconds} s.");
            }

            Require(boot.ExitCode == 0, $"Wine cannot start: wineboot ended with code {boot.ExitCode} and said:\n{said.Result}");
        }

        Wineserver(prefix, "-w");
    }

    private static void Wineserver(string prefix, string action)
    {
        var start = new ProcessStartInfo("wineserver", [action]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["WINEPREFIX"] = prefix;
        using var server = Process.Start(start)!;
        server.WaitForExit(PrefixPatience);
    }
}
