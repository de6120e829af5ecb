namespace Vantor.Content.Tables;

/// <summary>What a task asks for and what it pays: some diamonds, unless <see cref="Pays"/> says otherwise.</summary>
public sealed record Quest(string Desc, string Target, object Param, int Count)
{
    public int Item { get; private init; } = Ids.Diamond;
    public int Amount { get; private init; } = 100;
    public bool NeedsAd { get; init; }

    public static Quest Stat(string stat, int level) => new("Upgrade {0}", "PlayerData", stat, level);

    public static Quest Defeat(int enemies) => new("Defeat enemies", "KillEnemy", 0, enemies);

    public static Quest Clear(int level) => new("Clear {0}", "Chapter", Ids.Stage(level, Ids.BossStage), 1);

    public static Quest Dungeon(string mode, int difficulty) => new("Clear {0}", mode, difficulty, 1);

    /// <summary>Pulls on banner 1 (gear), 2 (skills) or 3 (partners), or on any for 0.</summary>
    public static Quest Summon(int pulls, int banner = 0) =>
        new(banner == 0 ? "Summon anything" : "Summon:", "Summon", banner, pulls);

    public static Quest Dig(int blocks) => new("Dig in the mine", "MiningCount", 0, blocks);

    public static Quest Research(int levels) => new("Finish research", "Research", 0, levels);

    public static Quest HeroLevels(int levels) => new("Level up heroes", "Role_Lv", 0, levels);

    public static Quest Bless(int times) => new("Receive a blessing", "Bless", 0, times);

    public Quest Pays(int item, int amount) => this with { Item = item, Amount = amount };
}
