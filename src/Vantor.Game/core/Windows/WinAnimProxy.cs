namespace Vantor;

/// <summary>Plays the staggered entrances of a window's elements each time its object is shown.</summary>
public sealed class WinAnimProxy : Component
{
    public List<WinAnimData> animDataList = [];

    private float curTime;
    private int playAnimCount;

    public bool inPlaying => playAnimCount > 0 && Node.ActiveInHierarchy;

    /// <summary>Has <paramref name="action"/> run whenever the entrance of an element ends.</summary>
    public void SetCallback(Node element, Action? action)
    {
        foreach (var data in animDataList.Where(data => data.rectTr == element))
        {
            data.SetCallback(action);
        }
    }

    protected override void OnEnabled()
    {
        curTime = 0;
        playAnimCount = animDataList.Count;
        animDataList.ForEach(data => data.Reset());
    }

    protected override void OnFrame()
    {
        if (playAnimCount <= 0)
        {
            return;
        }

        curTime += Clock.DeltaTime;
        foreach (var data in animDataList)
        {
            if (data.IsDue(curTime))
            {
                data.Play(CompleteAction);
            }
        }
    }

    private void CompleteAction() => playAnimCount--;
}
