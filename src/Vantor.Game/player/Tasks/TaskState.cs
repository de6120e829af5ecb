namespace Vantor;

/// <summary>How far a task has come. Saved as its number.</summary>
public enum TaskState
{
    Idle = 0,
    Doing = 1,
    Complete = 2,
    Received = 3,
}
