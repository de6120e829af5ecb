namespace Vantor;

/// <summary>The ways in which screens print numbers and bonuses.</summary>
public static class EffectText
{
    public const string Gain = "#13FF0E";

    private const string Bonus = "#5EFF00";
    private const string Total = "#FFDC2D";

    public static string Tint(string text, string colour) => $"<color={colour}>{text}</color>";

    public static string Short(double number) => AcNumMgr.ACNum(number, false, 3);

    /// <summary>Seven digits are all that a float holds; more would print 0.15 × 100 as 15.000001.</summary>
    public static string Plain(float number) => number.ToString("G7");

    /// <summary>A level, in the language's abbreviation.</summary>
    public static string Level(int lv) => LevelForm.Spaced.Write(lv);

    /// <summary>A level on an icon, where the abbreviation runs into its number, under a line of its own if one is given.</summary>
    public static string CloseLevel(int lv, string? above = null) => LevelForm.Close.Write(lv, above);

    /// <summary>A fraction as a percentage that takes a unit suffix when it is large.</summary>
    public static string ShortPercent(double fraction) => $"{Short(fraction * 100)}%";

    public static string WholePercent(float fraction) => fraction.ToString("0%");

    public static string WholePercent(double fraction) => fraction.ToString("0%");

    public static string ExactPercent(float fraction) => $"{Plain(fraction * 100)}%";

    /// <summary>The localised name of an enumeration member.</summary>
    public static string Name<T>(T member)
        where T : Enum => RefLanguage.GetValue(member.ToString());

    /// <summary>For example "ATK +37%", with the amount in green.</summary>
    public static string StatBonus(BasePlayerDataType stat, double fraction) =>
        $"{Name(stat)} {Tint($"+{ShortPercent(fraction)}", Bonus)}";

    /// <summary>For example "ATK +37%".</summary>
    public static string PlainStatBonus(BasePlayerDataType stat, double fraction) => $"{Name(stat)} +{ShortPercent(fraction)}";

    /// <summary>For example "Owned Effect : ATK +37%".</summary>
    public static string OwnedTotal(BasePlayerItemGroup group)
    {
        string total = PlainStatBonus(group.GetEffectType(), group.GetTotalOwnEffect());
        return $"{RefLanguage.GetValue("Owned Effect")} : {Tint(total, Total)}";
    }

    public static string Increase(ExtraPlayerDataType kind, string amount) =>
        RefLanguage.GetValueParam("Increase {0} by {1}", PlayerMgr.GetExtraDataDesc(kind), amount);

    /// <summary>
    /// A level's form in the language shown, split about its number once for each text, so that the level of every slot
    /// that the battle's bar refreshes makes nothing but its own text.
    /// </summary>
    private sealed class LevelForm(string key)
    {
        public static readonly LevelForm Spaced = new("Lv {0}");
        public static readonly LevelForm Close = new("Lv{0}");

        private const string Number = "{0}";

        private string? form;
        private string before = "";
        private string after = "";

        public string Write(int lv, string? above = null)
        {
            var text = RefLanguage.GetValue(key);
            if (!ReferenceEquals(text, form))
            {
                // The content check holds each translation to its key's one number.
                var at = text.IndexOf(Number, StringComparison.Ordinal);
                (form, before, after) = at < 0 ? (text, text, "") : (text, text[..at], text[(at + Number.Length)..]);
            }

            return above == null ? $"{before}{lv}{after}" : $"{above}\n{before}{lv}{after}";
        }
    }
}
