using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>Lets the verbs that need a window run where there is no display.</summary>
internal static class VirtualScreen
{
    /// <summary>Runs the work here if there is a display, and otherwise repeats this command on a virtual one.</summary>
    public static int Run(Func<int> work)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return work();
        }

        // The server picks a free display and prints its number.
        using var server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1000x1500x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var again = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Vantor.Playtest"), Environment.GetCommandLineArgs()[1..]);
            again.Environment["DISPLAY"] = ":" + server.StandardOutput.ReadLine();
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
