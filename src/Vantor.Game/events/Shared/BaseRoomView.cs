namespace Vantor;

/// <summary>A small scene with a camera of its own and one resident, who reacts to being touched.</summary>
public abstract class BaseRoomView : Component
{
    private const float resetTime = 1f;
    private const float TouchPause = 0.5f;

    private bool isHit;
    private float curTime;

    public RoomResident? Resident { get; private set; }

    protected abstract ParticleSystem TouchEffect { get; }

    public void ClickHit()
    {
        if ((isHit && curTime <= TouchPause) || !ReactToTouch())
        {
            return;
        }

        isHit = true;
        TouchEffect.Play();
    }

    public void ShowHitSprite(bool show) => Resident?.ShowTouchSprite(show);

    /// <summary>Answers a touch; false when the room is too busy to take it. A touch of the resident is timed anew.</summary>
    protected virtual bool ReactToTouch()
    {
        Resident?.Shake();
        ShowHitSprite(true);
        curTime = 0;
        return true;
    }

    protected void SetResident(RoomResident? resident)
    {
        RecycleUnit();
        Resident = resident;
    }

    protected void RecycleUnit()
    {
        Resident?.Remove();
        Resident = null;
        isHit = false;
    }

    protected override void OnFrame()
    {
        if (!isHit)
        {
            return;
        }

        curTime += Clock.DeltaTime;
        if (curTime >= resetTime)
        {
            isHit = false;
            curTime = 0;
            ShowHitSprite(false);
        }
    }
}
