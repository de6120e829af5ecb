/*
 * Spoils a copy of the content and checks where the resulting message sends the author. Each entry
 * of Mistakes pairs an edit with the start of the message it must cause; the theory fetches the
 * entry by name, applies the edit to a new ContentCopy and hands the copy to Findings. Findings
 * generates the tables and returns a refusal alone if there is one, or else bakes the copy and
 * returns what ContentCheck reports. The other tests cover harmless differences in file format, a
 * recipe left half done, and the generator's list of races.
 */
using Vantor.Content.Tables;
using Vantor.Playtest.Checks;

namespace Vantor.Tests.Data;

/// <summary>
/// Each mistake that an author may make by the content guide, made alone on a copy of the shipped content: generating the
/// tables or checking them names the file that the author edits, its row and, for a cell, its column.
/// </summary>
public sealed class AuthorMistakeTests
{
    /// <summary>
    /// The path as the ContentCopy methods take it, without an extension; the messages about this
    /// table write it with .txt.
    /// </summary>
    private const string Enemies = "refdata/Level/enemydata";

    private static readonly Dictionary<string, (Action<ContentCopy> Make, string Named)> Mistakes = new()
    {
        ["an empty cell"] = (
            content => content.SetCell(Enemies, "20101", "HP", ""), "refdata/Level/enemydata.txt, row 20101, column HP:"),
        ["a row without its last cell"] = (
            content => content.EditRow(Enemies, "20101", row => row[..row.LastIndexOf('\t')]),
            "refdata/Level/enemydata.txt, row 20101, column Speed: the row has 4 cells"),
        ["a row with a cell too many"] = (
            content => content.EditRow(Enemies, "20101", row => row + "\t1"),
            "refdata/Level/enemydata.txt, row 20101, column Speed: the row has 6 cells"),
        ["a text that lost a cell in the middle"] = (
            content => content.EditRow("refdata/language", "Day {0}", row => string.Join('\t', row.Split('\t').Where((_, at) => at != 3))),
            "refdata/language.txt, row Day {0}, column ZH_TW: the row has 14 cells"),
        ["an enemy that no stage fields"] = (
            content =>
            {
                // The picture comes with the row so that the missing stage is the only mistake.
                // Its number follows the end of the id: deer_99 for 20199, as deer_6 goes with
                // 20106 below.
                content.Draw("Enemy/Deer/deer_99_idle");
                content.AddRow(Enemies, "20199\tNormal\t1\t1\t0.7", after: "20105");
            },
            "refdata/Level/enemydata.txt, row 20199, column Index: no stage fields"),
        ["a figure without its pivot"] = (
            content => content.Draw("Enemy/Deer/deer_1_idle", ContentCopy.Drawing(256, stands: false)),
            "art/Enemy/Deer/deer_1_idle.svg, attribute data-pivot:"),
        ["a hero without its field figure"] = (
            content => content.Erase("Role/10002"), "refdata/Player/role.txt, row 10002, column Index: there is no sprite Role/10002"),
        ["a portrait of an icon's size"] = (
            content => content.Draw("Items/Role/10002", ContentCopy.Drawing(128, stands: false)),
            "art/Items/Role/10002.svg, attribute viewBox: is 128 by 128"),
        ["a skill icon of a portrait's size"] = (
            content => content.Draw("Items/RoleUniqueSkill/6002", ContentCopy.Drawing(256, stands: false)),
            "art/Items/RoleUniqueSkill/6002.svg, attribute viewBox: is 256 by 256"),
        ["a gallery entry without its way"] = (
            content => content.SetCell("refdata/favorability", "20101", "FavorabilityWay", ""),
            "refdata/favorability.txt, row 20101, column FavorabilityWay:"),
        ["a gallery entry without its scale"] = (
            content => content.SetCell("refdata/favorability", "20101", "UIScale", ""),
            "refdata/favorability.txt, row 20101, column UIScale: is empty"),
        ["a hero's passives apart by commas"] = (
            content => content.SetCell("refdata/Player/role", "10002", "PassiveSkill", "100021,100022"),
            "refdata/Player/role.txt, row 10002, column PassiveSkill:"),
        ["a hero's unique skill that has no row"] = (
            content => content.SetCell("refdata/Player/role", "10002", "UniqueSkill", "6099"),
            "refdata/Player/role.txt, row 10002, column UniqueSkill:"),
        ["a box without its name"] = (
            content => content.SetCell("refdata/Box/box", "7001", "Name", ""), "refdata/Box/box.txt, row 7001, column Name:"),
        ["an item without its rank"] = (
            content => content.SetCell("refdata/item", "7001", "Quality", ""), "refdata/item.txt, row 7001, column Quality: is empty"),
        ["a unique skill whose look hits otherwise"] = (
            content => content.SetCell("rosters/uniqueskills", "6002", "DamageTimes", "4"),
            "rosters/uniqueskills.txt, row 6002, column DamageTimes:"),
        ["a stage's enemy without its row"] = (
            content => content.SetCell("rosters/races", "Deer", "Ordinary", "20101,20102,20109"),
            "rosters/races.txt, row Deer, column Ordinary: enemydata has no row 20109"),
        ["a difficulty without its title"] = (
            content => content.RemoveRow("refdata/Level/fightleveltitle", "3"),
            "refdata/Level/fightleveltitle.txt, column Difficulty: has no row for Mission difficulty 3, which 500 stages"),
        ["a race that the game does not know"] = (
            content => content.AddRow("rosters/races", "Dragon\t20101\t20104"),
            "rosters/races, row Dragon: the game has no such race; it has Deer, Harpy"),
        ["an enemy's negative HP"] = (
            content => content.SetCell(Enemies, "20101", "HP", "-1.25"),
            "refdata/Level/enemydata.txt, row 20101, column HP: is -1.25, but must be above 0"),
        ["an enemy that never attacks"] = (
            content => content.SetCell(Enemies, "20101", "Speed", "0"),
            "refdata/Level/enemydata.txt, row 20101, column Speed: is 0, but must be above 0"),
        ["a negative price"] = (
            content => content.SetCell("refdata/Shop/shopiap", "101", "Price", "-4.99"),
            "refdata/Shop/shopiap.txt, row 101, column Price: is -4.99, but must be above 0"),
        ["a product that gives none of a thing"] = (
            content => content.EditCell(new("refdata/Shop/shopiap", "101", "Content"), items => items.Replace("2:1500", "2:0")),
            "refdata/Shop/shopiap.txt, row 101, column Content: gives 0 of 2, but an amount must be above 0"),
        ["a negative mastery cost"] = (
            content => content.SetCell("refdata/Player/mastery", "101", "Cost", "-1"),
            "refdata/Player/mastery.txt, row 101, column Cost: is -1, but must be above 0"),
        ["a box of negative minutes"] = (
            content => content.SetCell("refdata/Box/box", "7001", "HookValue", "-30"),
            "refdata/Box/box.txt, row 7001, column HookValue: is -30, but must not be below 0"),
        ["a negative number in a unique skill's roster"] = (
            content => content.SetCell("rosters/uniqueskills", "6002", "Damage", "-1.8"),
            "rosters/uniqueskills, row 6002, column Damage: \"-1.8\" is below 0"),
        ["a dungeon's negative time limit"] = (
            content => content.SetCell("rosters/dungeons", "2", "Seconds", "-30"),
            "rosters/dungeons, row 2, column Seconds: \"-30\" is below 0"),
        ["an id listed twice"] = (
            content => content.EditRow(Enemies, "20103", row => $"{row}\n{row}"),
            "refdata/Level/enemydata.txt, column Index: row 20103 is listed twice (lines 11 and 12)"),
        ["a text listed twice"] = (
            content => content.EditRow("refdata/language", "Day {0}", row => $"{row}\n{row}"),
            "refdata/language.txt, column Key: row Day {0} is listed twice (lines 146 and 147)"),
        ["a header without one of its columns"] = (
            content => content.EditHeader(Enemies, header => header.Replace("\tSpeed", "")),
            "refdata/Level/enemydata.txt, column Speed: the header has no column Speed"),
        ["a column name mistyped"] = (
            content => content.EditHeader(Enemies, header => header.Replace("\tSpeed", "\tSped")),
            "refdata/Level/enemydata.txt, column Speed: the header has no column Speed, so every row reads it as empty; it has Sped"),
        ["a drawing with a tag left open"] = (
            content => content.Draw("Enemy/Deer/deer_1_idle", ContentCopy.Drawing(256, stands: true).Replace("</svg>", "")),
            "art/Enemy/Deer/deer_1_idle.svg, line 3:"),
        ["a hero's item without its description"] = (
            content => content.SetCell("refdata/item", "10002", "Desc", ""),
            "refdata/item.txt, row 10002, column Desc: is empty"),
        ["a unique skill without its description"] = (
            content => content.SetCell("refdata/Player/roleuniqueskill", "6002", "Desc", ""),
            "refdata/Player/roleuniqueskill.txt, row 6002, column Desc: is empty"),
    };

