namespace Vantor.Services;

/// <summary>The stage of a level that a progression event reports.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
