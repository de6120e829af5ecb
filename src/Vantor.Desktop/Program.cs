using System.CommandLine;

namespace Vantor.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        NativeHeap.Configure();
        try
        {
            return Start(args, Surroundings.OfThisSystem());
        }
        catch (Exception exception) when (Damage(exception) is { } reason)
        {
            // A part that the command line itself needs is missing.
            return new FailureReport(
                    Surroundings.UsualFolder, Console.Error, SystemDialog.OfThisSystem(isFailure: true), dataFolder: null)
                .Tell(reason, cause: exception);
        }
    }

    /// <summary>Plays as the arguments say, and returns the process's exit code. Each reason not to play is told by a
    /// <see cref="FailureReport"/>.</summary>
    internal static int Start(string[] args, Surroundings surroundings)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the save.",
            HelpName = "DIR",
            DefaultValueFactory = _ => surroundings.DefaultFolder,
        };
        dataDirectory.Validators.Add(parsed =>
        {
            if (string.IsNullOrWhiteSpace(parsed.GetValueOrDefault<string>()))
            {
                parsed.AddError("--data-dir needs the name of a folder.");
            }
        });
        var command = new RootCommand("Vantor, an idle role-playing game.") { dataDirectory };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(dataDirectory), surroundings));

        var result = command.Parse(args);
        var named = result.GetResult(dataDirectory) is { Implicit: false, Tokens: [var token] } ? token.Value : null;
        if (result.Errors is [var error, ..])
        {
            // A box is read where there is no terminal to try --help on, so it shows the usage itself.
            return surroundings.Report(named)
                .Tell($"{error.Message} Try --help.", exitCode: 2, shown: $"{error.Message}\n\n{Usage(command)}");
        }

        try
        {
            using var said = new StringWriter();
            var exitCode = result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = said });
            if (said.ToString() is [_, ..] text)
            {
                // The help or the version, which a player without a terminal reads in a box.
                surroundings.Output.Write(text);
                surroundings.Notice?.Invoke(text.Trim());
            }

            return exitCode;
        }
        catch (Exception exception)
        {
            return surroundings.Report(named)
                .Tell(Damage(exception) ?? $"Vantor could not start: {exception.Message}", cause: exception);
        }
    }

    private static int Play(string directory, Surroundings surroundings)
    {
        var failures = surroundings.Report(directory);
        if (!Directory.Exists(surroundings.ContentFolder))
        {
            return failures.Tell($"Vantor is not whole: {surroundings.ContentFolder} is missing. Unpack it again.");
        }

        // Nothing of the save is opened before the content is known to be whole: a table that lacks the player's stage
        // would have the game play, and save, from another. The fonts are found meanwhile.
        var damage = Task.Run(() => ContentList.FindDamage(surroundings.ContentFolder));
        var fonts = surroundings.FontFamilies();
        if (damage.GetAwaiter().GetResult() is { } what)
        {
            return failures.Tell($"Vantor is not whole: {what}. Unpack or install the game again.");
        }

        if (fonts.Count == 0)
        {
            return failures.Tell("Vantor finds no font on this system. Install Noto Sans (on Debian, fonts-noto-core).");
        }

        try
        {
            using var data = DiskDataFolder.Open(directory);
            if (surroundings.ExpectsNoto && Fonts.MissingFaces(fonts) is [_, ..] missing)
            {
                failures.Warn(
                    $"Vantor lacks the fonts {string.Join(", ", missing.Select(face => face.Face))}, so some languages show "
                    + $"empty boxes. On Debian they are in {string.Join(" and ", missing.Select(face => face.Package).Distinct())}.");
            }

            return surroundings.Play(data, failures);
        }
        catch (IOException exception) when (Damage(exception) is null)
        {
            return failures.Tell(exception.Message);
        }
    }

    /// <summary>The help from its usage on, without the description of the game.</summary>
    private static string Usage(RootCommand command)
    {
        using var help = new StringWriter();
        command.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = help });
        var text = help.ToString().Trim();
        return text.IndexOf("Usage:", StringComparison.Ordinal) is var usage and >= 0 ? text[usage..] : text;
    }

    /// <summary>What a library that the game cannot load says of its install, if that was the trouble.</summary>
    private static string? Damage(Exception exception) => exception switch
    {
        TypeInitializationException { InnerException: { } inner } => Damage(inner),
        System.Reflection.TargetInvocationException { InnerException: { } inner } => Damage(inner),
        DllNotFoundException missing => $"Vantor lacks a system library: {missing.Message.ReplaceLineEndings(" ")}",
        FileNotFoundException { FileName: { } part } => NotWhole(part),
        FileLoadException { FileName: { } part } => NotWhole(part),
        BadImageFormatException { FileName: { } part } => NotWhole(part),
        _ => null,
    };

    private static string NotWhole(string part) => $"Vantor is not whole: it cannot load {part}. Unpack it again.";
}
