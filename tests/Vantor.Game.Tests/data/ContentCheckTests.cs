/*
 * Shows that the content check finds nothing in the shipped tables and names the right place once
 * a mistake is planted. ContentCheck.Run accepts a function that is given a table's name and text
 * and returns the text to check, so these mistakes are made in memory and the content on disk
 * stays as it is. WithCell makes most of them by replacing a single cell. The findings are then
 * compared by table, row and column, and by their wording where the place alone does not settle
 * it.
 */
using Vantor.Playtest.Checks;

namespace Vantor.Tests.Data;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_has_no_mistakes()
    {
        // The other tests build on this clean state: the one for missing keys compares the
        // complete list of findings, so a mistake in the shipped content would fail it as well.
        var findings = ContentCheck.Run().ToList();
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void The_ranges_of_the_numbers_name_number_columns_of_their_tables()
    {
        var records = RefDataMgr.BasicTables.Concat(RefDataMgr.Tables).ToDictionary(source => source.Name, source => source.Record);
        // A rule is wrong if its table is unknown, if the table's record has no property of that
        // name, or if the property does not hold numbers. The first two cases give a null type,
        // which the pattern turns into a mismatch instead of an exception.
        var wrong = CellRules.NamedColumns.Where(named =>
            records.GetValueOrDefault(named.Table)?.GetProperty(named.Column)?.PropertyType is not { } type
            || !CellRules.HoldsNumbers(named.Column, type));
        Assert.Empty(wrong);
    }

    /// <summary>
    /// The optional last value is the column that the finding names when it is not the edited one.
    /// Setting HighLevel of 220101011 to 2, for example, is reported under Index, and setting
    /// LowLevel of 230200011 to 1 under HighLevel.
    /// </summary>
    [Theory]
    [InlineData("fightlevel", "220101011", "UnitIDs", "20101;29999")]
    [InlineData("fightlevel", "220101011", "UnitIDs", "20101; 20102")]
    [InlineData("fightlevel", "230100011", "UnitIDs", "20001")]
    [InlineData("fightlevel", "220101015", "LastTime", "0")]
    [InlineData("fightlevel", "220101011", "LowLevel", "11")]
    [InlineData("fightlevel", "220101011", "HighLevel", "2", "Index")]
    [InlineData("fightlevel", "230100012", "LowLevel", "6")]
    [InlineData("fightlevel", "230100012", "LastTime", "60")]
    [InlineData("fightlevel", "230200011", "LowLevel", "1", "HighLevel")]
    [InlineData("fightlevel", "230200011", "UnitIDs", "20001;20002")]
    [InlineData("enemydata", "20101", "HP", "1,5")]
    [InlineData("fightleveldata", "220101011", "Map", "9999")]
    [InlineData("baseplayerdata", "1", "MaxLv", "100500")]
    [InlineData("role", "10002", "GetWay", "Sign")]
    [InlineData("role", "10004", "GetWay", "FirstPurchase:1")]
    [InlineData("weapon", "1011", "OwnMul", "1")]
    [InlineData("armor", "2011", "EquipID", "0")]
    [InlineData("partner", "4011", "Rank", "8")]
    [InlineData("buff", "3013001", "SkillGroupID", "3011")]
    [InlineData("shopiap", "101", "PrefabName", "OptionType9")]
    [InlineData("shopiap", "221", "Content", "2:500,3:10")]
    [InlineData("shopiap", "302", "IAPID", "notad_limit_forever")]
    [InlineData("shopiap", "304", "ShopPageType", "Package", "IAPID")]
    [InlineData("rolepassiveskill", "100011", "ExtraPlayerDataType", "MaxPickaxe")]
    [InlineData("minemolditem", "100", "SlotType", "2")]
    [InlineData("bless", "1", "Desc", "Coins +{0}")]
    [InlineData("itemnotenoughtip", "302", "VTRADRewardType", "None")]
    [InlineData("events", "101", "Skills", "3011,3013,3022,3033,3031,3041,3012")]
    [InlineData("eventsgacha", "101", "Color", "gold")]
    [InlineData("eventslearn", "3", "Level", "99")]
    [InlineData("unlocksystem", "17", "UnlockCondition", "MainTaskId:15")]
    [InlineData("role", "10001", "UniqueSkillUnlockLv", "1")]
    [InlineData("role", "10001", "GetWay", "DragonGirl:101")]
    [InlineData("collection", "1", "MaxLv", "0")]
    [InlineData("shopsummonreward", "1011", "ItemSID", "1019")]
    [InlineData("task", "1001", "TaskID", "1a")]
    [InlineData("research", "4", "AttrValues", "2,4,6.5,8,10")]
    [InlineData("skill", "3011", "Desc", "Deals {0} damage {1} times.")]
    [InlineData("relic", "5011", "BTName", "Missing")]
    [InlineData("relicsummon", "2", "Pool", "5011")]
    [InlineData("research", "4", "ParentIds", "1")]
    [InlineData("task", "2", "TaskReward", "5011")]
    [InlineData("task", "2", "TaskTarget", "MiningCount")]
    [InlineData("task", "6", "RewardCount", "500")]
    [InlineData("shopiap", "101", "IAPID", "com.mirelune.starter_pack")]
    [InlineData("shopiap", "101", "Content", "10004:1,2:1500")]
    [InlineData("shopiap", "304", "Content", "10006:1,2:5000")]
    [InlineData("shopiap", "301", "Content", "401:1,2:1000")]
    [InlineData("shopiap", "303", "CycleCount", "2")]
    [InlineData("unlocksystem", "3", "UnlockCondition", "MainTaskID:6")]
    [InlineData("unlocksystem", "2", "UnlockCondition", "MainTaskId:6;DoubleShotsProp:501")]
    [InlineData("unlocksystem", "3", "Desc", "Clear {0}")]
    [InlineData("itemnotenoughtip", "301", "ItemTipTypeStr", "Dungeon,Wait")]
    [InlineData("mineorerand", "2", "Deep", "60:200")]
    [InlineData("eventspasslevel", "3", "LevelID", "220101032")]
    [InlineData("language", "Day {0}", "TH", "")]
    [InlineData("language", "Day {0}", "DE", "Tag {1}")]
    [InlineData("language", "Day {0}", "FR", "<b>Jour {0}")]
    public void A_mistake_is_named_by_table_row_and_column(
        string table, string row, string column, string cell, string? flagged = null)
    {
        var findings = ContentCheck.Run((name, text) => name == table ? WithCell(text, row, column, cell) : text);

        var places = findings.Select(finding => (finding.Table, finding.Row, finding.Column));
        // Further findings are allowed, since one wrong cell may break more than one rule.
        Assert.Contains((table, row, flagged ?? column), places);
    }

    /// <summary>
    /// Items are counted from 1, so the zero in 5,7,0,12,15 is item 3. The message must quote the
    /// number as the cell writes it: 0.0 and 0e3 are both zero, but neither may be shown as 0.
    /// </summary>
    [Theory]
    [InlineData("research", "1", "OreCosts", "0,15,20,25,30", "has 0 as item 1 of 0,15,20,25,30, but each item must be above 0")]
    [InlineData("research", "2", "TimeCosts", "5,7,0,12,15", "has 0 as item 3 of 5,7,0,12,15, but each item must be above 0")]
    [InlineData("research", "3", "AttrValues", "0.04,0.08,0.12,0.16,0.0", "has 0.0 as item 5 of 0.04,0.08,0.12,0.16,0.0, but")]
    [InlineData("traitrank", "3", "Guarantee", "0,10", "has 0 as item 1 of 0,10, but each item must be above 0")]
    [InlineData("shopiap", "101", "Content", "2:1500,7002:0e3,7011:2", "gives 0e3 of 7002, but an amount must be above 0")]
    [InlineData("enemydata", "20101", "Speed", "0.0", "is 0.0, but must be above 0")]
    public void A_number_out_of_its_range_is_named_down_to_the_item_of_its_list(
        string table, string row, string column, string cell, string problem)
    {
        var findings = ContentCheck.Run((name, text) => name == table ? WithCell(text, row, column, cell) : text);

        // Exactly one finding may name this place, so a zero must not be reported a second time by
        // another rule.
        var named = Assert.Single(findings, finding => (finding.Table, finding.Row, finding.Column) == (table, row, column));
        Assert.StartsWith(problem, named.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_mistake_across_tables_is_named_by_table_and_column()
    {
        // Plants all the mistakes in one run; each is looked for by its own place below. For sign,
        // the text from the first line break on is kept, which empties the first line but leaves
        // the column names on the second, where they are expected.
        var findings = ContentCheck.Run((name, text) => name switch
        {
            "baseplayerdatacost" => WithCell(text, "1000", "Level", "999"),
            "sign" => text[text.IndexOf('\n')..],
            "unlocksystem" => WithCell(
                WithCell(text, "31", "UnlockCondition", "MainTaskId:56"), "10", "UnlockCondition", "MainTaskId:12"),
            "weapon" => WithCell(text, "1012", "Rank", "2"),
            "task" => WithCell(text, "2001", "TaskReward", "104"),
            "eventspass" => WithCell(text, "10101", "Reward", "104:5"),
            "skilleffect" => WithCell(text, "3011001", "PrefabName", "20101"),
            _ => text,
        });

        // A finding about a table as a whole has an empty row, which sets it apart from those
        // about a single row.
        var places = findings.Where(finding => finding.Row == "").Select(finding => (finding.Table, finding.Column)).ToList();
        Assert.Contains(("baseplayerdatacost", "Key"), places);
        Assert.Contains(("sign", "Notes"), places);
        Assert.Contains(("weapon", "Rank"), places);
        // This finding and the next are in tables that no edit above touches: a wrong cell in one
        // table can surface as a fault in another. PrefabName 20101, set in skilleffect, comes
        // back as row 20101 of templates.
        Assert.Contains(findings, finding => (finding.Table, finding.Row, finding.Column) == ("events", "101", "Index"));
        Assert.Contains(findings, finding => (finding.Table, finding.Row, finding.Column) == ("templates", "20101", "name"));
        // Both unlock mistakes share a table and a column, so only the start of the problem tells
        // them apart.
        var unlocks = findings.Where(finding => finding is { Table: "unlocksystem", Column: "UnlockCondition" });
        Assert.Contains(unlocks, finding => finding.Problem.StartsWith("DungeonVillage 0 must open"));
        Assert.Contains(unlocks, finding => finding.Problem.StartsWith("SkillPos 1 must open"));
    }

    [Fact]
    public void A_key_without_a_row_is_found_wherever_it_comes_from()
    {
        // A toast, a caption, a switch arm, an array, an enumeration, a spaced one, a column, one behind an
        // override, a list cell.
        string[] keys =
        [
            "AD not ready", "Settings", "Watch an ad and get bless", "What are you expecting?", "Vibrate", "Ooze Horde",
            "Lantern Trail", "Keen Eye", "Spirit",
        ];

        // Drops each line whose first cell is one of the keys and leaves the other lines and
        // tables untouched.
        var findings = ContentCheck.Run((name, text) =>
            name == "language" ? string.Join('\n', text.Split('\n').Where(line => !keys.Contains(line.Split('\t')[0]))) : text);

        // Both sides are sorted, so the order of discovery does not matter. The lists must match
        // exactly: each key is reported once, however many places use it, and nothing else is
        // reported.
        Assert.Equal(keys.Order(), findings.Select(finding => finding.Row).Order());
    }

    private static string WithCell(string text, string row, string column, string cell)
    {
        var lines = text.Split('\n').Select(line => line.Split('\t')).ToList();
        // Column names stand on the second line and row keys in the first cell. Single throws if
        // the key is missing or repeated, and an unknown column gives index -1, which throws too.
        // A test whose row or column has left the content therefore fails here instead of checking
        // an unchanged table.
        lines.Single(cells => cells[0] == row)[Array.IndexOf(lines[1], column)] = cell;
        return string.Join('\n', lines.Select(cells => string.Join('\t', cells)));
    }
}
