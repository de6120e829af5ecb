namespace Vantor;

/// <summary>The player's switches. A member's name is both its label and part of its saved key.</summary>
public enum SettingSwitchType
{
    Sound = 0,
    Music = 1,
    Vibrate = 2,
}
