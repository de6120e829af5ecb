using Vantor.Engine.BehaviorTrees;

namespace SkillBTAction;

/// <summary>Runs until so many game seconds of fighting have passed.</summary>
public sealed class WaitTime : TreeTask
{
    public SharedFloat waitTime = new() { Value = 1 };
    private float curTime;

    protected override void OnStart() => curTime = 0;

    protected override TreeStatus OnUpdate()
    {
        curTime += SkillBehaviorCtrl.deltaTime;
        return curTime >= waitTime.Value ? TreeStatus.Success : TreeStatus.Running;
    }
}
