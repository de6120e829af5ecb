namespace Vantor;

/// <summary>The ground rolled in a range of depths.</summary>
public sealed class RefMineSlotRand : RefMineRand<RefMineSlotRand>
{
    public int GetSlotID() => Draw();
}
