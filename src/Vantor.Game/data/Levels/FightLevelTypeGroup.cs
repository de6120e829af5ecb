/*
 * Collects the stages of one fight mode in two views that AddLevel fills together: a flat list,
 * and groups by difficulty that sort the stages further by high and low level.
 */
namespace Vantor_Fight;

/// <summary>All stages of one fight mode, in play order and by difficulty.</summary>
public sealed class FightLevelTypeGroup(FightType type)
{
    private readonly List<RefFightLevel> stages = [];
    private readonly Dictionary<int, FightLevelDifficultGroup> difficulties = [];

    public FightType FightType => type;
    public IReadOnlyList<RefFightLevel> totalList => stages;
    public IReadOnlyDictionary<int, FightLevelDifficultGroup> difficultDic => difficulties;

    /// <summary>
    /// Gives null for a difficulty that no added stage has.
    /// </summary>
    public FightLevelDifficultGroup? GetDifficultGroup(int difficult) => difficulties.GetValueOrDefault(difficult);

    public void AddLevel(RefFightLevel stage)
    {
        // The list keeps the order of the calls, so stages must be added in play order.
        stages.Add(stage);
        if (!difficulties.TryGetValue(stage.Difficulty, out var group))
        {
            difficulties[stage.Difficulty] = group = new FightLevelDifficultGroup(stage.Difficulty);
        }

        group.AddLevel(stage);
    }
}
