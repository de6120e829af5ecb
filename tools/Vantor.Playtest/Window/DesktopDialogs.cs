namespace Vantor.Playtest;

/// <summary>
/// Stands in for the desktop's message box for the games that this process starts: it notes what each box would show and
/// closes it at once, as a player who read it would.
/// </summary>
internal sealed class DesktopDialogs : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vantor-dialogs-").FullName;
    private readonly string? path = Environment.GetEnvironmentVariable("PATH");

    public DesktopDialogs()
    {
        // The first box that the game looks for, which takes its text as an argument.
        var box = Path.Combine(folder, "zenity");
        File.WriteAllText(box, $"#!/bin/sh\nprintf '%s\\n' \"$@\" >> '{Shown}'\n");
        File.SetUnixFileMode(box, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Environment.SetEnvironmentVariable("PATH", $"{folder}{Path.PathSeparator}{path}");
    }

    private string Shown => Path.Combine(folder, "shown");

    /// <summary>What the boxes showed since the last call.</summary>
    public string Take()
    {
        var shown = File.Exists(Shown) ? File.ReadAllText(Shown) : "";
        File.Delete(Shown);
        return shown;
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", path);
        Directory.Delete(folder, recursive: true);
    }
}
