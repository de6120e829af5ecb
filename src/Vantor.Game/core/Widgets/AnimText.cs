namespace Vantor;

/// <summary>Makes the label of its object count from the number it shows to a new one.</summary>
public sealed class AnimText : Component
{
    private const int skipNumLimit = 3;

    private string headStr = "";
    private float animTime = 0.5f;
    private float curAnimTime;
    private int lastValue;
    private int curValue;
    private int targetValue;
    private bool skipAnim = true;

    public void SetHeadStr(string headStr) => this.headStr = headStr;

    public void SetAnimTime(float animTime) => this.animTime = animTime;

    /// <summary>A small step, and the first number after being shown, appear at once.</summary>
    public void SetTarget(int target)
    {
        var jump = skipAnim || Math.Abs((long)curValue - target) <= skipNumLimit;
        skipAnim = false;
        lastValue = curValue;
        targetValue = target;
        curAnimTime = jump ? animTime : 0;
        if (jump)
        {
            Texthandle(target);
        }
    }

    protected override void OnFrame()
    {
        if (curAnimTime < animTime)
        {
            curAnimTime += Clock.DeltaTime;
            Texthandle(ToolMgr.Lerp(lastValue, targetValue, curAnimTime / animTime));
        }
    }

    protected override void OnDisabled() => skipAnim = true;

    private void Texthandle(int value)
    {
        curValue = value;
        Node.Get<Label>()?.Text = headStr + value;
    }
}
