using SkiaSharp;

namespace Vantor.Engine;

/// <summary>Chooses among the system's fonts the face that shows a character in a language.</summary>
public static class Fonts
{
    // Each family names first the face that the game is set in, and the Debian package that holds it.
    private const string Core = "fonts-noto-core";
    private const string Ideographic = "fonts-noto-cjk";
    private static readonly Family Latin = new(Core, "Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans");
    private static readonly Family Thai = new(Core, "Noto Sans Thai", "Leelawadee UI", "Thonburi", "Tahoma");
    private static readonly Family Japanese = new(Ideographic, "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans", "Meiryo");
    private static readonly Family Korean = new(Ideographic, "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo");
    private static readonly Family Simplified = new(Ideographic, "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC");
    private static readonly Family Traditional = new(Ideographic, "Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC");
    private static readonly Family[] All = [Latin, Thai, Japanese, Korean, Simplified, Traditional];

    private static readonly Dictionary<(Family Ideographs, int Character), Face> Choices = [];

    /// <summary>Each face by its family's name. A worker finds some of them while the game's thread finds the rest.</summary>
    private static readonly Dictionary<string, Face> Faces = [];

    private static readonly Lazy<Task> Readied = new(() => Task.Run(() =>
    {
        foreach (var family in All)
        {
            family.Face?.Ready();
        }
    }));

    /// <summary>The names of the system's font families.</summary>
    public static IReadOnlySet<string> InstalledFamilies() => SKFontManager.Default.FontFamilies.ToHashSet();

    /// <summary>The faces that the game is set in and these families lack, each with the Debian package that holds it.
    /// Without them a system's own fonts stand in, where it has any for the script.</summary>
    public static IReadOnlyList<(string Face, string Package)> MissingFaces(IReadOnlySet<string> installed) =>
        [.. All.Where(family => !installed.Contains(family.Noto)).Select(family => (family.Noto, family.Package))];

    /// <summary>The language of labels that name none: "ja", "ko", "zh-Hant" and so on. It decides how ideographs look.</summary>
    public static string Language
    {
        get => PerGame<State>.Value.Language;
        set => PerGame<State>.Value.Language = value;
    }

    /// <summary>
    /// Finds the face of every family and readies it, once, on a worker: the first text in a script would wait for that,
    /// and a list of languages that names each in its own script would wait for all of them at once. It costs a few
    /// megabytes, so it is done where such a list is near.
    /// </summary>
    public static void ReadyInBackground() => _ = Readied.Value;

    internal static Face For(int character, string language)
    {
        // The font manager would give Chinese text the Japanese forms, so the families are named here.
        var ideographs = language switch
        {
            "ja" => Japanese,
            "ko" => Korean,
            "zh-Hant" => Traditional,
            _ => Simplified,
        };
        if (!Choices.TryGetValue((ideographs, character), out var face))
        {
            Choices[(ideographs, character)] = face = Choose(character, ideographs);
        }

        return face;
    }

    private static Face Choose(int character, Family ideographs) =>
        new[] { Latin, Thai, ideographs, Korean }.Select(family => family.Face)
            .FirstOrDefault(face => face?.Has(character) == true)
        ?? FaceOf(SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default);

    private static Face FaceOf(SKTypeface typeface)
    {
        lock (Faces)
        {
            return Faces.TryGetValue(typeface.FamilyName, out var known) ? known : Faces[typeface.FamilyName] = new Face(typeface);
        }
    }

    /// <summary>The first installed one of some font families, in the bold weight that the game is set in.</summary>
    private sealed class Family(string package, params string[] names)
    {
        public string Noto => names[0];
        public string Package => package;

        private readonly Lazy<Face?> face = new(() => names
            .Select(name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold))
            .Where(typeface => typeface != null).Select(FaceOf).FirstOrDefault());

        public Face? Face => face.Value;
    }

    private sealed class State
    {
        public string Language = "en";
    }
}
