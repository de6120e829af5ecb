using System.Globalization;
using System.Runtime.InteropServices;
using Vantor.Desktop;

namespace Vantor.Tests.Desktop;

/// <summary>
/// These tests read the process's own memory, so they run alone: a test beside them that took memory meanwhile would make a
/// sound heap look as though it gave nothing back.
/// </summary>
[Collection(nameof(NativeHeapTests))]
public sealed class NativeHeapTests
{
    private static readonly byte[] Page = Enumerable.Repeat((byte)1, 4096).ToArray();

    /// <summary>
    /// Once a large piece has been freed, the C library would cut pieces up to its size from an arena, where they stay when
    /// freed; a page of the atlas among them, and the memory grows by its size in one step. A piece may still be cut from
    /// room that an arena holds free already, as earlier work leaves it (tests before this one may leave gigabytes), so
    /// pieces are taken until the heap has had to grow for two, and at most as many as all the free room could hold and a
    /// few more. Whether a freed piece went back is asked of the system's own map of the process: such a piece is no longer
    /// mapped at all.
    /// </summary>
    [Fact]
    public void A_large_piece_goes_back_to_the_system_as_it_is_freed_even_after_a_larger_one()
    {
        if (!NativeHeap.CanTrim)
        {
            return;
        }

        Assert.True(NativeHeap.Configure(), "the C library did not take the setting");
        Marshal.FreeHGlobal(Filled(16 << 20));
        const int Large = 4 << 20;
        var most = (int)(Native.mallinfo2().FreeBytes / Large) + 16;
        List<nint> pieces = [];
        List<nint> alone = [];
        try
        {
            while (pieces.Count < most && alone.Count < 2)
            {
                pieces.Add(Marshal.AllocHGlobal(Large));
                if (IsMappedAlone(pieces[^1]))
                {
                    alone.Add(pieces[^1]);
                }
            }

            Assert.True(alone.Count == 2, $"{alone.Count} of {pieces.Count} pieces of 4 MB had pages of their own");
            pieces.RemoveAll(alone.Contains);
            alone.ForEach(piece => Marshal.FreeHGlobal(piece));

            // The runtime may meanwhile map something of its own where one of them was.
            Assert.True(alone.Count(piece => Mapped(piece, Large)) < 2, "freed pieces are still mapped");
        }
        finally
        {
            pieces.ForEach(piece => Marshal.FreeHGlobal(piece));
        }
    }

    /// <summary>
    /// Pieces below the size that the C library maps on their own, every other one freed: holes that no end of the heap
    /// reaches, as the paintings leave them among the pieces that the libraries keep.
    /// </summary>
    [Fact]
    public void The_pages_of_the_holes_that_freed_pieces_leave_go_back_to_the_system()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("LD_PRELOAD")))
        {
            Assert.True(NativeHeap.CanTrim, "the C library's own heap was not found");
        }

        if (!NativeHeap.CanTrim)
        {
            return;
        }

        var pieces = Enumerable.Range(0, 1024).Select(_ => Filled(64 * 1024)).ToArray();
        try
        {
            var before = AnonymousMegabytes();
            for (var i = 0; i < pieces.Length; i += 2)
            {
                Marshal.FreeHGlobal(pieces[i]);
                pieces[i] = 0;
            }

            NativeHeap.Trim();

            // Of the 32 MB freed, most is given back; the runtime meanwhile may take a little.
            Assert.True(before - AnonymousMegabytes() > 20, $"{before - AnonymousMegabytes()} MB given back");
        }
        finally
        {
            Array.ForEach(pieces, Marshal.FreeHGlobal);
        }
    }

    /// <summary>Whether GNU's C library gave the piece pages of its own: a mark in the size that it keeps before the piece.</summary>
    private static bool IsMappedAlone(nint piece) => (Marshal.ReadInt64(piece - sizeof(long)) & 2) != 0;

    /// <summary>Whether the pages within a piece that was freed are still mapped into the process.</summary>
    private static bool Mapped(nint piece, int size)
    {
        var page = Environment.SystemPageSize;
        var first = (piece + page - 1) & ~(nint)(page - 1);
        var pages = ((int)(piece + size - first) / page) - 1;
        return Native.mincore(first, (nuint)(pages * page), new byte[pages]) == 0;
    }

    /// <summary>A piece of the C library's heap, every page of it in use.</summary>
    private static nint Filled(int size)
    {
        var piece = Marshal.AllocHGlobal(size);
        for (var at = 0; at < size; at += Page.Length)
        {
            Marshal.Copy(Page, 0, piece + at, Math.Min(Page.Length, size - at));
        }

        return piece;
    }

    private static double AnonymousMegabytes() => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
        .Single();
}

internal static class Native
{
    /// <summary>What the C library's heap holds, over all its arenas.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal readonly struct HeapFigures
    {
        private readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks;

        /// <summary>The free room in the arenas, their tops with it.</summary>
        public readonly nuint FreeBytes;

        private readonly nuint keepcost;
    }

    [DllImport("libc")]
    internal static extern HeapFigures mallinfo2();

    /// <summary>Which pages of a range are resident; fails where any page of it is not mapped.</summary>
    [DllImport("libc")]
    internal static extern int mincore(nint start, nuint length, [Out] byte[] resident);
}

[CollectionDefinition(nameof(NativeHeapTests), DisableParallelization = true)]
public sealed class NativeHeapTestsRunAlone;