    /// <summary>
    /// Hands only the keys to the test runner, as plain strings. The edits are delegates, which the
    /// theory looks up again by key.
    /// </summary>
    public static TheoryData<string> Names => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_mistake_is_named_where_the_author_mends_it_and_once(string name)
    {
        var (make, named) = Mistakes[name];
        using var content = ContentCopy.Make();
        make(content);

        var found = Findings(content);

        // Two messages for the same place fail just as none does. Findings that begin otherwise do
        // not fail the test, but they are printed with the rest when it fails.
        Assert.True(found.Count(finding => finding.StartsWith(named, StringComparison.Ordinal)) == 1, string.Join('\n', found));
    }

    [Fact]
    public void Windows_line_endings_a_byte_order_mark_and_trailing_blanks_are_no_mistake()
    {
        // Rewrites two plain tables, the language table and a roster, so that both the generator
        // and the check meet the altered format.
        using var content = ContentCopy.Make();
        foreach (var table in new[] { Enemies, "refdata/Player/mastery", "refdata/language", "rosters/races" })
        {
            // The blank goes on header lines too, so the name of the last column must still be
            // recognised with a space behind it. Empty lines stay empty. ReadAllLines has the
            // whole file in memory before the same path is written below.
            var lines = File.ReadAllLines(content.Table(table)).Select(line => line.Length == 0 ? line : line + " ");
            // WriteAllText adds no byte order mark by default, so the mark is put at the head of
            // the text itself.
            File.WriteAllText(content.Table(table), "\uFEFF" + string.Join("\r\n", lines) + "\r\n");
        }

        Assert.Empty(Findings(content));
    }

