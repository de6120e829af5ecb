namespace Qorzen.Bundles.Internal;

/// <summary>How much the bundle logs. Each level includes those before it.</summary>
public enum QZLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
}
