/*
 * Keeps its tally in a tree variable and starts it over after each success.
 */
using Vantor.Engine.BehaviorTrees;

namespace SkillBTAction;

/// <summary>Succeeds once in every so many runs.</summary>
public sealed class Counter : TreeTask
{
    public SharedInt curCount = new();
    public SharedInt targetCount = new();

    protected override TreeStatus OnUpdate()
    {
        // With a target of 3 the runs give failure, failure, success; a target of 1 or less
        // succeeds every time.
        if (++curCount.Value < targetCount.Value)
        {
            return TreeStatus.Failure;
        }

        curCount.Value = 0;
        return TreeStatus.Success;
    }

    protected override void OnReset() => curCount.Value = 0;
}
