using System.Text.RegularExpressions;

namespace Vantor.Playtest.Checks;

/// <summary>Finds the cells that the loader would quietly read as 0, and the list pieces that it would leave out.</summary>
public static class CellRules
{
    private const string Id = @"\d{1,9}";
    private const string Fraction = @"\d+(\.\d+)?";
    private const string Amount = Fraction + @"([eE][+-]?\d+)?";

    private static readonly Format Whole = new("a whole number", $"-?{Id}");
    private static readonly Format Number = new("a number", $"-?{Amount}");

    private static readonly Dictionary<string, Format> TextFormats = new (string Columns, Format Format)[]
    {
        ("IdleDrop TrialReward SkillBuff ParentIds TimeCosts Pool Prob Guarantee", List("1,2,3", Id, ',')),
        ("Units Rewards Pools Random Skills Partners Relics", List("1,2,3", Id, ',')),
        ("UnitIDs PassiveSkill MoldItems StepRoleIDs ClothIDs BlessIDs", List("1;2;3", Id, ';')),
        ("AttrValues OreCosts", List("0.5,1,20", Fraction, ',')),
        ("GoldReward RuinsReward Content IAPReward Reward ADReward", List("2:500,3:10", $"{Id}:{Amount}", ',')),
        ("Weight", List("1:70;2:30", $"{Id}:{Id}", ';')),
        ("Deep", new("like 1:50", $"{Id}:{Id}")),
        ("UIOffsetStr", new("like 0,-0.1", $"-?{Fraction},-?{Fraction}")),
        ("GetWay", new("like Sign or Diamond:3000", $"{Member<RoleGetWayType>()}(:{Id})?")),
        ("Hyperlink", new("like Skill:3011 or Partner:Flame", $"Skill:{Id}|Partner:[^,:]+")),
        ("UnlockCondition", List("MainTaskId:6;MineDepth:20", $"{Member<UnlockConditionType>()}:{Id}", ';')),
        ("DrawCard", List("Equip:10,Skill:5", $"{Member<ShopSummonType>()}:{Id}", ',')),
        ("ItemTipTypeStr", List("Dungeon,Mine,Wait", "Dungeon|Mine|Wait", ',')),
        ("TraitGroupEffect", List("HP,Recovery", Member<ExtraPlayerDataType>(), ',')),
        ("BGColor BGOLColor TxtColor OutLineColor", new("like #FFB84D", "#[0-9A-Fa-f]{6}")),
    }.SelectMany(entry => entry.Columns.Split(' ').Select(column => (column, entry.Format))).ToDictionary();

    public static void Check(Place table, Type record, IReadOnlyList<TableRow> rows)
    {
        // A task's Param is a stat name for some targets; the rules for tasks see to it.
        foreach (var column in record.GetProperties().Where(column => (record, column.Name) != (typeof(RefTask), "Param")))
        {
            if (FormatOf(column.Name, column.PropertyType) is not { } format)
            {
                continue;
            }

            foreach (var row in rows.Where(row => row[column.Name] is { Length: > 0 } cell && !format.Fits(cell)))
            {
                (table with { Row = row.FirstCell }).Require(column.Name, false, $"\"{row[column.Name]}\" is not {format.Name}");
            }
        }
    }

    private static Format? FormatOf(string column, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when type.IsEnum => new($"a {type.Name}", $"(?i:{string.Join('|', Enum.GetNames(type))})"),
        TypeCode.Int32 => Whole,
        TypeCode.Single or TypeCode.Double => Number,
        TypeCode.String => TextFormats.GetValueOrDefault(column),
        _ => null,
    };

    private static Format List(string example, string piece, char separator) =>
        new($"like {example}", $"({piece})({separator}({piece}))*");

    private static string Member<T>()
        where T : struct, Enum => $"({string.Join('|', Enum.GetNames<T>())})";

    private sealed record Format(string Name, string Pattern)
    {
        private readonly Regex regex = new($"^({Pattern})$");

        public bool Fits(string cell) => regex.IsMatch(cell);
    }
}
