/*
 * Holds one row of integers, which ReadColumns fills from the columns named like the properties;
 * the private setters keep other classes from changing them.
 */
namespace Vantor;

/// <summary>An amount of an item in a box.</summary>
public sealed class RefBoxReward : RefRecord<int, RefBoxReward>
{
    public int Index { get; private set; }
    public int FixValue { get; private set; }
    public int ItemRewardID { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        FixValue = GetInt(nameof(FixValue));
        ItemRewardID = GetInt(nameof(ItemRewardID));
    }
}
