namespace Vantor;

// STUB
public sealed class EventsTutorialMgr : Singleton<EventsTutorialMgr>
{
    public int TutorialID { get; set; } = 4;

    public void Init()
    {
    }
}
