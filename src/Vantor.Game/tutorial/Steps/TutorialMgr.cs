namespace Vantor;

// STUB
public sealed class TutorialMgr : Singleton<TutorialMgr>
{
    public void Init()
    {
    }

    public TutorialInfo? GetInfo(TutorialType type) => new();

    public void CheckTutorial() => SignMgr.Instance.CheckOpenWin();

    public void ShowGameOverTutorial()
    {
    }
}
