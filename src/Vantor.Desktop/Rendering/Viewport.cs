namespace Vantor.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, in pixels from the top left.</summary>
public readonly record struct Viewport(Vector2 Corner, float Scale)
{
    public static Vector2 ScreenSize => new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    public static Viewport Fit(Vector2 window)
    {
        var scale = MathF.Max(MathF.Min(window.X / ScreenSize.X, window.Y / ScreenSize.Y), 0.01f);
        return new Viewport(Vector2.Round((window - (ScreenSize * scale)) / 2), scale);
    }

    public Vector2 ToWindow(Vector2 point) => Corner + (new Vector2(point.X, ScreenSize.Y - point.Y) * Scale);

    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - Corner.X) / Scale, ScreenSize.Y - ((pixel.Y - Corner.Y) / Scale));
}
