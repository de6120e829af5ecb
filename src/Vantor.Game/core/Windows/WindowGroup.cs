namespace Vantor;

/// <summary>
/// Opening a window closes the others of its group, <see cref="None"/> apart. A change of game state closes every group
/// below <see cref="FirstLasting"/>.
/// </summary>
public static class WindowGroup
{
    public const int None = 0;
    public const int Screen = 1;
    public const int Bar = 2;
    public const int Page = 3;
    public const int FirstLasting = 9;
    public const int Fade = FirstLasting;
    public const int Purchase = FirstLasting + 1;
}
