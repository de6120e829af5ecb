namespace Vantor.Services;

/// <summary>Whether the store may close an order that it has delivered.</summary>
public enum ProcessingResult
{
    Complete,
    Pending,
}
