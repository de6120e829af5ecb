namespace MyTool;

/// <summary>A button that repeats its click while it is held, slowly at first and then every frame.</summary>
public sealed class LongPressButton : Button
{
    // In seconds: the hold before the first repeat and before the quick ones, each with the interval that follows it.
    private const float mCheckTime = 0.5f;
    private const float mClickTime = 0.1f;
    private const float checkQuickTime = 2;
    private const float quickTime = 0.01f;

    private bool mIsDown;

    /// <summary>Released from a tap whose click is still to come, which ends the press.</summary>
    private bool tapReleased;

    /// <summary>Engine time at the press, so that the hold is 0 in the frame of the press.</summary>
    private float mDownTime;
    private float mCurTime;
    private int actionTimes;

    /// <summary>
    /// Raised when a press ends, however short it was: a hold's at its release, a tap's once its click has been handled,
    /// so that whoever hears it sees what the press bought. A guide's click, which comes without a press, is a tap too.
    /// </summary>
    public event Action? stopPress;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
        {
            mDownTime = Clock.Time;
            mCurTime = actionTimes = 0;
            mIsDown = true;
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (mIsDown && actionTimes == 0)
        {
            tapReleased = true;
        }
        else
        {
            EndPress();
        }
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        EndPress();
    }

    /// <summary>The release that ends a hold adds no click of its own.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (actionTimes > 0)
        {
            return;
        }

        var pressless = !mIsDown && Interactable;
        base.OnPointerClick(pointer);
        if (tapReleased)
        {
            EndPress();
        }
        else if (pressless)
        {
            stopPress?.Invoke();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        actionTimes = 0;
        EndPress();
    }

    protected override void OnFrame()
    {
        if (tapReleased)
        {
            // The release came without its click.
            EndPress();
        }
        else if (mIsDown)
        {
            Repeat();
        }
        else if (!Pointer.IsHeld)
        {
            // The release has been dealt with, and a guide's synthetic click comes without a new press.
            actionTimes = 0;
        }
    }

    private void Repeat()
    {
        var heldTime = Clock.Time - mDownTime;
        if (!Interactable || heldTime <= mCheckTime)
        {
            return;
        }

        mCurTime += Clock.DeltaTime;
        if (mCurTime >= (heldTime > checkQuickTime ? quickTime : mClickTime))
        {
            mCurTime = 0;
            actionTimes++;
            Clicked.Raise();
        }
    }

    private void EndPress()
    {
        if (mIsDown)
        {
            mDownTime = mCurTime = 0;
            (mIsDown, tapReleased) = (false, false);
            stopPress?.Invoke();
        }
    }
}
