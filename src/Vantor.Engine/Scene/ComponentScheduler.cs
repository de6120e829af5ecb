/*
 * Keeps a list of live components for each kind of frame call and walks the lists in a fixed
 * order. Component.RefreshLifecycle enlists a component when it becomes live; Update then runs
 * first frames, fixed steps and frames, and Animate runs the last list. The Listed flags on a
 * component mirror the lists that hold it, so one that is disabled stays in place until a list is
 * next run.
 */
using System.Reflection;

namespace Vantor.Engine;

/// <summary>Makes the per-frame calls, and only to the live components that override them.</summary>
internal sealed class ComponentScheduler
{
    private static readonly FrameCalls[] AllCalls =
        [FrameCalls.FirstFrame, FrameCalls.FixedStep, FrameCalls.Frame, FrameCalls.Animate];

    private static readonly Dictionary<Type, FrameCalls> Overrides = [];

    private readonly List<Component>[] lists = [[], [], [], []];
    private float unsteppedTime;

    /// <summary>Scratch space, used as a stack, for the components of a subtree whose activity changed.</summary>
    public List<Component> Snapshot { get; } = [];

    public void Enlist(Component component, bool hadFirstFrame)
    {
        // A component disabled and enabled again between two runs is still listed, so masking with
        // Listed keeps it from being called twice.
        var wanted = OverridesOf(component.GetType()) & ~component.Listed;
        if (hadFirstFrame)
        {
            wanted &= ~FrameCalls.FirstFrame;
        }

        component.Listed |= wanted;
        foreach (var call in AllCalls)
        {
            if ((wanted & call) != 0)
            {
                ListOf(call).Add(component);
            }
        }
    }

    public void Update()
    {
        Run(FrameCalls.FirstFrame);
        // The remainder carries over: from 0, a frame of 0.05 with a step of 0.02 runs two steps
        // and leaves 0.01.
        for (unsteppedTime += Clock.DeltaTime; unsteppedTime >= Clock.FixedStep; unsteppedTime -= Clock.FixedStep)
        {
            Run(FrameCalls.FixedStep);
        }

        Run(FrameCalls.Frame);
    }

    public void Animate() => Run(FrameCalls.Animate);

    private static FrameCalls OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var calls))
        {
            Overrides[type] = calls = FindOverrides(type);
        }

        return calls;
    }

    private static FrameCalls FindOverrides(Type type) => AllCalls
        .Where(call => type.GetMethod($"On{call}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component))
        .Aggregate(FrameCalls.None, (all, call) => all | call);

    /// <summary>
    /// The flag's bit number is the index, so Animate, 8, gives list 3.
    /// </summary>
    private List<Component> ListOf(FrameCalls call) => lists[BitOperations.Log2((uint)call)];

    private void Run(FrameCalls call)
    {
        var list = ListOf(call);
        // Components enlisted by the calls below land beyond this count and wait for the next run.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsLive)
            {
                component.Call(call);
            }

            // Checked again because the call itself may have disabled or destroyed the component.
            if (component.IsLive && call != FrameCalls.FirstFrame)
            {
                list[kept++] = component;
            }
            else
            {
                component.Listed &= ~call;
            }
        }

        list.RemoveRange(kept, count - kept);
    }
}
