namespace Vantor.Services;

/// <summary>One run of the placeholder advertisement, as its screen shows and controls it.</summary>
public sealed class AdPlayback
{
    public const float Seconds = 3;

    public float SecondsLeft { get; internal set; } = Seconds;

    public bool IsWatched => SecondsLeft <= 0;

    public bool IsOver { get; internal set; }

    /// <summary>Gives up the reward. Once it is earned, the placeholder leaves by itself instead.</summary>
    public void CloseEarly() => IsOver |= !IsWatched;
}
