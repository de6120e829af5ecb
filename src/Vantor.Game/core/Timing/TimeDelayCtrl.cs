namespace Vantor;

/// <summary>One-shot delays on the game-speed clock: they stand still in a paused fight and hurry during a speed-up.</summary>
public sealed class TimeDelayCtrl : SingletonMonoBehavior<TimeDelayCtrl>
{
    private readonly List<TimeDelayProxy> delayList = [];

    public TimeDelayProxy AddDelay(float time, Action action)
    {
        var delay = GetDelay();
        delay.SetData(time, action);
        return delay;
    }

    public TimeDelayProxy GetDelay()
    {
        foreach (var delay in delayList)
        {
            if (delay.IsIdle)
            {
                return delay;
            }
        }

        delayList.Add(new TimeDelayProxy());
        return delayList[^1];
    }

    public void StopDelay(TimeDelayProxy delay) => delay.Stop();

    protected override void OnFrame()
    {
        // An action may add delays, so the list can grow under the loop.
        for (var i = 0; i < delayList.Count; i++)
        {
            delayList[i].m_Update();
        }
    }
}
