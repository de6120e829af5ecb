using System.CommandLine;
using System.Text.RegularExpressions;
using Vantor.Content;
using Vantor.Desktop;
using DesktopProgram = Vantor.Desktop.Program;
using PlaytestProgram = Vantor.Playtest.Program;

namespace Vantor.Tests.Playtest;

/// <summary>
/// Every command that the README, the architecture and the docs give is read by the parser that `./run` hands it to, as
/// it is written, with its placeholders filled in. What a parser cannot judge, the commands that are cheap run for real:
/// the game's own start up to its window, and a playtest that only makes a save. The rest (a month of play, every
/// photograph, the bench, the packages) take minutes each, which the pipeline spends on them anyway.
/// </summary>
public sealed partial class DocumentedCommandTests : IDisposable
{
    private static readonly string Repository = FindRepository();

    private readonly string scratch = Directory.CreateTempSubdirectory("vantor-docs-").FullName;

    public static TheoryData<string, string> Commands
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var (file, command) in Documented().Distinct())
            {
                data.Add(file, command);
            }

            return data;
        }
    }

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void The_docs_give_the_commands_of_every_verb_of_run()
    {
        var verbs = Documented().Select(entry => Words(entry.Command)).Where(words => words[0] == "./run")
            .Select(words => words.Length > 1 && !words[1].StartsWith('-') ? words[1] : "").ToHashSet();

        Assert.Superset(new HashSet<string> { "", "test", "package", "playtest", "content" }, verbs);
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_documented_command_runs_as_it_is_written(string file, string command)
    {
        var words = Filled(Words(command));
        switch (words)
        {
            case ["./run", "playtest", .. var rest]:
                Parsed(PlaytestProgram.Verbs(), rest);
                if (rest is ["play", ..] && Value(rest, "--days") == "0")
                {
                    Assert.True(PlaytestProgram.Verbs().Parse(rest).Invoke() == 0, $"{command} failed ({file})");
                }

                break;
            case ["./run", "content", .. var rest]:
                Parsed(ContentVerbs.Create(), rest);
                break;
            case ["./run", "test" or "package", ..]:
                Assert.Contains($"  {words[1]})", File.ReadAllText(Path.Combine(Repository, "run")));
                break;
            case ["./run", .. var options]:
                Starts(options);
                break;
            case [var game, .. var options] when Path.GetFileNameWithoutExtension(game) == "Vantor":
                Starts(options);
                break;
            case ["dotnet", "run" or "test" or "publish", .. var rest]:
                // The project named, or the solution, which dotnet finds in the folder.
                var project = Value(rest, "--project") ?? rest.FirstOrDefault(word => !word.StartsWith('-') && word.Contains('/'));
                Assert.True(project == null ? File.Exists(Path.Combine(Repository, "Vantor.slnx"))
                    : Directory.Exists(Path.Combine(Repository, project)), $"{command} names no project ({file})");
                break;
            default:
                Assert.Fail($"{file} gives {command}, which this test cannot read: teach it how");
                break;
        }

        void Parsed(RootCommand verbs, string[] arguments)
        {
            var result = verbs.Parse(arguments);
            Assert.True(result.Errors.Count == 0, $"{file} gives {command}: {string.Join(' ', result.Errors.Select(error => error.Message))}");
        }

        void Starts(string[] options)
        {
            var terminal = new StringWriter();
            var surroundings = new Surroundings
            {
                DefaultFolder = Path.Combine(scratch, "usual"),
                Terminal = terminal,
                Output = new StringWriter(),
                ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
                FontFamilies = () => new HashSet<string> { "Noto Sans" },
                ExpectsNoto = false,
                Play = (_, _) => 0,
            };
            Assert.True(DesktopProgram.Start(options, surroundings) == 0, $"{file} gives {command}: {terminal}");
        }
    }

    /// <summary>The commands in the code of the docs: each line of a block of code, and each span that begins with one.</summary>
    private static IEnumerable<(string File, string Command)> Documented()
    {
        string[] files = ["README.md", "ARCHITECTURE.md", .. Directory.GetFiles(Path.Combine(Repository, "docs"), "*.md")
            .Select(path => Path.GetRelativePath(Repository, path)).Order()];
        foreach (var file in files)
        {
            var text = File.ReadAllText(Path.Combine(Repository, file));
            var blocks = Block().Matches(text).SelectMany(block => block.Groups[1].Value.Split('\n'))
                .Select(line => line.Split(" #")[0].Trim());
            var spans = Block().Replace(text, "").Split("\n\n").SelectMany(paragraph => Span().Matches(paragraph.ReplaceLineEndings(" ")))
                .Select(span => span.Groups[1].Value.Trim());
            foreach (var command in blocks.Concat(spans).Where(IsCommand))
            {
                yield return (file, command);
            }
        }

        static bool IsCommand(string text) => Words(text) is [var first, ..]
            && (first is "./run" or "dotnet" or "./Vantor" or "Vantor.exe" || first.EndsWith("MacOS/Vantor"));
    }

    private static string[] Words(string command) => command.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The command as an author types it: its placeholders filled, an optional part given, "..." left out.</summary>
    private string[] Filled(string[] words)
    {
        var filled = new List<string>();
        foreach (var word in words.Select(word => word.Trim('[', ']')).Where(word => word != "..."))
        {
            filled.Add(word switch
            {
                "DIR" => Path.Combine(scratch, "data"),
                "N" when filled[^1] == "--lang" => "15",
                "N" or "S" => "1",
                "RUNTIME" => "linux-x64",
                _ => word,
            });
        }

        return [.. filled];
    }

    private static string? Value(string[] words, string option) =>
        Array.IndexOf(words, option) is var at and >= 0 && at + 1 < words.Length ? words[at + 1] : null;

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vantor.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    [GeneratedRegex(@"```[a-z]*\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex Block();

    [GeneratedRegex(@"`([^`]+)`")]
    private static partial Regex Span();
}
