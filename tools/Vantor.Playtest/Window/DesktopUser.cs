using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Playtest;

/// <summary>Uses the game's window on X11 as a person would, through xdotool, wmctrl and ImageMagick.</summary>
internal sealed class DesktopUser(int processId)
{
    /// <summary>Seconds in which the game surely answers an action, and the window manager too.</summary>
    private const double Settle = 1.5;

    private readonly string window = Tool("xdotool", $"search --sync --all --pid {processId} --name ^Vantor$").Trim();

    private Vector2 Size
    {
        get
        {
            var geometry = Tool("xdotool", $"getwindowgeometry --shell {window}")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    public static string Tool(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, complaints) = (process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new PlaytestException($"\"{program} {arguments}\" failed: {complaints}");
    }

    /// <summary>Whether the process shows a window named as the game's.</summary>
    public static bool HasWindow(int processId)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", $"search --all --pid {processId} --name ^Vantor$")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        search.WaitForExit();
        return search.ExitCode == 0;
    }

    /// <summary>Clicks a point of the game's screen, and leaves the game some seconds to answer.</summary>
    public void Click(Vector2 point, double seconds = Settle)
    {
        var pixel = Viewport.Fit(Size).ToWindow(point);
        Do($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} sleep 0.2 click 1", seconds);
    }

    public void Resize(int width, int height) => Do($"windowsize --sync {window} {width} {height} windowmove {window} 0 0");

    public void Minimise() => Do($"windowminimize --sync {window}");

    public void Restore() => Do($"windowactivate --sync {window}");

    public void Close() => Tool("wmctrl", $"-i -c {window}");

    /// <summary>
    /// Asks every window of the process that is named as the game's to close, and answers whether the process then ends
    /// within a second. Under load, a close that comes before a window takes events is lost, as a player's first click on
    /// a box that is still being drawn may be; so a caller asks again.
    /// </summary>
    public static bool TryClose(Process process)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", $"search --all --pid {process.Id} --name ^Vantor$")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var windows = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        foreach (var window in windows)
        {
            // A window that closed meanwhile cannot be closed again, and that is no fault.
            using var close = Process.Start(new ProcessStartInfo("wmctrl", $"-i -c {window}")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            close.WaitForExit();
        }

        return process.WaitForExit(TimeSpan.FromSeconds(1));
    }

    /// <summary>How many different colours the window shows.</summary>
    public int CountColours()
    {
        var file = Path.GetTempFileName();
        Photograph(file);
        using var picture = SKBitmap.Decode(file);
        File.Delete(file);
        return picture.Pixels.Distinct().Count();
    }

    /// <summary>Writes what the window shows as a PNG file.</summary>
    public void Photograph(string file) => Tool("import", $"-window {window} png:{file}");

    private static void Do(string action, double seconds = Settle) =>
        Tool("xdotool", string.Create(CultureInfo.InvariantCulture, $"{action} sleep {seconds}"));
}
