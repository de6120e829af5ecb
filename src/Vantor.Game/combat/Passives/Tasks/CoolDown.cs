using Vantor.Engine.BehaviorTrees;

namespace SkillBTDecorator;

/// <summary>Runs its child once, then rests for so many game seconds before it reports how the child ended.</summary>
public sealed class CoolDown : Decorator
{
    public SharedFloat duration = new() { Value = 2 };
    private float rested;

    protected override void OnStart() => rested = 0;

    protected override TreeStatus OnUpdate()
    {
        if (Child.HasEnded)
        {
            rested += Clock.DeltaTime * SkillBehaviorCtrl.speedMul;
        }
        else
        {
            Child.Tick();
        }

        return Child.HasEnded && rested >= duration.Value ? Child.Status : TreeStatus.Running;
    }
}
