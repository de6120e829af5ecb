/*
 * Supplies the display title for a pair of mode and difficulty, which RefFightLevel looks up
 * through GetRef and shows through GetColoredTitle.
 */
namespace Vantor;

/// <summary>The name of one difficulty of a fight mode.</summary>
public sealed class RefFightLevelTitle : RefRecord<int, RefFightLevelTitle>
{
    public int Index { get; private set; }
    public FightType Type { get; private set; }
    public int Difficulty { get; private set; }
    public string Title { get; private set; } = "";

    /// <summary>Colour markup around {0}; empty for none.</summary>
    public string TitleColor { get; private set; } = "";

    /// <summary>
    /// Scans the records and takes the first match, because the table is keyed by Index and not by
    /// this pair; no match gives null without a log entry.
    /// </summary>
    public static RefFightLevelTitle? GetRef(FightType type, int difficulty) =>
        cacheMap.Values.FirstOrDefault(title => title.Type == type && title.Difficulty == difficulty);

    public string GetColoredTitle()
    {
        var title = RefLanguage.GetValue(Title);
        // With TitleColor "[{0}]" the title "Hard" becomes "[Hard]"; a format that asks for {1}
        // does not fit the single argument, so the plain title is used.
        return TitleColor.Length == 0 ? title : TableCell.TryFormat(TitleColor, [title]) ?? title;
    }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Type = GetEnum<FightType>(nameof(Type));
        Difficulty = GetInt(nameof(Difficulty));
        Title = GetString(nameof(Title));
        TitleColor = GetString(nameof(TitleColor));
    }
}
