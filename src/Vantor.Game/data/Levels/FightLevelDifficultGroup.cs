namespace Vantor_Fight;

/// <summary>The levels of one difficulty of a fight mode.</summary>
public sealed class FightLevelDifficultGroup(int difficulty)
{
    private readonly Dictionary<int, ListIndex<int, RefFightLevel>> levels = [];

    public int difficult => difficulty;

    /// <summary>The stages by high level, then by low level.</summary>
    public IReadOnlyDictionary<int, ListIndex<int, RefFightLevel>> stageDic => levels;

    public IReadOnlyList<RefFightLevel> GetStageList(int highLv, int lowLv) => levels.GetValueOrDefault(highLv)?[lowLv] ?? [];

    public void AddLevel(RefFightLevel stage)
    {
        if (!levels.TryGetValue(stage.HighLevel, out var byLowLevel))
        {
            levels[stage.HighLevel] = byLowLevel = new();
        }

        byLowLevel.Add(stage.LowLevel, stage);
    }
}
