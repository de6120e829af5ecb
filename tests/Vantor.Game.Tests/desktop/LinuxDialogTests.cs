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

    /// <summary>xmessage draws each byte as a letter of Latin-1, so a path in other letters is given as it reads them.</summary>
    [Theory]
    [InlineData("/home/Vantör/.local", "iso-8859-1", "-center -title Vantor -buttons OK:0 -default OK -file -")]
    [InlineData("/home/Данные/.local", "utf-8",
        "-center -title Vantor -buttons OK:0 -default OK -xrm *international: true -file - in C.UTF-8")]
    public void Xmessage_is_given_a_path_in_any_letters_as_it_can_show_it(string path, string encoding, string asked)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var script = Path.Combine(folder, "xmessage");
        File.WriteAllText(script, $"#!/bin/sh\necho \"$*\" > '{folder}/asked'\necho \"$LC_ALL\" > '{folder}/locale'\ncat > '{folder}/shown'\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        SystemDialog.ShowOnLinux($"The data folder {path} cannot be written.", isFailure: true, folder);

        // Its own locale only where it reads UTF-8, whatever the player's is.
        var locale = encoding == "utf-8" ? $" in {File.ReadAllText(Path.Combine(folder, "locale")).TrimEnd()}" : "";
        Assert.Equal(asked, File.ReadAllText(Path.Combine(folder, "asked")).TrimEnd() + locale);
        var shown = File.ReadAllBytes(Path.Combine(folder, "shown"));
        Assert.Equal($"The data folder {path} cannot be written.", System.Text.Encoding.GetEncoding(encoding).GetString(shown));
    }
}
