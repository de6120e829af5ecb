namespace Vantor;

/// <summary>A reusable slot of <see cref="TimeDelayCtrl"/> that counts down to one action.</summary>
public sealed class TimeDelayProxy
{
    private float curTime;
    private float maxTime;
    private Action? action;

    public bool IsIdle => action is null;

    public void SetData(float time, Action action)
    {
        this.action = action;
        maxTime = time;
        curTime = 0;
    }

    public void Stop()
    {
        action = null;
        curTime = 0;
    }

    public void m_Update()
    {
        if (action is null)
        {
            return;
        }

        curTime += SpeedUpCtrl.deltaTime;
        if (curTime >= maxTime)
        {
            // Freed only afterwards, so an action that adds a delay is never handed its own slot.
            action();
            Stop();
        }
    }
}
