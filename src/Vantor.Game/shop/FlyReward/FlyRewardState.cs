namespace Vantor;

/// <summary>Whether the flying box is awaited or on offer.</summary>
public enum FlyRewardState
{
    Idle,
    Show,
}
