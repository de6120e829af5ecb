namespace Qorzen;

/// <summary>A wait that runs down with the frames.</summary>
public abstract class AdWait
{
    protected float WaitTime { get; set; }

    public void Update()
    {
        if (WaitTime > 0)
        {
            WaitTime -= Clock.DeltaTime;
        }
    }
}
