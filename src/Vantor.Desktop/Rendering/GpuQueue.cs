using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Starts the GPU on what a frame has batched so far while the rest of the frame is still being batched. Without it the
/// GPU would only begin at the end of the frame: on a machine whose OpenGL draws on the processor, batching and drawing
/// would then take turns instead of overlapping.
/// </summary>
internal static unsafe class GpuQueue
{
    private static readonly delegate* unmanaged<void> flush = Find();

    /// <summary>Hands the batch to the GPU, and returns without waiting for it to be drawn.</summary>
    public static void Submit()
    {
        Rlgl.DrawRenderBatchActive();
        if (flush != null)
        {
            flush();
        }
    }

    private static delegate* unmanaged<void> Find()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var export)
            ? (delegate* unmanaged<void>)export
            : null;
    }
}
