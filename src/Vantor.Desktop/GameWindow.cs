using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>The native window: it shows the game's frames and passes on the mouse.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    /// <summary>The share of the monitor's height that is left after a title bar and a task bar.</summary>
    private const float UsableHeight = 0.9f;

    /// <summary>Tells why there is no window, for the one moment that the library gives before it would crash.</summary>
    private static Action<string> cannotOpen = Console.Error.WriteLine;

    private const int FramesPerSecond = 60;
    private const double FrameTime = 1.0 / FramesPerSecond;

    private readonly bool paced;
    private readonly Stopwatch sinceShown = Stopwatch.StartNew();
    private Renderer renderer;
    private readonly DrawList drawList = new();
    private readonly QuickTapDetector quickTaps = new();
    private readonly HeldFrameTaps taps = new();

    /// <summary>Opens the window; a hidden one has exactly the game's size and does not wait for the display.</summary>
    /// <param name="cannotOpen">Tells the player why there can be no window; by default it is said on standard error.</param>
    public GameWindow(bool hidden = false, Action<string>? cannotOpen = null)
    {
        GameWindow.cannotOpen = cannotOpen ?? Console.Error.WriteLine;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
            | (hidden ? 0 : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint));
        Raylib.InitWindow(Screen.ReferenceWidth, Screen.ReferenceHeight, "Vantor");
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new Renderer();
        paced = !hidden;
        if (paced)
        {
            FitToMonitor();
            Raylib.SetTargetFPS(FramesPerSecond);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
    }

    public static bool IsClosing => Raylib.WindowShouldClose();
    public static bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The batches that the last frame took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    private static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public static void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSize / icon.Size.X);
        icon.Paint(canvas);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = IconSize,
            Height = IconSize,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>Shows a minimised window again.</summary>
    public static void Restore() => Raylib.RestoreWindow();

    /// <summary>Takes the window's events without drawing.</summary>
    public static void Poll() => Raylib.PollInputEvents();

    public void ReadInput(InputQueue input)
    {
        input.MovePointer(Viewport.Fit(Size).ToScreen(Raylib.GetMousePosition()));
        input.TurnWheel(Raylib.GetMouseWheelMove());
        var tapped = quickTaps.Take();
        if ((tapped || Raylib.IsMouseButtonPressed(MouseButton.Left)) && taps.Press())
        {
            input.Press();
        }

        if ((tapped || Raylib.IsMouseButtonReleased(MouseButton.Left)) && taps.Release())
        {
            input.Release();
        }

        if (Raylib.IsKeyPressed(KeyboardKey.S))
        {
            input.PressKey(Key.S);
        }
    }

    /// <summary>
    /// Shows the running game's present frame, or, while its new pictures are painted, leaves the last one on the screen;
    /// either way at the window's pace.
    /// </summary>
    public void Show(Runtime runtime)
    {
        taps.IsHeld = !Draw(runtime, complete: false);
        if (taps.IsHeld)
        {
            // What was shown stays on the screen until the next frame is handed over.
            if (paced)
            {
                Raylib.WaitTime(Math.Max(0, FrameTime - sinceShown.Elapsed.TotalSeconds));
            }

            Raylib.PollInputEvents();
        }
        else
        {
            Raylib.EndDrawing();
        }

        sinceShown.Restart();
    }

    /// <summary>Draws the present frame and returns its pixels.</summary>
    public SKBitmap Photograph(Runtime runtime)
    {
        taps.IsHeld = !Draw(runtime, complete: true);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(image.Data, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.UnloadImage(image);
        return bitmap;
    }

    /// <summary>Forgets every painted picture, so that the next frame is drawn as the first one would be.</summary>
    public void ForgetPictures()
    {
        renderer.Dispose();
        renderer = new Renderer();
    }

    public void Dispose()
    {
        try
        {
            renderer.Dispose();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Vector2.Round(Viewport.ScreenSize * Viewport.Fit(screen * new Vector2(1, UsableHeight)).Scale);
        var corner = Raylib.GetMonitorPosition(monitor) + ((screen - size) / 2);
        Raylib.SetWindowMinSize(Screen.ReferenceWidth / 4, Screen.ReferenceHeight / 4);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        // After this the library would carry on and crash, so this is the one chance to leave with an explanation.
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            cannotOpen("Vantor cannot open its window: there is no display, or it has no OpenGL 3.3.");
            Environment.Exit(1);
        }
    }

    private bool Draw(Runtime runtime, bool complete)
    {
        runtime.Draw(drawList);
        Raylib.BeginDrawing();
        return renderer.Draw(drawList, Size, complete);
    }
}
