using System.CommandLine;

namespace Vantor.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private static string UserDataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static int Main(string[] args)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the save.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(UserDataFolder, "Vantor"),
        };
        dataDirectory.Validators.Add(parsed =>
        {
            if (string.IsNullOrWhiteSpace(parsed.GetValueOrDefault<string>()))
            {
                parsed.AddError("--data-dir needs the name of a folder.");
            }
        });
        var command = new RootCommand("Vantor, an idle role-playing game.") { dataDirectory };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(dataDirectory)));

        var result = command.Parse(args);
        return result.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.", exitCode: 2) : result.Invoke();
    }

    private static int Play(string directory)
    {
        try
        {
            if (!Fonts.AreInstalled)
            {
                return Fail("Vantor finds no font on this system. Install Noto Sans.");
            }

            using var data = DiskDataFolder.Open(directory);
            return new DesktopHost(data).Run();
        }
        catch (IOException exception)
        {
            return Fail(exception.Message);
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException missing)
        {
            return Fail($"Vantor lacks a system library: {missing.Message.ReplaceLineEndings(" ")}");
        }
    }

    private static int Fail(string message, int exitCode = 1)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
