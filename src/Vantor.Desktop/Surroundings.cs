namespace Vantor.Desktop;

/// <summary>What a start of the game meets outside it: where the data goes unless told otherwise, where the player reads
/// what went wrong, the fonts and the content that it finds, and the play itself. The tests bring their own.</summary>
internal sealed record Surroundings
{
    public required string DefaultFolder { get; init; }

    /// <summary>Standard error: a terminal, where there is one.</summary>
    public TextWriter Terminal { get; init; } = Console.Error;

    /// <summary>Standard output, where the help goes.</summary>
    public TextWriter Output { get; init; } = Console.Out;

    /// <summary>Shows the player why the game did not start in the system's own box; none where a terminal shows it.</summary>
    public Action<string>? Dialog { get; init; }

    /// <summary>Shows the player the help, or another answer that is no failure, in the system's box, where
    /// <see cref="Dialog"/> shows failures.</summary>
    public Action<string>? Notice { get; init; }

    // Each default is a lambda, so that nothing of the engine is loaded before a start can say that it is missing.
    public Func<IReadOnlySet<string>> FontFamilies { get; init; } = () => Fonts.InstalledFamilies();

    /// <summary>Whether the system's fonts should be the ones the game is set in, as on Linux, where each system has
    /// others, and a missing one is worth a word.</summary>
    public bool ExpectsNoto { get; init; } = OperatingSystem.IsLinux();

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Plays on the data folder, and returns the process's exit code.</summary>
    public Func<DiskDataFolder, FailureReport, int> Play { get; init; } = (data, failures) => new DesktopHost(data, failures).Run();

    public static string UsualFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantor");

    public static Surroundings OfThisSystem() => new()
    {
        DefaultFolder = UsualFolder,
        Dialog = SystemDialog.OfThisSystem(isFailure: true),
        Notice = SystemDialog.OfThisSystem(isFailure: false),
    };

    /// <summary>Tells the player why the game cannot play on the data folder that was named, if one was.</summary>
    public FailureReport Report(string? dataFolder) => new(DefaultFolder, Terminal, Dialog, dataFolder);
}
