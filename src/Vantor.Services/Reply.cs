namespace Vantor.Services;

/// <summary>How a local provider is scripted to treat a request.</summary>
public enum Reply
{
    Succeed,
    Fail,
    NeverAnswer,
}
