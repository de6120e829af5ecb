using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// The C library's heap, where the drawing and text libraries and the graphics driver keep their memory. GNU's C library
/// keeps what they free for later, in an arena for each thread that painted, and of that gives back by itself only what
/// lies at an arena's end. Left to itself, in a game that paints for hours, it cuts even pages of the atlas from its
/// arenas once one has been freed, and the holes between the pieces still in use grow past what is in use. So the large
/// pieces are kept out of the arenas (<see cref="Configure"/>), and the pages of the holes go back to the system after
/// each batch of paintings (<see cref="Trim"/>). Other C libraries have no such calls, and nothing is done there; nor where
/// another allocator stands in for the C library's, as one loaded before it may.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>The size from which a piece has pages of its own, which go back to the system as it is freed.</summary>
    public const int LargePiece = 256 * 1024;

    /// <summary>The setting of that size, which also keeps the C library from raising it by itself.</summary>
    private const int MmapThreshold = -3;

    private static readonly nint Library = OwnAllocator();

    private static readonly delegate* unmanaged<nuint, int> TrimCall = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> SetCall = (delegate* unmanaged<int, int, int>)Export("mallopt");

    /// <summary>Whether the C library can be asked to give back what was freed.</summary>
    public static bool CanTrim => TrimCall != null;

    /// <summary>Sets the heap up for painting, as the game starts; whether the C library took the setting.</summary>
    public static bool Configure() => SetCall != null && SetCall(MmapThreshold, LargePiece) == 1;

    /// <summary>Gives the system back the pages of the heap that hold nothing, on any thread; a millisecond or a few.</summary>
    public static void Trim()
    {
        if (TrimCall != null)
        {
            TrimCall(0);
        }
    }

    /// <summary>GNU's C library, where the process allocates from it: not where another allocator takes its calls.</summary>
    private static nint OwnAllocator()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return 0;
        }

        var own = NativeLibrary.TryGetExport(library, "malloc", out var address) ? address : 0;
        var used = NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc", out address) ? address : 0;
        return own != 0 && own == used ? library : 0;
    }

    private static void* Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var address) ? (void*)address : null;
}
