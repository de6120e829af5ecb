namespace Vantor.Desktop;

/// <summary>Hands out rectangles of a region, each as low as it can lie on those before it.</summary>
internal sealed class SkylinePacker(int width, int height)
{
    private const int ColumnWidth = 8;

    private readonly int[] heights = new int[width / ColumnWidth];

    public int Height => height;

    public bool TryPlace(int wide, int high, out int x, out int y)
    {
        (x, y) = Lowest(wide);
        if (y > height - high)
        {
            return false;
        }

        Raise(x, wide, y + high);
        return true;
    }

    /// <summary>Where a rectangle of the width would lie lowest, whatever its height; below the region if it is wider.</summary>
    public (int X, int Y) Lowest(int wide)
    {
        var columns = Columns(wide);
        var (best, lowest) = (0, int.MaxValue);
        for (var first = 0; first + columns <= heights.Length; first++)
        {
            var rest = 0;
            for (var i = first; i < first + columns && rest < lowest; i++)
            {
                rest = Math.Max(rest, heights[i]);
            }

            if (rest < lowest)
            {
                (best, lowest) = (first, rest);
            }
        }

        return (best * ColumnWidth, lowest);
    }

    /// <summary>Whether nothing lies yet in the columns from <paramref name="x"/> across the width.</summary>
    public bool IsClear(int x, int wide) => !heights.AsSpan(x / ColumnWidth, Columns(wide)).ContainsAnyExcept(0);

    /// <summary>Takes the columns from <paramref name="x"/> across the width down to <paramref name="bottom"/>.</summary>
    public void Raise(int x, int wide, int bottom) => heights.AsSpan(x / ColumnWidth, Columns(wide)).Fill(bottom);

    public void Clear() => Array.Clear(heights);

    private static int Columns(int wide) => (wide + ColumnWidth - 1) / ColumnWidth;
}
