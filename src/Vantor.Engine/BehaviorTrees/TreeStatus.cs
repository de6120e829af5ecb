namespace Vantor.Engine.BehaviorTrees;

/// <summary>How a task stands.</summary>
public enum TreeStatus
{
    /// <summary>It has not run since its parent started.</summary>
    Inactive,
    Failure,
    Success,
    Running,
}
