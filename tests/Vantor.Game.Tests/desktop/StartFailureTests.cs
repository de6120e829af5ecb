/*
 * Runs Program.Start in-process against the Surroundings that the helper at the end builds, in
 * which the terminal, the output, the message boxes, the fonts, the content folder and the game
 * itself are recorders and delegates. A test changes a few of them with a "with" expression,
 * starts once, and reads back the exit code, the writers, the lists, the count of plays and the
 * logs under a temporary root. xUnit makes a new instance for each case, so this state starts
 * empty, and Dispose removes the root.
 */
using Vantor.Desktop;
using Program = Vantor.Desktop.Program;

namespace Vantor.Tests.Desktop;

/// <summary>A start that cannot play says why in one line on the terminal, in the system's message box, and in the log of
/// the data folder, or of the usual folder where the one named is the reason.</summary>
public sealed class StartFailureTests : IDisposable
{
    /// <summary>
    /// The complete set, with which a start gives no warning. A family that the program expects but
    /// this set lacks would add a line to the terminal and break the tests that compare its whole
    /// text.
    /// </summary>
    private static readonly IReadOnlySet<string> Noto = new HashSet<string>
    {
        "Noto Sans", "Noto Sans Thai", "Noto Sans CJK JP", "Noto Sans CJK KR", "Noto Sans CJK SC", "Noto Sans CJK TC",
    };

    /// <summary>
    /// A new folder for each case, so that no lock, log or save of one case is met by another.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("vantor-start-").FullName;
    private readonly StringWriter terminal = new();
    private readonly StringWriter output = new();
    private readonly List<string> dialogs = [];
    private readonly List<string> notices = [];
    /// <summary>
    /// Play returns this count after raising it, so a game that was played ends with exit code 1,
    /// the same as many refused starts. Only the count tells the two apart.
    /// </summary>
    private int played;

    /// <summary>
    /// These are paths only. Nothing exists at them until a start or a test creates it: Usual
    /// stands as the default folder, and Named is what the tests pass to --data-dir.
    /// </summary>
    private string Usual => Path.Combine(root, "usual");
    private string Named => Path.Combine(root, "named");
    private string AFile => Path.Combine(root, "a-file");

    /// <summary>
    /// The tests only read this folder; the one that damages an install works on a copy.
    /// </summary>
    private static string Shipped => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// The first text of a row is also the key on which the test switches to bring the failure
    /// about, so a renamed case must be renamed there too. The third is a fragment that the
    /// terminal's line must contain, not the whole line.
    /// </summary>
    public static TheoryData<string, int, string, bool> Refusals => new()
    {
        // What goes wrong, the exit code, what the player is told, and whether the log is in the usual folder.
        { "an unknown option", 2, "Unrecognized command or argument '--sound-off'. Try --help.", true },
        { "an unknown option beside a folder", 2, "Unrecognized command or argument '--sound-off'. Try --help.", false },
        { "a folder without a name", 2, "--data-dir needs the name of a folder. Try --help.", true },
        { "a folder that is a file", 1, "cannot be written", true },
        { "a second game on the folder", 1, "The game is already running with the data in", false },
        { "no content", 1, "Vantor is not whole: ", false },
        { "no font", 1, "Vantor finds no font on this system. Install Noto Sans (on Debian, fonts-noto-core).", false },
        { "no system library", 1, "Vantor lacks a system library: libraylib.so: cannot open shared object file", false },
        { "a library that fails to start", 1, "Vantor lacks a system library: libSkiaSharp.so", false },
        { "a part of the game missing", 1, "Vantor is not whole: it cannot load Vantor.Game, Version=1.0.0.0. Unpack it", false },
        { "anything else", 1, "Vantor could not start: the renderer broke", false },
    };

