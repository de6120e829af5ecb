using SkiaSharp;

namespace Vantor.Engine;

/// <summary>Chooses among the system's fonts the face that shows a character in a language.</summary>
public static class Fonts
{
    private static readonly Family Latin = new("Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans");
    private static readonly Family Thai = new("Noto Sans Thai", "Leelawadee UI", "Thonburi", "Tahoma");
    private static readonly Family Japanese = new("Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans", "Meiryo");
    private static readonly Family Korean = new("Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo");
    private static readonly Family Simplified = new("Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC");
    private static readonly Family Traditional = new("Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC");

    private static readonly Dictionary<(Family Ideographs, int Character), Face> Choices = [];
    private static readonly Dictionary<string, Face> Faces = [];

    /// <summary>Whether the system has any font at all; without one no text can be shown.</summary>
    public static bool AreInstalled => SKFontManager.Default.FontFamilyCount > 0;

    /// <summary>The language of labels that name none: "ja", "ko", "zh-Hant" and so on. It decides how ideographs look.</summary>
    public static string Language
    {
        get => PerGame<State>.Value.Language;
        set => PerGame<State>.Value.Language = value;
    }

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

    private static Face FaceOf(SKTypeface typeface) =>
        Faces.TryGetValue(typeface.FamilyName, out var known) ? known : Faces[typeface.FamilyName] = new Face(typeface);

    /// <summary>The first installed one of some font families, in the bold weight that the game is set in.</summary>
    private sealed class Family(params string[] names)
    {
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
