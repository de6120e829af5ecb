using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantor.Playtest.Checks;

/// <summary>Finds the cells that the loader would quietly read as 0, and the list pieces that it would leave out.</summary>
public static class CellRules
{
    private const string Id = @"\d{1,9}";
    private const string Fraction = @"\d+(\.\d+)?";
    private const string Amount = Fraction + @"([eE][+-]?\d+)?";

    /// <summary>The lists of items and their amounts that a reward gives.</summary>
    private const string RewardLists = "GoldReward RuinsReward Content IAPReward Reward ADReward";

    private static readonly Format Whole = new("a whole number", $"-?{Id}", Single);
    private static readonly Format Number = new("a number", $"-?{Amount}", Single);

    private static readonly Dictionary<string, Format> TextFormats = new (string Columns, Format Format)[]
    {
        ("IdleDrop TrialReward SkillBuff ParentIds Pool", List("1,2,3", Id, ',')),
        ("TimeCosts Prob Guarantee", List("1,2,3", Id, ',', Items(','))),
        ("Units Rewards Pools Random Skills Partners Relics", List("1,2,3", Id, ',')),
        ("UnitIDs PassiveSkill MoldItems StepRoleIDs ClothIDs BlessIDs", List("1;2;3", Id, ';')),
        ("AttrValues OreCosts", List("0.5,1,20", Fraction, ',', Items(','))),
        (RewardLists, List("2:500,3:10", $"{Id}:{Amount}", ',', Amounts(',', "gives {1} of {0}", "an amount"))),
        ("Weight", List("1:70;2:30", $"{Id}:{Id}", ';', Amounts(';', "weighs {1} for {0}", "a weight"))),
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

    /// <summary>
    /// The number columns that may be below 0: a buff's value, where a slow or a weakening is a negative fraction, and a
    /// product's count of purchases, where -1 is without limit. Every other number may not, and of the lists only a
    /// portrait's offset takes a sign (see <see cref="TextFormats"/>).
    /// </summary>
    private static readonly HashSet<(string Table, string Column)> Signed = [("buff", "EffectValue"), ("shopiap", "CycleCount")];

    /// <summary>
    /// The number columns where 0 is of no use: a strength or speed that the game multiplies, a price, cost or amount that
    /// it pays, and a count of levels, steps, hits, targets or days. The other numbers may be 0, where it stands for none.
    /// A list of numbers is held item by item: a research level's effect, ore and minutes, and the count of trait changes
    /// at which a rank is granted, which starts from the first change. A reward's amounts are above 0 wherever it stands.
    /// </summary>
    private static readonly Dictionary<string, string[]> AboveZero = new Dictionary<string, string>
    {
        ["enemydata"] = "Attack HP Speed",
        ["fightlevel"] = "Difficulty BaseEnemyCount",
        ["fightleveldata"] = "ATKPower HPPower",
        ["dungeondata"] = "BossATKPower BossHPPower GoldATKPower GoldHPPower RuinsATKPower RuinsHPPower TrialATKPower TrialHPPower",
        ["baseplayerdata"] = "Increase MaxLv",
        ["baseplayerdatacost"] = "Level ATK HP ASPD Crit CritDmg DoubleShot TripleShot",
        ["rolepassiveskill"] = "BaseValue",
        ["skilleffect"] = "Lv DamageTimes TargetMax BossDmgMul",
        ["partner"] = "ASP",
        ["mastery"] = "BaseValue GrownValue Cost MaxLv Step",
        ["reliclv"] = "Lv OwnATK OwnHP Cost",
        ["relicsummon"] = "Cost",
        ["trait"] = "BaseValue",
        ["traitgroup"] = "BaseValue",
        ["collection"] = "BaseValue",
        ["bless"] = "BaseValue GrownValue Exp Duration",
        ["dragongirlbless"] = "BaseValue UnlockLv",
        ["boxpool"] = "Weight",
        ["boxreward"] = "FixValue",
        ["shopiap"] = "Price",
        ["shopiapextra"] = "NormalReward ExtraReward",
        ["shopsummon"] = "Lv",
        ["sign"] = "Count",
        ["spin"] = "Value",
        ["task"] = "TargetCount RewardCount",
        ["research"] = "Step StageCount AttrValues OreCosts TimeCosts",
        ["traitrank"] = "Guarantee",
        ["favorability"] = "IconID Favorability UIScale",
        ["eventsgacha"] = "Value",
        ["eventslearn"] = "Level",
    }.ToDictionary(entry => entry.Key, entry => entry.Value.Split(' '));

    /// <summary>The number columns that the rules of their tables hold to a range of their own.</summary>
    private static readonly HashSet<(string Table, string Column)> RangedByTheirRules =
    [
        ("fightlevel", "Stage"), ("fightlevel", "LowLevel"), ("fightlevel", "HighLevel"), ("role", "MaxLv"),
        ("role", "UniqueSkillUnlockLv"), ("rolepassiveskill", "UnlockLv"), ("skill", "Rank"), ("partner", "Rank"),
        ("weapon", "Rank"), ("armor", "Rank"), ("weapon", "EquipID"), ("armor", "EquipID"), ("traitgroup", "TargetLv"),
        ("collection", "MaxLv"), ("bless", "MaxLv"), ("item", "Quality"), ("events", "Days"),
    ];

    /// <summary>The tables whose every row the game describes, by its Desc.</summary>
    private static readonly HashSet<string> Described =
        ["item", "skill", "roleuniqueskill", "relic", "traitgroup", "bless", "extraplayerdatadesc", "task"];

    /// <summary>The columns that the lists above name, by their tables.</summary>
    internal static IEnumerable<(string Table, string Column)> NamedColumns =>
        AboveZero.SelectMany(entry => entry.Value.Select(column => (entry.Key, column))).Concat(Signed).Concat(RangedByTheirRules);

    /// <summary>Whether the check holds the numbers of such a column, or of its list's items, to a range.</summary>
    internal static bool HoldsNumbers(string column, Type type) => FormatOf(column, type) is { Numbers: not null };

    public static void Check(Place table, Type record, IReadOnlyList<TableRow> rows)
    {
        CheckWidths(table, rows);
        CheckEmpty(table, record, rows);
        CheckRanges(table, record, rows);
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

    /// <summary>A lost or extra tab moves every cell after it, so the row is named with the first column that it moved.</summary>
    private static void CheckWidths(Place table, IReadOnlyList<TableRow> rows)
    {
        foreach (var row in rows.Where(row => row.Count != row.Width))
        {
            var (side, column) = row.Count < row.Width ? ("missing", row.Count) : ("too many", row.Width - 1);
            (table with { Row = row.FirstCell }).Require(
                row.ColumnAt(column),
                false,
                $"the row has {row.Count} cells, but the header {row.Width} columns: a tab is {side} here or before, "
                + "and the cells after it have moved");
        }
    }

    /// <summary>
    /// The loader reads an empty number or kind as 0, which the game then shows, divides by or takes for the first kind; and
    /// a thing without a name shows nothing.
    /// </summary>
    private static void CheckEmpty(Place table, Type record, IReadOnlyList<TableRow> rows)
    {
        var described = Described.Contains(table.Table);
        foreach (var column in record.GetProperties()
            .Where(column => IsNumber(column.PropertyType) || column.Name == "Name" || (described && column.Name == "Desc")))
        {
            var problem = column.Name switch
            {
                "Name" => "is empty, so the game would show no name",
                "Desc" => "is empty, so the game would show no description",
                _ => "is empty, which the game reads as 0",
            };
            foreach (var row in rows.Where(row => row[column.Name] is "" && row.Count >= row.Width))
            {
                (table with { Row = row.FirstCell }).Require(column.Name, false, problem);
            }
        }
    }

    /// <summary>
    /// Holds every number to the range that the game can use, a list's items and a reward's amounts as a column's one
    /// number; a cell or an item that does not read is named elsewhere.
    /// </summary>
    private static void CheckRanges(Place table, Type record, IReadOnlyList<TableRow> rows)
    {
        var aboveZero = AboveZero.GetValueOrDefault(table.Table) ?? [];
        foreach (var column in record.GetProperties()
            .Where(column => !Signed.Contains((table.Table, column.Name)) && !RangedByTheirRules.Contains((table.Table, column.Name))))
        {
            if (FormatOf(column.Name, column.PropertyType) is not { Numbers: { } numbers })
            {
                continue;
            }

            var positive = aboveZero.Contains(column.Name)
                || (column.PropertyType == typeof(string) && RewardLists.Split(' ').Contains(column.Name));
            var range = positive ? "be above 0" : "not be below 0";
            foreach (var row in rows)
            {
                var outside = numbers(row[column.Name] ?? "").Where(number => positive ? number.Value <= 0 : number.Value < 0);
                foreach (var number in outside)
                {
                    var whose = number.Whose is "" ? "" : $"{number.Whose} ";
                    (table with { Row = row.FirstCell }).Require(column.Name, false, $"{number.Says}, but {whose}must {range}");
                }
            }
        }
    }

    private static bool IsNumber(Type type) =>
        Type.GetTypeCode(type) is TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double;

    private static Format? FormatOf(string column, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when type.IsEnum => new($"a {type.Name}", $"(?i:{string.Join('|', Enum.GetNames(type))})"),
        TypeCode.Int32 => Whole,
        TypeCode.Single or TypeCode.Double => Number,
        TypeCode.String => TextFormats.GetValueOrDefault(column),
        _ => null,
    };

    private static Format List(string example, string piece, char separator, Func<string, IEnumerable<Reading>>? numbers = null)
        => new($"like {example}", $"({piece})({separator}({piece}))*", numbers);

    /// <summary>A number column's one number.</summary>
    private static IEnumerable<Reading> Single(string cell) =>
        TableCell.TryDouble(cell, out var value) ? [new(value, $"is {cell}", "")] : [];

    /// <summary>The numbers of "1,2,3", each named by its place, counted from 1.</summary>
    private static Func<string, IEnumerable<Reading>> Items(char separator) => cell => cell.Length == 0
        ? []
        : cell.Split(separator)
            .Select((piece, at) => TableCell.TryDouble(piece, out var value)
                ? new Reading(value, $"has {piece} as item {at + 1} of {cell}", "each item")
                : null)
            .OfType<Reading>();

    /// <summary>The amounts of "2:500,3:10", each named by its id as <paramref name="says"/> words it.</summary>
    private static Func<string, IEnumerable<Reading>> Amounts(char separator, string says, string whose) => cell =>
        TableCell.Pairs(cell, separator)
            .Select(pair => TableCell.TryDouble(pair.Second, out var amount)
                ? new Reading(amount, string.Format(CultureInfo.InvariantCulture, says, pair.First, pair.Second), whose)
                : null)
            .OfType<Reading>();

    private static string Member<T>()
        where T : struct, Enum => $"({string.Join('|', Enum.GetNames<T>())})";

    /// <summary>A number of a cell, with the words that name it and, for one of many, whose range it is held to.</summary>
    private sealed record Reading(double Value, string Says, string Whose);

    /// <summary>The form of a cell, and how to read the numbers that it holds, when it holds any to range.</summary>
    private sealed record Format(string Name, string Pattern, Func<string, IEnumerable<Reading>>? Numbers = null)
    {
        private readonly Regex regex = new($"^({Pattern})$");

        public bool Fits(string cell) => regex.IsMatch(cell);
    }
}
