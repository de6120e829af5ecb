using Vantor.Engine.BehaviorTrees;

namespace SkillBTConditional;

/// <summary>Lets its branch pass only so many times between two resets of the fight.</summary>
public sealed class CheckUseTimes : Conditional
{
    public SharedInt curTimes = new();
    public SharedInt CanUseTimes = new() { Value = 1 };

    protected override bool Holds()
    {
        if (curTimes.Value >= CanUseTimes.Value)
        {
            return false;
        }

        curTimes.Value++;
        return true;
    }

    protected override void OnReset() => curTimes.Value = 0;
}
