namespace Vantor;

/// <summary>The ores rolled in a range of depths; id 0 is no ore.</summary>
public sealed class RefMineOreRand : RefMineRand<RefMineOreRand>
{
    public int GetOreID() => Draw();
}
