namespace Vantor;

/// <summary>Where one day of the sign-in list stands.</summary>
public enum SignState
{
    CanSign,
    Signed,
    SignLock,
}
