/*
 * Produces four independent tables: stat prices, relic levels, relic summons and number suffixes.
 * The numbers come from Curves, and the methods here choose which points of a curve to read, round
 * them and lay them out. They share only the list of relic kinds, whose order fixes the row ids
 * and the summon pools.
 */
namespace Vantor.Content.Tables;

/// <summary>The prices of stat levels and relics, and the suffixes that keep such numbers short.</summary>
public static class UpgradeTables
{
    private const int PricedLevels = 1000;
    private const int HighestStatLevel = 99_999;
    /// <summary>
    /// SkillTables has its own count of relic levels for the effect rows, so change both together.
    /// </summary>
    private const int RelicLevels = 20;
    private const int RelicsPerKind = 3;

    // Enough for every finite double, and one more because the last row is never shown.
    private const int UnitCount = 103;

    /// <summary>
    /// The order carries meaning: a kind's position, counted from 1, is part of its row ids and the
    /// number given to Ids.Relic.
    /// </summary>
    private static readonly string[] RelicKinds = ["Tool", "Bomb", "Physics", "Food", "Toy", "Protect", "Adventure"];
    private static readonly string[] NamedUnits = ["K", "M", "B", "T"];

    /// <summary>Level n of each priced stat costs what level Start + Pace × n of ATK does.</summary>
    private static readonly (string Stat, int Start, int Pace)[] PriceOffsets =
    [
        ("ATK", 0, 1), ("HP", 0, 1), ("ASPD", 0, 4), ("Crit", 10, 2), ("CritDmg", 20, 4),
        ("DoubleShot", 800, 4), ("TripleShot", 2800, 4),
    ];

    public static IEnumerable<Table> Build() => [StatPrices(), RelicLevelRows(), RelicSummons(), Units()];

    private static Table StatPrices()
    {
        var table = new Table(
            "Player/baseplayerdatacost",
            "The last row covers every higher level. Recovery costs what HP does.",
            $"Index Level {string.Join(' ', PriceOffsets.Select(price => price.Stat))}");
        // Runs one row past the priced levels. That row 1001 is labelled 99999 and carries the
        // prices of level 1001.
        for (var level = 1; level <= PricedLevels + 1; level++)
        {
            // Crit at level 50 costs what ATK does at 10 + 2 × 50 = 110. The curve must reach 2800
            // + 4 × 1001 = 6804 for TripleShot's last row.
            var prices = PriceOffsets.Select(price => (object)Math.Round(Curves.StatPrice[price.Start + price.Pace * level]));
            table.Add([level, level > PricedLevels ? HighestStatLevel : level, .. prices]);
        }

        return table;
    }

    private static Table RelicLevelRows()
    {
        var table = new Table("Player/reliclv", "Cost buys the next level.", "Index RelicType Lv OwnATK OwnHP Cost");
        foreach (var (position, kind) in RelicKinds.Index())
        {
            for (var level = 1; level <= RelicLevels; level++)
            {
                var bonus = Math.Round(Curves.RelicBonus[level], 2);
                // Level 7 of Bomb, the second kind, gets id 207. The hundreds hold the kind, so
                // levels must stay below 100.
                table.Add((position + 1) * 100 + level, kind, level, bonus, bonus, Tens(Curves.RelicLevelPrice[level]));
            }
        }

        return table;
    }

    private static Table RelicSummons()
    {
        var table = new Table("Player/relicsummon", "The first summons fill one slot of each kind.", "Index Cost Pool Prob");
        // The number is the outer loop, so the first seven entries are number 1 of each kind. The
        // slice below depends on that order.
        var relics = Enumerable.Range(1, RelicsPerKind)
            .SelectMany(number => Enumerable.Range(1, RelicKinds.Length).Select(kind => Ids.Relic(kind, number)))
            .ToArray();
        for (var summon = 1; summon <= relics.Length; summon++)
        {
            // Summons 1 to 7 draw from those seven, the later ones from all 21. The weights are
            // all 1, so they favour no relic.
            var pool = summon <= RelicKinds.Length ? relics[..RelicKinds.Length] : relics;
            table.Add(summon, Tens(Curves.RelicPrice[summon]), string.Join(',', pool), string.Join(',', pool.Select(_ => 1)));
        }

        return table;
    }

    private static Table Units()
    {
        const int Letters = 26;
        var table = new Table("units", "Row 0 is thousands, row 1 millions, and so on.", "UnitsID Part");
        // Counts in two letters: 0 is "aa", 25 "az" and 26 "ba".
        var lettered = Enumerable.Range(0, UnitCount).Select(n => $"{(char)('a' + n / Letters)}{(char)('a' + n % Letters)}");
        // The four named units come first and Take cuts the total to 103, so row 4 is "aa" and the
        // last row, 102, is "du".
        foreach (var (id, suffix) in NamedUnits.Concat(lettered).Take(UnitCount).Index())
        {
            table.Add(id, suffix);
        }

        return table;
    }

    /// <summary>
    /// Halves go to the even side, as Math.Round does by default: 25 becomes 20 and 35 becomes 40.
    /// The price has to fit in an int.
    /// </summary>
    private static int Tens(double price) => (int)Math.Round(price / 10) * 10;
}
