namespace Vantor.Engine;

/// <summary>Moves up to four numbers of a target in a straight line, without the cost of a closure.</summary>
internal sealed class PropertyTween<T>(T target, Vector4 from, Vector4 to, float seconds, Action<T, Vector4> set)
    : Tween(seconds)
{
    private protected override void Apply(float progress) => set(target, progress == 1 ? to : Vector4.Lerp(from, to, progress));
}
