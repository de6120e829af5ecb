using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>Lets the verbs that need a window run where there is no display.</summary>
internal static class VirtualScreen
{
    /// <summary>Set for the repeated command, which is on its virtual screen already.</summary>
    private const string Marker = "VANTOR_VIRTUAL_SCREEN";

    /// <summary>Runs the work here if there is a display, and otherwise repeats this command on a virtual one.</summary>
    public static int Run(Func<int> work, bool evenWithDisplay = false)
    {
        if (!OperatingSystem.IsLinux()
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(evenWithDisplay ? Marker : "DISPLAY")))
        {
            return work();
        }

        // The server picks a free display and prints its number.
        const string Settings = "-displayfd 1 -screen 0 1000x1500x24 -nolisten tcp -noreset";
        using var server = Process.Start(new ProcessStartInfo("Xvfb", Settings)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var again = new ProcessStartInfo("dotnet", Environment.GetCommandLineArgs());
            again.Environment[Marker] = again.Environment["DISPLAY"] = ":" + server.StandardOutput.ReadLine();
            using var child = Process.Start(again)!;
            child.WaitForExit();
            return child.ExitCode;
        }
        finally
        {
            server.Kill();
        }
    }
}
