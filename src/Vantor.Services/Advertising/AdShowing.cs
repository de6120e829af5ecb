namespace Vantor.Services;

/// <summary>How the local network is scripted to show an advertisement.</summary>
public enum AdShowing
{
    Play,
    Fail,
    CloseEarly,
}