    /// <summary>
    /// Folders that a test opens with "using" are closed before this runs, so the tests hold no
    /// file open under the root when it is deleted.
    /// </summary>
    public void Dispose()
    {
        terminal.Dispose();
        output.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// The failures come about in four ways: by the arguments, by a folder held open beforehand, by
    /// surroundings without fonts or content, and by an exception out of Play, which stands for a
    /// failure after the checks have passed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void Each_reason_not_to_play_reaches_the_terminal_the_message_box_and_the_log(
        string what, int code, string says, bool inUsualFolder)
    {
        File.WriteAllText(AFile, "");
        // Held until the test ends, so that the start finds the folder in use. In the other cases
        // it is null, which "using" accepts.
        using var holder = what == "a second game on the folder" ? DiskDataFolder.Open(Named) : null;
        // The library that fails to start comes wrapped in a TypeInitializationException, and the
        // text expected names the library of the inner exception, so the report has to look
        // inside.
        var surroundings = Surroundings() with
        {
            FontFamilies = () => what == "no font" ? new HashSet<string>() : Noto,
            ContentFolder = what == "no content" ? Path.Combine(root, "content") : Shipped,
            Play = (_, _) => what switch
            {
                "no system library" => throw new DllNotFoundException("libraylib.so: cannot open shared object file"),
                "a library that fails to start" =>
                    throw new TypeInitializationException("SkiaSharp.SKObject", new DllNotFoundException("libSkiaSharp.so")),
                "a part of the game missing" =>
                    throw new FileNotFoundException("Could not load file or assembly.", "Vantor.Game, Version=1.0.0.0"),
                "anything else" => throw new InvalidOperationException("the renderer broke"),
                _ => ++played,
            },
        };
        // A name of blanks counts as no name, so the third case must be refused before any folder
        // is tried.
        string[] arguments = what switch
        {
            "an unknown option" => ["--sound-off"],
            "an unknown option beside a folder" => ["--data-dir", Named, "--sound-off"],
            "a folder without a name" => ["--data-dir", " "],
            "a folder that is a file" => ["--data-dir", AFile],
            _ => ["--data-dir", Named],
        };

        Assert.Equal(code, Program.Start(arguments, surroundings));

        // Splitting at the line feed alone may leave a carriage return on the line, which is why
        // it is trimmed before each exact comparison below.
        var line = Assert.Single(terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(says, line);
        if (code == 2)
        {
            // The box is all that a player without a terminal sees, so it shows the usage rather than sending them to it.
            var shown = Assert.Single(dialogs);
            // "... '--sound-off'. Try --help." on the terminal becomes "... '--sound-off'.", an
            // empty line and "Usage:" in the box.
            Assert.StartsWith(line.TrimEnd().Replace(" Try --help.", "\n\nUsage:"), shown);
            Assert.Contains("--data-dir <DIR>", shown);
        }
        else
        {
            Assert.Equal([line.TrimEnd()], dialogs);
        }

        // A start that wrongly went on to play would also return 1, so the exit code alone would
        // not show it.
        Assert.Equal(0, played);
        // The log must be in one folder and not in the other. LogIn gives an empty text for a
        // folder or file that does not exist, so the second check also holds where nothing was
        // created.
        var (logged, unlogged) = inUsualFolder ? (Usual, Named) : (Named, Usual);
        Assert.Contains($"[{LogLevel.Error}] {line.TrimEnd()}", LogIn(logged));
        Assert.Equal("", LogIn(unlogged));
    }

    /// <summary>
    /// A Notice of null is how the surroundings say that no message box is needed. The output is
    /// written in either case.
    /// </summary>
    [Theory]
    [InlineData("--help", "--data-dir <DIR>", true)]
    [InlineData("--help", "--data-dir <DIR>", false)]
    [InlineData("--version", ".", true)]
    public void The_help_and_the_version_are_shown_in_the_message_box_where_there_is_no_terminal(
        string option, string says, bool hasDialog)
    {
        var surroundings = Surroundings() with { Notice = hasDialog ? notices.Add : null };

        Assert.Equal(0, Program.Start([option], surroundings));

        Assert.Contains(says, output.ToString());
        // The box gets the whole output in one piece, trimmed, and not a box for each line.
        Assert.Equal(hasDialog ? [output.ToString().Trim()] : [], notices);
        Assert.Equal(("", 0, "", ""), (terminal.ToString(), played, LogIn(Usual), LogIn(Named)));
        Assert.Empty(dialogs);
    }

    /// <summary>
    /// The folder named and the default one are the same plain file, so the log can be written in
    /// neither, and that second failure must not hide the first.
    /// </summary>
    [Fact]
    public void Where_no_folder_takes_the_log_the_terminal_and_the_message_box_still_say_why()
    {
        File.WriteAllText(AFile, "");
        var surroundings = Surroundings() with { DefaultFolder = AFile };

        Assert.Equal(1, Program.Start(["--data-dir", AFile], surroundings));

        Assert.Contains("cannot be written", terminal.ToString());
        Assert.Contains("cannot be written", Assert.Single(dialogs));
    }

    [Fact]
    public void A_start_as_root_on_a_player_s_folder_names_its_owner_and_leaves_nothing_there()
    {
        // The temporary folder belongs to whoever runs the tests, so an owner other than 0 means
        // that they do not run as root and could not give a folder away. The test then passes
        // without checking anything.
        if (!OperatingSystem.IsLinux() || FileOwner.OwnerOf(root) != 0)
        {
            return;
        }

        Directory.CreateDirectory(Named);
        // The owner has to be changed before the start looks at it, hence the wait.
        using (var chown = System.Diagnostics.Process.Start("chown", ["nobody", Named]))
        {
            chown.WaitForExit();
        }

        Assert.Equal(1, Program.Start(["--data-dir", Named], Surroundings()));

        Assert.StartsWith($"The data folder {Named} belongs to the user nobody", terminal.ToString());
        // Not even a log may be left, since a file made by root in the player's folder would
        // belong to root. The reason is therefore logged in the usual folder.
        Assert.Empty(Directory.GetFileSystemEntries(Named));
        Assert.Contains("belongs to the user nobody", LogIn(Usual));
        Assert.Equal(0, played);
    }

    /// <summary>
    /// Only the packages that are needed are named: Thai alone comes from fonts-noto-core, the CJK
    /// families from fonts-noto-cjk, so the second case names both and the third only the latter.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "Noto Sans Thai", "Noto Sans CJK KR" },
        "Vantor lacks the fonts Noto Sans Thai, Noto Sans CJK KR, so some languages show empty boxes. "
        + "On Debian they are in fonts-noto-core and fonts-noto-cjk.")]
    [InlineData(new[] { "Noto Sans CJK JP", "Noto Sans CJK KR", "Noto Sans CJK SC", "Noto Sans CJK TC" },
        "Vantor lacks the fonts Noto Sans CJK JP, Noto Sans CJK KR, Noto Sans CJK SC, Noto Sans CJK TC, so some languages "
        + "show empty boxes. On Debian they are in fonts-noto-cjk.")]
    public void Missing_faces_are_named_once_with_their_packages_on_the_terminal_and_in_the_log_and_the_game_plays(
        string[] missing, string warning)
    {
        // The extra family keeps the case apart from that of no font at all and must not be
        // mentioned in the warning.
        var surroundings = Surroundings() with
        {
            FontFamilies = () => Noto.Except(missing).Append("DejaVu Sans").ToHashSet(),
        };

        Assert.Equal(1, Program.Start(["--data-dir", Named], surroundings));

        Assert.Equal(1, played);
        Assert.Equal(warning, terminal.ToString().Trim());
        // With nothing missing the text sought is just the level's mark, so this also shows that
        // no other warning was logged.
        Assert.Equal(warning != "", LogIn(Named).Contains($"[{LogLevel.Warning}] {warning}"));
        Assert.Empty(dialogs);
    }

    [Fact]
    public void Where_the_system_has_fonts_of_its_own_none_is_missed()
    {
        // The one family is not a Noto face, so with ExpectsNoto left on this start would warn.
        var surroundings = Surroundings() with { ExpectsNoto = false, FontFamilies = () => new HashSet<string> { "Segoe UI" } };

        Assert.Equal(1, Program.Start(["--data-dir", Named], surroundings));

        Assert.Equal("", terminal.ToString());
    }

    /// <summary>
    /// The number is how many leading lines the table keeps: 62 cuts it short, 0 leaves an empty
    /// file, and null deletes it.
    /// </summary>
    [Theory]
    [InlineData("refdata/Level/fightlevel.txt", 62, "is shorter than the game's own")]
    [InlineData("refdata/Level/fightlevel.txt", null, "is missing")]
    [InlineData("refdata/item.txt", 0, "is shorter than the game's own")]
    public void An_install_that_is_not_whole_is_refused_by_name_before_the_save_or_its_copy_is_touched(
        string table, int? keptLines, string says)
    {
        var content = Path.Combine(root, "game", "content");
        foreach (var file in Directory.GetFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(Shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var damaged = Path.Combine(content, table);
        if (keptLines is { } kept)
        {
            File.WriteAllLines(damaged, File.ReadAllLines(damaged).Take(kept));
        }
        else
        {
            File.Delete(damaged);
        }

        // The save is closed again before the start, which would otherwise be refused because the
        // folder is in use. The backup is awaited so that its files are complete when their bytes
        // are taken.
        using (var save = DiskDataFolder.Open(Named))
        {
            save.CommitPreferences(new() { ["Mission_LEVEL"] = 220102104L }, durable: true);
            save.BackUpPreferences(DateTimeOffset.UnixEpoch);
            save.AwaitBackUp();
        }

        var before = SaveFiles();

        Assert.Equal(1, Program.Start(["--data-dir", Named], Surroundings() with { ContentFolder = content }));

        var line = $"Vantor is not whole: {damaged} {says}. Unpack or install the game again.";
        Assert.Equal([line], dialogs);
        Assert.Equal(line, terminal.ToString().Trim());
        Assert.Equal(0, played);
        // The names and bytes of the files must all be equal, so a file added, removed or
        // rewritten by the refused start fails the test.
        Assert.Equal(before, SaveFiles());
    }

    /// <summary>The save's files, each with its bytes.</summary>
    private Dictionary<string, string> SaveFiles() => Directory.GetFiles(Named, "prefs.db*")
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    /// <summary>
    /// Each call makes new surroundings over the same recorders, so what a start writes is found in
    /// this instance's fields whichever parts a test replaced.
    /// </summary>
    private Surroundings Surroundings() => new()
    {
        DefaultFolder = Usual,
        Terminal = terminal,
        Output = output,
        Dialog = dialogs.Add,
        Notice = notices.Add,
        FontFamilies = () => Noto,
        ExpectsNoto = true,
        ContentFolder = Shipped,
        Play = (_, _) => ++played,
    };

    /// <summary>
    /// A missing log and an empty one both read as an empty text, so the tests can compare without
    /// asking first whether the folder exists.
    /// </summary>
    private static string LogIn(string folder) =>
        File.Exists(Path.Combine(folder, FailureReport.LogName)) ? File.ReadAllText(Path.Combine(folder, FailureReport.LogName)) : "";
}
