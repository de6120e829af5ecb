using System.CommandLine;

namespace Vantor.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the save.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Vantor"),
        };
        var command = new RootCommand("Vantor, an idle role-playing game.") { dataDirectory };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(dataDirectory)));

        var result = command.Parse(args);
        return result.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.", exitCode: 2) : result.Invoke();
    }

    private static int Play(string directory)
    {
        DiskDataFolder data;
        try
        {
            data = DiskDataFolder.Open(directory);
        }
        catch (IOException exception)
        {
            return Fail(exception.Message, exitCode: 1);
        }

        using (data)
        {
            return new DesktopHost(data).Run();
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
