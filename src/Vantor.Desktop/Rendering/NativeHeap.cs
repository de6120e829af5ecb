using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// The C library's heap, where the drawing and text libraries and the graphics driver keep their memory. GNU's C library
/// keeps what they free for later, in an arena for each thread that painted, and of that gives back by itself only what
/// lies at an arena's end. In a game that paints for hours, the holes between the pieces still in use come to more than
/// what is in use; <see cref="Trim"/> gives their pages back. Other C libraries have no such call, and it does nothing there.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> TrimCall =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    /// <summary>Whether the C library can be asked to give back what was freed.</summary>
    public static bool CanTrim => TrimCall != null;

    /// <summary>Gives the system back the pages of the heap that hold nothing, on any thread; a millisecond or a few.</summary>
    public static void Trim()
    {
        if (TrimCall != null)
        {
            TrimCall(0);
        }
    }
}
