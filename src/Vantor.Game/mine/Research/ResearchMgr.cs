namespace Vantor;

// STUB
public sealed class ResearchMgr : Singleton<ResearchMgr>
{
    public void Init()
    {
    }

    public void OnUpdate()
    {
    }

    public bool CanResearch() => false;

    public double GetGlobalEffect(ExtraPlayerDataType type) => 0;
}
