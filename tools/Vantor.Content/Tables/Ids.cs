namespace Vantor.Content.Tables;

/// <summary>The ids that generated tables refer to; docs/content.md has the whole plan.</summary>
public static class Ids
{
    public const int Coin = 1;
    public const int Diamond = 2;
    public const int ExpCrystal = 3;
    public const int PromotionCrystal = 4;
    public const int RelicCoin = 5;
    public const int TraitCoin = 8;
    public const int EmberOrb = 10;
    public const int EventTicket = 102;
    public const int EventCrystal = 103;
    public const int LearningPoint = 104;
    public const int Pickaxe = 301;

    public const int BossStage = 5;

    /// <summary>The races that the game draws and names, by their number; an enemy's id holds its race's number.</summary>
    public static IReadOnlyList<string> Races { get; } = ["Deer", "Harpy", "MothGirl", "Centaur", "WolfGirl", "Goat", "Lamia"];

    /// <summary>Splits a campaign level, counted from 1, into its difficulty, chapter and place in the chapter.</summary>
    public static (int Difficulty, int Chapter, int Place) Locate(int level) =>
        ((level - 1) / 100 + 1, (level - 1) / 10 % 10 + 1, (level - 1) % 10 + 1);

    public static int Stage(int level, int stage)
    {
        var (difficulty, chapter, place) = Locate(level);
        return 220_000_000 + difficulty * 100_000 + chapter * 1000 + place * 10 + stage;
    }

    public static int DungeonStage(int mode, int band, int stage) => 230_000_000 + mode * 100_000 + band * 10 + stage;

    public static int Enemy(int race, int icon) => 20_000 + race * 100 + icon;

    public static int Relic(int kind, int number) => 5000 + kind * 10 + number;
}
