namespace Vantor_Fight;

/// <summary>One difficulty of one dungeon: its enemies' multipliers and its rewards by item or box id.</summary>
public sealed record DungeonData(double ATKPower, double HPPower, IReadOnlyDictionary<int, double> rewardDic)
{
    /// <summary>What a dungeon that pays in one currency pays; 0 when its reward cell is empty.</summary>
    public double FirstAmount => rewardDic.Values.FirstOrDefault();
}
