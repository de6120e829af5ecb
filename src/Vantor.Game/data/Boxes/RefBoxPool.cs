/*
 * Holds one row of a box pool, with its reward and weight as integers that ReadColumns takes from
 * the columns of the same names.
 */
namespace Vantor;

/// <summary>A weighted entry of a random box.</summary>
public sealed class RefBoxPool : RefRecord<int, RefBoxPool>
{
    public int Index { get; private set; }
    public int Reward { get; private set; }
    public int Weight { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Reward = GetInt(nameof(Reward));
        Weight = GetInt(nameof(Weight));
    }
}
