namespace Vantor.Engine;

/// <summary>A value at a time, reached from the key before it by <paramref name="Ease"/>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value of a curve of ascending keys; it holds its first and last values outside them.</summary>
    public static float Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return i == 0 ? keys[0].Value : float.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    keys[i].Ease.Apply((time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time)));
            }
        }

        return keys[^1].Value;
    }
}
