namespace Vantor;

/// <summary>The sorting orders of the mine's scene, from back to front.</summary>
public static class MineLayer
{
    public const int Cave = 0;
    public const int Ground = 1;
    public const int Ore = 2;
    public const int Darkness = 3;
    public const int Marks = 4;
    public const int Timber = 5;
    public const int Miner = 6;
    public const int Tool = 7;
    public const int Effects = 8;
    public const int Bubble = 9;
}
