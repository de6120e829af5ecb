using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Runs the game in a window, on the real clock, until the player or the system ends it.</summary>
internal sealed class DesktopHost(DiskDataFolder data, FailureReport failures)
{
    /// <summary>A longer stall, such as a dragged window or a sleeping laptop, is not played in one leap.</summary>
    private const float LongestFrame = 0.1f;

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(150);

    private readonly string logFile = Path.Combine(data.Directory, FailureReport.LogName);

    // A logout or a hang-up, which cannot wait for an answer.
    private volatile bool isTerminated;

    // A close of the window or a Ctrl+C, which asks first while the last of the play is unsaved.
    private volatile bool isCloseAsked;
    private volatile bool isAsking;
    private bool wasClosing;
    private bool hasQuit;

    private bool KeepsRunning => !isTerminated && !hasQuit;

    /// <summary>Plays, and returns the process's exit code.</summary>
    public int Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Terminate);
        using var window = new GameWindow(cannotOpen: reason => failures.Tell(reason));
        using var speakers = Speakers.Open();
        using var runtime = new Runtime(new RuntimeOptions
        {
            Data = data,
            Seed = Random.Shared.Next(),
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
            Version = typeof(DesktopHost).Assembly.GetName().Version!.ToString(3),
            Resources = typeof(GameScene).Assembly,
            Speakers = speakers,
            Log = new LogFile(logFile, TimeProvider.System).Write,
        });
        AppDomain.CurrentDomain.UnhandledException +=
            (_, failure) => runtime.ReportCrash((Exception)failure.ExceptionObject, outsideFrame: true);

        try
        {
            Start();
            Play(runtime, window, speakers);
            runtime.Quit();
            return runtime.SaveTrouble is { } trouble
                ? failures.Record($"Vantor could not save the last of your play: {trouble.Detail}")
                : 0;
        }
        catch (Exception exception)
        {
            runtime.ReportCrash(exception);
            return Fail($"Vantor stopped on an error and {(runtime.IsSaved ? "saved" : "could not save")} the game");
        }
    }

    private int Fail(string what) => failures.Tell($"{what}. The details are in {logFile}.");

    private static void Start()
    {
        if (Assets.LoadSprite("Atlas/App/icon") is { } icon)
        {
            GameWindow.SetIcon(icon);
        }

        GameScene.Build();
    }

    private void Play(Runtime runtime, GameWindow window, Speakers? speakers)
    {
        var frameTimer = Stopwatch.StartNew();
        while (KeepsRunning)
        {
            if (HearsClose())
            {
                AskBeforeQuit(runtime);
                continue;
            }

            var seconds = (float)frameTimer.Elapsed.TotalSeconds;
            frameTimer.Restart();
            window.ReadInput(runtime.Input);
            runtime.Step(MathF.Min(seconds, LongestFrame));
            speakers?.Feed();
            window.Show(runtime);
            if (GameWindow.IsMinimised && !SleepInBackground(runtime, speakers))
            {
                return;
            }
        }
    }

    /// <summary>Waits while the window is minimised, and answers whether it was restored rather than closed.</summary>
    private bool SleepInBackground(Runtime runtime, Speakers? speakers)
    {
        runtime.SetFocus(false);
        speakers?.SetPaused(true);
        while (GameWindow.IsMinimised)
        {
            if (!KeepsRunning)
            {
                return false;
            }

            if (isCloseAsked || GameWindow.IsClosing)
            {
                // The question is asked in the window, so it is shown again.
                GameWindow.Restore();
                break;
            }

            Thread.Sleep(MinimisedNap);
            GameWindow.Poll();
        }

        speakers?.SetPaused(false);
        runtime.SetFocus(true);
        return true;
    }

    /// <summary>Whether the player asked to close the window, or pressed Ctrl+C, since the last frame.</summary>
    private bool HearsClose()
    {
        var isClosing = GameWindow.IsClosing;
        var heard = isCloseAsked || (isClosing && !wasClosing);
        (isCloseAsked, wasClosing) = (false, isClosing);
        return heard;
    }

    /// <summary>
    /// Quits where that saves what was played, and otherwise asks in the window whether to try again or to quit anyway.
    /// </summary>
    private void AskBeforeQuit(Runtime runtime)
    {
        if (TrySave(runtime))
        {
            hasQuit = true;
        }
        else if (!isAsking)
        {
            isAsking = true;
            SaveTroubleNotice.AskBeforeQuit(() => TrySave(runtime), () => hasQuit = true);
        }
    }

    private static bool TrySave(Runtime runtime)
    {
        runtime.Quit();
        return runtime.SaveTrouble == null;
    }

    // A second Ctrl+C, while the question is asked, quits anyway, as it would from a terminal.
    private void Interrupt(PosixSignalContext signal)
    {
        signal.Cancel = true;
        if (isAsking)
        {
            isTerminated = true;
        }
        else
        {
            isCloseAsked = true;
        }
    }

    private void Terminate(PosixSignalContext signal) => signal.Cancel = isTerminated = true;
}
