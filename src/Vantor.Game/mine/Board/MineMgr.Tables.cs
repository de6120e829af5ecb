namespace Vantor;

// The two kinds of cell that the tables of generation share.
public sealed partial class MineMgr
{
    /// <summary>Reads "first:last". Anything else is a range that holds no depth.</summary>
    public static void CheckRefDeep(string deep, out int startDeep, out int endDeep) => (startDeep, endDeep) =
        deep.Split(':') is [var start, var end, ..] ? (TableCell.Int(start), TableCell.Int(end)) : (0, 0);

    /// <summary>Reads "id:weight;id:weight", skipping malformed pieces. A repeated id throws, which drops its row.</summary>
    public static Dictionary<int, int> ChecRefkWeight(string weight, out int totalWeight)
    {
        Dictionary<int, int> weights = [];
        foreach (var (first, second) in TableCell.Pairs(weight, ';'))
        {
            if (TableCell.TryInt(first, out var id) && TableCell.TryInt(second, out var share))
            {
                weights.Add(id, share);
            }
        }

        totalWeight = weights.Values.Sum();
        return weights;
    }
}
