namespace Vantor.Engine;

public static class Keyboard
{
    /// <summary>Whether the key was pressed in this frame.</summary>
    public static bool WentDown(Key key) => Runtime.Current.Input.FrameKey == key;
}
