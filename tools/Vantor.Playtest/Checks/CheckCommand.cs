using System.CommandLine;

namespace Vantor.Playtest.Checks;

/// <summary>The "check" verb: prints each mistake in the content, and fails if there is one.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        Command command = new("check", "Checks the tables against each other and against the assets that they name.");
        command.SetAction(_ =>
        {
            var findings = ContentCheck.Run();
            foreach (var finding in findings)
            {
                Console.Error.WriteLine(finding);
            }

            Console.WriteLine($"content_mistakes {findings.Count}");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
