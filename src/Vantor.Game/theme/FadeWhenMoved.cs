namespace Vantor;

/// <summary>Fades a sliding panel as it leaves its place, so that it is gone before it crosses its neighbours.</summary>
public sealed class FadeWhenMoved : Component
{
    private const float GoneAt = 48;

    private FadeGroup fade = null!;
    private Vector2 place;

    protected override void OnCreated() => (fade, place) = (Node.GetOrAdd<FadeGroup>(), Node.AnchoredPosition);

    protected override void OnAnimate() => fade.Alpha = MathF.Max(0, 1 - (Vector2.Distance(Node.AnchoredPosition, place) / GoneAt));
}
