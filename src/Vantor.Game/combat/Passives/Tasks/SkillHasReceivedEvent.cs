/*
 * Turns events pushed into the tree into a condition that can be polled: OnEvent queues those with
 * the wanted name, and each check takes the oldest.
 */
using SkillVariable;
using Vantor.Engine.BehaviorTrees;

namespace SkillBTConditional;

/// <summary>Holds once for each event of a name, in order of arrival. It listens from its first run.</summary>
public sealed class SkillHasReceivedEvent : Conditional
{
    public SharedString eventName = new();
    public Shared_ObjectList storedValues = new();
    private readonly Queue<IReadOnlyList<object>?> receivedList = [];
    private bool registered;

    /// <summary>
    /// Events that arrive before the first start, or between a reset and the next start, are
    /// dropped.
    /// </summary>
    protected override void OnStart() => registered = true;

    protected override void OnEvent(string name, IReadOnlyList<object>? values)
    {
        if (registered && name == eventName.Value)
        {
            receivedList.Enqueue(values);
        }
    }

    protected override bool Holds()
    {
        if (!receivedList.TryDequeue(out var values))
        {
            return false;
        }

        // An event without values leaves the earlier ones in place.
        storedValues.Value = values ?? storedValues.Value;
        return true;
    }

    protected override void OnReset()
    {
        registered = false;
        receivedList.Clear();
    }
}
