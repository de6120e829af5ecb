using System.Text.RegularExpressions;

namespace Vantor.Playtest.Checks;

/// <summary>
/// Moves a mistake in a generated table to the roster row that it comes from, and folds the rows of a generated table
/// that share one mistake into a single finding, so that the author hears of each thing to mend once, where it is mended.
/// </summary>
public static partial class Origins
{
    private const int LevelsPerGroup = 1000;

    /// <summary>Campaign stages are 22·DD·HH·LL·S, and dungeon stages 23·0T·00·BB·S with the dungeon's mode T.</summary>
    private const int StageKind = 10_000_000;

    private const int CampaignStage = 22;

    private const int ModeStages = 100_000;

    /// <summary>The columns of a skill effect or buff row that come from the unique skills' roster.</summary>
    private static readonly Dictionary<string, string> UniqueSkillColumns = new()
    {
        ["PrefabName"] = "PrefabName",
        ["Damage"] = "Damage",
        ["DamageTimes"] = "DamageTimes",
        ["TargetMax"] = "TargetMax",
        ["CoolDown"] = "CoolDown",
        ["Duration"] = "Duration",
        ["BuffType"] = "Buffs",
        ["TargetID"] = "Buffs",
        ["EffectValue"] = "Buffs",
        ["SkillBuff"] = "Buffs",
    };

    /// <param name="generated">The names of the tables that tools/Vantor.Content writes.</param>
    /// <param name="rosters">The folder of the rosters.</param>
    public static List<Finding> Trace(IEnumerable<Finding> findings, IReadOnlySet<string> generated, string rosters)
    {
        var uniqueSkills = Keys(rosters, "uniqueskills");
        var enemyLists = EnemyLists(rosters);
        List<Finding> traced = [];
        foreach (var group in findings.Select(finding => Trace(finding, generated, uniqueSkills, enemyLists))
            .GroupBy(finding => finding with { Row = generated.Contains(finding.Table) ? "" : finding.Row }))
        {
            var first = group.First();
            traced.Add(group.Count() == 1 || !generated.Contains(first.Table)
                ? first
                : first with { Problem = $"{first.Problem}, in {group.Count()} rows from {first.Row} to {group.Last().Row}" });
        }

        return [.. traced.Select(finding => generated.Contains(finding.Table)
            ? finding with { Problem = $"{finding.Problem} (a generated table: mend what tools/Vantor.Content builds it from)" }
            : finding)];
    }

    private static Finding Trace(
        Finding finding, IReadOnlySet<string> generated, HashSet<string> uniqueSkills, List<EnemyList> enemyLists)
    {
        // The enemy was listed after the tables were generated, or its race fights in no chapter.
        if (finding is { Table: "enemydata", Column: "Index" } && finding.Problem.StartsWith(StageRules.Unfielded, StringComparison.Ordinal)
            && enemyLists.FirstOrDefault(list => list.Ids.Contains(int.Parse(finding.Row))) is { } listing)
        {
            var chapters = listing.Roster == "rosters/races" ? ", and see that rosters/chapters.txt fields its race" : "";
            return finding with
            {
                Problem = $"{StageRules.Unfielded}, though {listing.Roster}.txt lists it in {listing.Column} of row {listing.Row}: "
                    + $"generate the tables{chapters}",
            };
        }

        if (!generated.Contains(finding.Table))
        {
            return finding;
        }

        if (finding.Table is "skilleffect" or "buff" && int.TryParse(finding.Row, out var index)
            && uniqueSkills.Contains($"{index / LevelsPerGroup}"))
        {
            return finding with
            {
                Table = "rosters/uniqueskills",
                Row = $"{index / LevelsPerGroup}",
                Column = UniqueSkillColumns.GetValueOrDefault(finding.Column, finding.Column),
            };
        }

        // A stage's enemies come from the list, of its race or its dungeon, that names the missing or misplaced one; a
        // cell that does not read was written into the generated table itself.
        if (finding is { Table: "fightlevel", Column: "UnitIDs" } && !finding.Problem.StartsWith('"')
            && int.TryParse(finding.Row, out var stage))
        {
            var named = Number().Matches(finding.Problem).Select(match => int.Parse(match.Value)).ToHashSet();
            var (roster, row) = stage / StageKind == CampaignStage
                ? ("rosters/races", null)
                : ("rosters/dungeons", $"{stage / ModeStages % 10}");
            var source = enemyLists.FirstOrDefault(list =>
                list.Roster == roster && (row is null || list.Row == row) && list.Ids.Any(named.Contains));
            if (source is not null)
            {
                return finding with { Table = source.Roster, Row = source.Row, Column = source.Column };
            }
        }

        return finding;
    }

    private static HashSet<string> Keys(string rosters, string name) =>
        [.. Rows(rosters, name).Select(cells => cells[0])];

    private static List<EnemyList> EnemyLists(string rosters)
    {
        List<EnemyList> lists = [];
        foreach (var (name, columns) in new[] { ("races", new[] { "Ordinary", "Bosses" }), ("dungeons", ["Bosses"]) })
        {
            var header = Rows(rosters, name, header: true).FirstOrDefault() ?? [];
            foreach (var cells in Rows(rosters, name))
            {
                foreach (var column in columns.Where(header.Contains))
                {
                    var cell = cells.ElementAtOrDefault(Array.IndexOf(header, column)) ?? "";
                    int[] ids = [.. Number().Matches(cell).Select(match => int.Parse(match.Value))];
                    lists.Add(new($"rosters/{name}", cells[0], column, ids));
                }
            }
        }

        return lists;
    }

    private static IEnumerable<string[]> Rows(string rosters, string name, bool header = false)
    {
        var file = Path.Combine(rosters, name + ".txt");
        return File.Exists(file)
            ? File.ReadLines(file).Skip(header ? 1 : 2).Take(header ? 1 : int.MaxValue).Where(line => line.Trim().Length > 0)
                .Select(line => line.Split('\t', StringSplitOptions.TrimEntries))
            : [];
    }

    /// <summary>A list of enemies in a roster's cell.</summary>
    private sealed record EnemyList(string Roster, string Row, string Column, int[] Ids);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
