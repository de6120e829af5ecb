/*
 * Unpacks an event by position: the first value goes to the first variable in the list, and so on.
 */
using Vantor.Engine.BehaviorTrees;

namespace SkillBTAction;

/// <summary>Copies the values in the tree's "EventValues" into variables, one each.</summary>
public sealed class SkillGetEventValues : TreeTask
{
    public List<SharedVariable> storeResult = [];

    protected override TreeStatus OnUpdate()
    {
        var objList = Tree.GetVariable<IReadOnlyList<object>?>("EventValues")?.Value ?? [];
        // The shorter list sets the end: three values and two variables copy two, and surplus
        // variables keep what they held.
        for (var i = 0; i < Math.Min(objList.Count, storeResult.Count); i++)
        {
            if (!storeResult[i].TrySetValue(objList[i]))
            {
                Log.Warning($"{storeResult[i].GetType().BaseType!.Name} Change Fail!");
            }
        }

        return TreeStatus.Success;
    }
}
