namespace Vantor.Engine;

/// <summary>The screen as the game sees it: pixels from the bottom left, whatever the real window's size.</summary>
public static class Screen
{
    public const int ReferenceWidth = 750;
    public const int ReferenceHeight = 1334;

    public static int Width => Runtime.Current.Options.ScreenWidth;
    public static int Height => Runtime.Current.Options.ScreenHeight;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to one unit of UI space, which is the reference width wide with its origin at the centre.</summary>
    internal static float PixelsPerUiUnit => (float)Width / ReferenceWidth;

    /// <summary>The screen point of a UI node's world position.</summary>
    public static Vector2 FromUi(Vector3 position) => (position.XY * PixelsPerUiUnit) + (Size / 2);

    /// <summary>The world position in UI space of a screen point.</summary>
    public static Vector3 ToUi(Vector2 point) => new((point - (Size / 2)) / PixelsPerUiUnit, 0);
}
