namespace Vantor;

/// <summary>Gives a button a short pulse at each click.</summary>
public sealed class BtnAnimProxy : Component
{
    private const float PulseScale = 1.1f;
    private const float HalfPulseTime = 0.25f;

    /// <summary>What pulses; the button itself when not set.</summary>
    public Node? animTr;

    private Vector3 defaultScale;
    private Tween? tweener;

    private Node Target => animTr ?? Node;

    protected override void OnCreated() => defaultScale = Target.LocalScale;

    protected override void OnEnabled() => Node.Get<Button>()?.Clicked.Add(BtnAnim);

    protected override void OnDisabled() => Node.Get<Button>()?.Clicked.Remove(BtnAnim);

    public void BtnAnim()
    {
        tweener?.Kill();
        Target.LocalScale = defaultScale;
        tweener = Target.TweenScale(defaultScale * PulseScale, HalfPulseTime).WithLoops(2, LoopMode.Yoyo);
    }
}
