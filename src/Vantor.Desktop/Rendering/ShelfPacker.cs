/*
 * Packs rectangles left to right on shelves stacked down a square, trying the shelves it has
 * before opening another; room comes back only all at once, through Clear.
 */
namespace Vantor.Desktop;

/// <summary>Hands out rectangles of a square, in shelves of like heights.</summary>
internal sealed class ShelfPacker(int size)
{
    private const int HeightStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        // A height of 30 has become 32 and takes the first shelf of 32 or 40 with width left, as
        // 1.3 times 32 is 41.6; taller shelves would waste room.
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.3f && shelf.Used + width <= size);
        if (index < 0 && top + height <= size)
        {
            index = shelves.Count;
            shelves.Add((top, height, 0));
            top += height;
        }

        if (index < 0)
        {
            (x, y) = (0, 0);
            return false;
        }

        (x, y) = (shelves[index].Used, shelves[index].Y);
        shelves[index] = shelves[index] with { Used = x + width };
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
    }
}
