namespace Vantor.Desktop;

/// <summary>Hands out rectangles of a square, each as low as it can lie on those before it.</summary>
internal sealed class SkylinePacker(int size)
{
    private const int ColumnWidth = 8;

    private readonly int[] heights = new int[size / ColumnWidth];

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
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

        (x, y) = (best * ColumnWidth, lowest);
        if (lowest > size - height)
        {
            return false;
        }

        heights.AsSpan(best, columns).Fill(lowest + height);
        return true;
    }

    public void Clear() => Array.Clear(heights);

    /// <summary>Leaves no room, until it is cleared.</summary>
    public void Fill() => Array.Fill(heights, size);
}
