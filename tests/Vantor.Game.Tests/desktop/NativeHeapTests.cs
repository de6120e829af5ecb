using System.Globalization;
using System.Runtime.InteropServices;
using Vantor.Desktop;

namespace Vantor.Tests.Desktop;

public sealed class NativeHeapTests
{
    /// <summary>
    /// Pieces below the size that the C library maps on their own, every other one freed: holes that no end of the heap
    /// reaches, as the paintings leave them among the pieces that the libraries keep.
    /// </summary>
    [Fact]
    public void The_pages_of_the_holes_that_freed_pieces_leave_go_back_to_the_system()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.CanTrim);
        if (!NativeHeap.CanTrim)
        {
            return;
        }

        const int Piece = 64 * 1024;
        var filling = Enumerable.Repeat((byte)1, Piece).ToArray();
        var pieces = Enumerable.Range(0, 1024).Select(_ => Marshal.AllocHGlobal(Piece)).ToArray();
        try
        {
            Array.ForEach(pieces, piece => Marshal.Copy(filling, 0, piece, Piece));
            var before = AnonymousMegabytes();
            for (var i = 0; i < pieces.Length; i += 2)
            {
                Marshal.FreeHGlobal(pieces[i]);
                pieces[i] = 0;
            }

            NativeHeap.Trim();

            // Of the 32 MB freed, most is given back; other tests meanwhile take a little.
            Assert.True(before - AnonymousMegabytes() > 20, $"{before - AnonymousMegabytes()} MB given back");
        }
        finally
        {
            Array.ForEach(pieces, Marshal.FreeHGlobal);
        }
    }

    private static double AnonymousMegabytes() => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
        .Single();
}
