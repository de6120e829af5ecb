namespace Vantor.Engine;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    S,
}
