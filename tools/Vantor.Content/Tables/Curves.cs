namespace Vantor.Content.Tables;

/// <summary>
/// The game's pace. Most curves run over the campaign level, 1 to 300. A keen player who never pays reaches about
/// level 45 on the first day, 90 on the third, 150 on the tenth and 255 after a month; "playtest play" measures it.
/// </summary>
public static class Curves
{
    /// <summary>
    /// The HP of an ordinary enemy by campaign level; a boss has about 7 times as much. The steep rise to level 14 brings
    /// the first loss, just before the partners come to help. Late levels must grow by less than a player does in a day.
    /// </summary>
    public static readonly Curve EnemyHp = new(
        (1, 20), (3, 100), (5, 550), (7, 2e3), (14, 2e5), (18, 4.5e5), (25, 2.5e6), (44, 6e7), (56, 7e8),
        (66, 5e9), (82, 2e11), (105, 2e13), (152, 8e16), (185, 5e18), (213, 1.2e20), (236, 8e20), (256, 2.3e21), (300, 3e22));

    /// <summary>The damage of an ordinary enemy's hit by campaign level.</summary>
    public static readonly Curve EnemyAttack = new(
        (1, 3), (3, 9), (5, 35), (14, 600), (27, 2.2e3), (44, 1e4), (66, 6e4),
        (82, 3.5e5), (125, 2e7), (152, 1e8), (213, 2e9), (256, 7e9), (300, 2e10));

    /// <summary>The coins for one enemy by campaign level. Offline and Gold Rush earnings are multiples of it.</summary>
    public static readonly Curve KillCoins =
        new((1, 10), (5, 45), (14, 200), (44, 4e3), (66, 2e4), (105, 3e6), (152, 1e9), (213, 2e11), (256, 4e12), (300, 1e14));

    /// <summary>The price of ATK by its level. From level 1000 on the game itself adds 0.5 % a level, and so does this.</summary>
    public static readonly Curve StatPrice =
        new((1, 10), (10, 30), (50, 300), (100, 1500), (300, 6e4), (700, 8e6), (1000, 1e8), (1001, 1.005e8));

    /// <summary>The campaign level whose enemies match a dungeon difficulty.</summary>
    public static readonly Curve DungeonLevel = new((1, 18), (4, 32), (10, 66), (25, 120), (50, 182), (100, 300));

    /// <summary>The relic coins of a Ruins Adventure run by difficulty.</summary>
    public static readonly Curve RuinsCoins = new((1, 100), (10, 200), (40, 500), (100, 1200));

    /// <summary>The price of the n-th relic. The guide needs the first to cost no more than the first run pays.</summary>
    public static readonly Curve RelicPrice = new((1, 100), (7, 300), (21, 1500));

    /// <summary>The price of a relic's next level.</summary>
    public static readonly Curve RelicLevelPrice = new((1, 50), (5, 200), (20, 2000));

    /// <summary>The ATK and HP that owning one relic adds, as a fraction, by its level.</summary>
    public static readonly Curve RelicBonus = new((1, 0.05), (5, 0.17), (10, 0.35), (20, 1));

    /// <summary>The campaign level that the main task chain has come to, by task. It sets the goals below.</summary>
    public static readonly Curve QuestLevel = new((67, 70), (168, 145), (288, 225), (426, 298));

    public static readonly Curve QuestStatLevel = new((70, 450), (110, 1000), (190, 2500), (300, 4400));
    public static readonly Curve QuestDungeon = new((70, 5), (110, 14), (190, 42), (300, 85));
    public static readonly Curve QuestHeroLevels = new((70, 70), (110, 150), (190, 330), (300, 450));
    public static readonly Curve QuestResearch = new((70, 10), (110, 28), (190, 66), (300, 120));

    /// <summary>The campaign level that an event level replays. No two may round to the same.</summary>
    public static readonly Curve EventLevel = new((1, 1), (2, 2), (4, 5), (8, 16), (14, 34), (20, 46));

    /// <summary>The stat level that the events chain asks for, by event level.</summary>
    public static readonly Curve EventStatLevel = new((1, 3), (5, 15), (10, 50), (20, 180));
}
