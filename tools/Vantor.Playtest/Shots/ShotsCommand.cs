/*
 * Runs the "shots" command: Create declares the options, RunAll makes one ShotsCommand per
 * language, and Run passes each chosen shot to Take, which stages it, writes its picture and runs
 * the screen checks. Failures along the way gather in one list of problems per language instead of
 * stopping the run. That list decides the exit code, 0 for none and 1 otherwise. With a reference
 * folder, the pictures are compared after all of them are written, and a difference beyond the
 * allowance also gives 1.
 */
using System.CommandLine;
using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Playtest;

/// <summary>Photographs every window through the real renderer, and checks what is on each picture.</summary>
internal sealed class ShotsCommand(string folder, int? language)
{
    /// <summary>
    /// Filled by Choose, Run and Take, and printed at the end of Run; one entry is enough to fail
    /// the language.
    /// </summary>
    private readonly List<string> problems = [];

    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var languages = new Option<int[]>("--lang")
        {
            Description = "The saved numbers of the languages, such as 15 for German; with several, each has a folder of its own.",
            AllowMultipleArgumentsPerToken = true,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the pictures whose names contain one of these.",
            AllowMultipleArgumentsPerToken = true,
        };
        var against = new Option<string>("--against")
        {
            Description = $"A folder of shots taken before: fails where a pixel differs by more than {ShotComparison.Allowance} in 255.",
        };
        var command = new Command("shots", "Photographs every window and tab, and every atlas.") { output, languages, only, against };
        command.SetAction(parsed => VirtualScreen.Run(() =>
        {
            var (folder, reference) = (parsed.GetRequiredValue(output), parsed.GetValue(against));
            var failed = RunAll(folder, parsed.GetValue(languages) ?? [], parsed.GetValue(only) ?? []);
            // The comparison reads every picture under the folder, so one left there by an earlier
            // run counts too. It runs even when the shots had problems, and a pass keeps their
            // exit code.
            return reference == null || ShotComparison.Compare(folder, reference) ? failed : 1;
        }));
        return command;
    }

    private static int RunAll(string folder, int[] languages, string[] only)
    {
        // Without a language the save keeps its own. Up to one language writes straight into the
        // folder, so a reference must have been taken with the same layout: pictures are matched
        // by relative path.
        if (languages.Length <= 1)
        {
            return new ShotsCommand(folder, languages.Length == 0 ? null : languages[0]).Run(only);
        }

        var failed = 0;
        foreach (var language in languages)
        {
            var tag = LanguageMgr.TagOf((SystemLanguage)language);
            Console.WriteLine($"language {tag}");
            // Run is called whatever failed holds, so a failing language doesn't stop the next,
            // and a 1 once set stays.
            failed |= new ShotsCommand(Path.Combine(folder, tag), language).Run(only);
        }

        return failed;
    }

    private int Run(string[] only)
    {
        Directory.CreateDirectory(folder);
        var shots = Choose(Shot.FindAll(), only, problems);
        using (var window = new GameWindow(hidden: true))
        {
            shots.ForEach(shot => Take(window, shot));
        }

        // A run narrowed by --only would report every window left out as missing, so this check
        // and the atlases belong to full runs.
        if (only.Length == 0)
        {
            // Names must match exactly: ShopWindow_Daily doesn't count as the picture of
            // ShopWindow.
            problems.AddRange(
                WindowMoves.AllWindows.Except(shots.Select(shot => shot.Name)).Select(name => $"{name}: no picture"));
            foreach (var (atlas, sheet) in ContactSheets.Paint())
            {
                // A slash would point into a subfolder, so an atlas "a/b" becomes Atlas_a_b.png.
                Write(sheet, "Atlas_" + atlas.Replace('/', '_'));
            }
        }

        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"shots {shots.Count}\nproblems {problems.Count}");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The shots whose names contain one of the parts, or all for none; a part that no name contains is a problem.</summary>
    internal static List<Shot> Choose(List<Shot> all, string[] only, List<string> problems)
    {
        bool Matches(Shot shot, string part) => shot.Name.Contains(part, StringComparison.OrdinalIgnoreCase);
        problems.AddRange(only.Where(part => !all.Exists(shot => Matches(shot, part))).Select(part =>
            $"--only {part}: no shot's name contains it, and the atlases are photographed only without --only"));
        // Case is ignored and a shot matched by two parts is taken once: "package" picks both
        // ShopWindow_Package and ShopWindow_PackageSoldOut.
        return only.Length == 0 ? all : all.FindAll(shot => only.Any(part => Matches(shot, part)));
    }

    /// <summary>
    /// An exception becomes a problem of this shot, and the run goes on to the next. If staging
    /// throws, the finally block still photographs and checks the screen reached; if the start
    /// throws, there is no picture.
    /// </summary>
    private void Take(GameWindow window, Shot shot)
    {
        try
        {
            using var game = shot.Start(language);
            try
            {
                shot.Stage(game);
            }
            finally
            {
                // As the first thing shown, so that the picture does not depend on the shots taken before it.
                window.ForgetPictures();
                Write(window.Photograph(game.Runtime), shot.Name);
                var found = game.Errors.Concat(LabelCheck.Problems()).Concat(RowCheck.Problems())
                    .Concat(BottomBarCheck.Problems()).Concat(StageBarCheck.Problems()).Concat(ScrollEdgeCheck.Problems())
                    .Concat(GuideCheck.Problems()).Concat(GuideCheck.CutTexts()).Concat(GuideCheck.Hidden()).Concat(ScrollEdgeCheck.CutRows())
                    .Concat(ButtonRoleCheck.Problems()).Concat(PerchCheck.Problems()).Concat(PopupCheck.Problems())
                    .Concat(WordsCheck.Problems()).Concat(TileTextCheck.Problems())
                    .Concat(DialogMixCheck.Problems()).Concat(DialogSpaceCheck.Problems());
                // The chained checks are evaluated lazily, here at the latest, so this must stay
                // inside the game's using scope, while its scene is there to read. Distinct
                // reports a repeated message once.
                problems.AddRange(found.Distinct().Select(problem => $"{shot.Name}: {problem}"));
            }
        }
        catch (Exception exception)
        {
            problems.Add($"{shot.Name}: {exception}");
        }
    }

    /// <summary>
    /// Takes over the picture and disposes it, so the caller must not use it afterwards. A file of
    /// the same name is overwritten.
    /// </summary>
    private void Write(SKBitmap picture, string name)
    {
        using (picture)
        {
            using var file = File.Create(Path.Combine(folder, name + ".png"));
            // PNG is lossless, so filter and level change only size and speed, never the pixels
            // that ShotComparison reads.
            picture.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        }
    }
}
