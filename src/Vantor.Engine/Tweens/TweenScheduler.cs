namespace Vantor.Engine;

/// <summary>Advances the active tweens. One that a callback starts makes its first move in the next frame.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            tweens[i].Advance();
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
