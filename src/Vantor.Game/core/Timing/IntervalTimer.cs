namespace Vantor;

/// <summary>
/// Gathers frame time and fires whenever an interval is full. What a frame brings beyond the interval is dropped.
/// </summary>
public sealed class IntervalTimer(float seconds)
{
    private float gathered;

    public bool Tick()
    {
        gathered += Clock.DeltaTime;
        if (gathered < seconds)
        {
            return false;
        }

        Restart();
        return true;
    }

    public void Restart() => gathered = 0;
}
