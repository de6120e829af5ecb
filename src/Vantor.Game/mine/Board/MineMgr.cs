namespace Vantor;

// STUB
public sealed class MineMgr : Singleton<MineMgr>
{
    public int Depth => 1;

    public void Init()
    {
    }

    public void OnUpdate()
    {
    }

    public double GetValue(MineItemType type) => 0;

    public void AddItem(MineItemType type, double value)
    {
    }
}
