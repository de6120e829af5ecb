namespace Vantor;

/// <summary>Whether the flying box is awaited, on offer, or being tapped.</summary>
public enum FlyRewardState
{
    Idle,
    Show,
    OpenWindow,
}
