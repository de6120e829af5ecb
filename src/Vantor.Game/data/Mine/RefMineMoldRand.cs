namespace Vantor;

/// <summary>The patterns that may fill a range of depths.</summary>
public sealed class RefMineMoldRand : RefMineRand<RefMineMoldRand>
{
    public int GetMoldID() => Draw();
}
