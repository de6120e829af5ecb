using Vantor.Desktop;

namespace Vantor.Tests.Desktop;

/// <summary>A game started from a Linux desktop's menu says why it stopped in the first of the desktops' boxes that is
/// installed, given its words as they stand, with no shell between.</summary>
public sealed class LinuxDialogTests : IDisposable
{
    private const string Message = "The game is already running with the data in /home/a b/$(touch x); rm -rf 'c' `d`.";

    private readonly string folder = Directory.CreateTempSubdirectory("vantor-boxes-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("zenity", "--error\n--no-markup\n--title=Vantor\n--text=" + Message + "\n")]
    [InlineData("kdialog", "--title\nVantor\n--error\n" + Message + "\n")]
    [InlineData("xmessage", "-center\n-title\nVantor\n-buttons\nOK:0\n-default\nOK\n-file\n-\n"
        + "The game is already running with the data in /home/a b/$(touch x); rm\n-rf 'c' `d`.")]
    public void The_message_reaches_the_box_whole(string box, string shown)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var script = Path.Combine(folder, box);
        File.WriteAllText(script, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{folder}/shown'\ncat >> '{folder}/shown'\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        SystemDialog.ShowOnLinux(Message, isFailure: true, $"{Path.Combine(folder, "nowhere")}:{folder}");

        Assert.Equal(shown, File.ReadAllText(Path.Combine(folder, "shown")));
        Assert.False(File.Exists(Path.Combine(folder, "x")));
    }
}
