namespace Vantor.Content.Tables;

/// <summary>
/// The game's pace. Most curves run over the campaign level, 1 to 300. A player who never pays should reach about
/// level 25 on the first day, 50 on the third, 110 on the tenth and 190 after a month.
/// </summary>
public static class Curves
{
    /// <summary>The HP of an ordinary enemy by campaign level. A boss has 7 to 9 times as much.</summary>
    public static readonly Curve EnemyHp =
        new((1, 20), (3, 90), (5, 500), (8, 5e3), (12, 6e4), (25, 1e7), (50, 5e9), (110, 5e12), (190, 6e15), (300, 5e21));

    /// <summary>The damage of an ordinary enemy's hit by campaign level.</summary>
    public static readonly Curve EnemyAttack =
        new((1, 3), (3, 9), (5, 40), (12, 350), (25, 8e3), (50, 2e5), (110, 5e6), (190, 1.6e8), (300, 1e11));

    /// <summary>The coins for one enemy by campaign level. Offline and Gold Rush earnings are multiples of it.</summary>
    public static readonly Curve KillCoins =
        new((1, 10), (5, 45), (10, 200), (25, 5e3), (50, 1.5e5), (110, 2.5e7), (190, 1e10), (300, 1e14));

    /// <summary>The price of ATK by its level. From level 1000 on the game itself adds 0.5 % a level, and so does this.</summary>
    public static readonly Curve StatPrice =
        new((1, 10), (10, 30), (50, 300), (100, 1500), (300, 6e4), (700, 8e6), (1000, 1e8), (1001, 1.005e8));

    /// <summary>The campaign level whose enemies match a dungeon difficulty.</summary>
    public static readonly Curve DungeonLevel = new((1, 5), (3, 12), (10, 35), (30, 100), (60, 185), (100, 300));

    /// <summary>The relic coins of a Ruins Adventure run by difficulty.</summary>
    public static readonly Curve RuinsCoins = new((1, 100), (10, 200), (40, 500), (100, 1200));

    /// <summary>The price of the n-th relic. The guide needs the first to cost no more than the first run pays.</summary>
    public static readonly Curve RelicPrice = new((1, 100), (7, 300), (21, 1500));

    /// <summary>The price of a relic's next level.</summary>
    public static readonly Curve RelicLevelPrice = new((1, 50), (5, 200), (20, 2000));

    /// <summary>The ATK and HP that owning one relic adds, as a fraction, by its level.</summary>
    public static readonly Curve RelicBonus = new((1, 0.05), (5, 0.17), (10, 0.35), (20, 1));

    /// <summary>The campaign level that the main task chain has come to, by task. It sets the goals below.</summary>
    public static readonly Curve QuestLevel = new((35, 21), (72, 42), (150, 110), (230, 190), (300, 298));

    public static readonly Curve QuestStatLevel = new((20, 110), (25, 170), (50, 450), (110, 1100), (190, 2200), (300, 4000));
    public static readonly Curve QuestDungeon = new((20, 2), (50, 5), (110, 18), (190, 45), (300, 90));
    public static readonly Curve QuestHeroLevels = new((20, 8), (50, 25), (110, 60), (190, 95), (300, 130));
    public static readonly Curve QuestResearch = new((20, 2), (50, 6), (110, 20), (190, 45), (300, 90));

    /// <summary>The stat level that the events chain asks for, by event level.</summary>
    public static readonly Curve EventStatLevel = new((1, 3), (5, 15), (10, 50), (20, 180));
}
