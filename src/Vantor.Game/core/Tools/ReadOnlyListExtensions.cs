namespace Vantor;

/// <summary>What the records' read-only lists lack.</summary>
public static class ReadOnlyListExtensions
{
    /// <summary>The position of an item, or -1.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> list, T item)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], item))
            {
                return i;
            }
        }

        return -1;
    }
}