    [Fact]
    public void The_enemy_recipe_without_generating_asks_for_generating()
    {
        using var content = ContentCopy.Make();
        // These four edits are the whole recipe for a new enemy: its picture, its row, its gallery
        // entry and its place in the roster of its race. Only generating the tables is left out.
        content.Draw("Enemy/Deer/deer_6_idle");
        content.AddRow(Enemies, "20106\tNormal\t1\t1\t0.7", after: "20105");
        content.AddRow("refdata/favorability", "20106\t6\tDeer\tDefeat\t5\t1", after: "20105");
        content.EditCell(new("rosters/races", "Deer", "Ordinary"), enemies => $"{enemies},20106");
        // Baking without generating leaves fightlevel as it was before 20106 joined the roster.
        content.Bake();

        // Calls the check directly, because Findings would generate the tables and so remove the
        // very state under test.
        var found = ContentCheck.Run(content: content.Folder).Select(finding => finding.ToString()).ToList();

        Assert.Contains("refdata/Level/fightlevel.txt: is out of date: generate the tables (./run content tables)", found);
        // Since fightlevel is stale, no stage fields the new enemy yet. The one message about its
        // row must say that the roster does list it, so the author is not sent to add it again.
        var unfielded = Assert.Single(found, finding => finding.StartsWith("refdata/Level/enemydata.txt, row 20106,"));
        Assert.Contains("rosters/races.txt lists it", unfielded);
    }

    /// <summary>
    /// GetValues returns the races sorted by number and the comparison heeds order, so Ids.Races
    /// must list the same names in the same sequence, without Other. A race added to the
    /// enumeration fails here until the generator's list has it too.
    /// </summary>
    [Fact]
    public void The_generator_knows_the_races_of_the_game_by_their_numbers() =>
        Assert.Equal(Enum.GetValues<RaceType>().Where(race => race != RaceType.Other).Select(race => $"{race}"), Ids.Races);

    /// <summary>What generating the tables refuses, or else what the check finds once they are generated and baked.</summary>
    private static List<string> Findings(ContentCopy content)
    {
        // Only InvalidDataException counts as a refusal. Any other exception leaves the method and
        // fails the test, so a crash cannot pass for a named mistake.
        try
        {
            TablesCommand.Generate(content.Folder, write: true);
        }
        catch (InvalidDataException refusal)
        {
            // Nothing is baked or checked after a refusal, so its message is the only finding.
            return [refusal.Message];
        }

        // Baking must follow generating, so that the check reads the tables just written and not
        // stale ones.
        content.Bake();
        return [.. ContentCheck.Run(content: content.Folder).Select(finding => finding.ToString())];
    }
}
