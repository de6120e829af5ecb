using System.CommandLine;
using System.Xml.Linq;

namespace Vantor.Content.Packaging;

/// <summary>Checks that a macOS bundle declares, as the oldest system that it opens on, at least the newest one that any of
/// its executables and libraries was built for; macOS refuses an older declared one, rather than letting it die unseen.</summary>
public static class MacBundleCommand
{
    private const string MinimumKey = "LSMinimumSystemVersion";

    public static Command Create()
    {
        var bundle = new Argument<string>("bundle") { Description = "The .app folder" };
        var command = new Command("macos", "Checks that a macOS bundle declares the system that its libraries need.") { bundle };
        command.SetAction(parsed =>
        {
            try
            {
                var (declared, needs) = Check(parsed.GetRequiredValue(bundle));
                var (file, newest) = needs.MaxBy(need => need.Minimum);
                Console.WriteLine($"declares macOS {declared}; {file} needs {newest}, the most of {needs.Count} files");
                return 0;
            }
            catch (InvalidDataException mistake)
            {
                Console.Error.WriteLine($"error: {mistake.Message}");
                return 1;
            }
        });
        return command;
    }

    /// <summary>The declared minimum and each Mach-O file's own.</summary>
    /// <exception cref="InvalidDataException">None is declared, no file names one, or a file needs more than is declared.
    /// </exception>
    public static (Version Declared, List<(string File, Version Minimum)> Needs) Check(string bundle)
    {
        var contents = Path.Combine(bundle, "Contents");
        var declared = Declared(Path.Combine(contents, "Info.plist"));
        List<(string File, Version Minimum)> needs = [];
        foreach (var file in Directory.EnumerateFiles(contents, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(file);
            if (MachO.Is(bytes) && MachO.MinimumSystem(bytes) is { } minimum)
            {
                needs.Add((Path.GetRelativePath(contents, file), Normal(minimum)));
            }
        }

        if (needs.Count == 0)
        {
            throw new InvalidDataException($"No file in {bundle} names the macOS it needs.");
        }

        var tooNew = needs.Where(need => need.Minimum > declared).Select(need => $"{need.File} needs {need.Minimum}").ToList();
        return tooNew.Count == 0
            ? (declared, needs)
            : throw new InvalidDataException(
                $"{bundle} declares macOS {declared} in {MinimumKey}, but {string.Join(", ", tooNew)}.");
    }

    private static Version Declared(string plist)
    {
        var entries = XDocument.Load(plist).Root?.Element("dict")?.Elements().ToList() ?? [];
        var key = entries.FindIndex(entry => entry.Name == "key" && entry.Value == MinimumKey);
        return key >= 0 && key + 1 < entries.Count && Version.TryParse(entries[key + 1].Value, out var version)
            ? Normal(version)
            : throw new InvalidDataException($"{plist} declares no {MinimumKey}.");
    }

    /// <summary>"15.0" and "15.0.0" are the same system.</summary>
    private static Version Normal(Version version) => new(version.Major, version.Minor, Math.Max(version.Build, 0));
}
