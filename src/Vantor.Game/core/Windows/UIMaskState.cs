namespace Vantor;

/// <summary>Whether a pooled dim mask is free or lent to a window.</summary>
public enum UIMaskState
{
    None = 0,
    Use = 1,
}
