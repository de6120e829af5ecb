namespace Vantor.Engine;

/// <summary>
/// Behaviour attached to a node. Its public fields and settable properties are its settings, which a clone copies;
/// whatever else it keeps is its own.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool hadFirstFrame;

    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is enabled on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLifecycle();
        }
    }

    /// <summary>The frame lists that still hold this component; they drop it lazily.</summary>
    internal FrameCalls Listed { get; set; }

    /// <summary>Removes the component from its node at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshLifecycle();
        Node.Remove(this);
        if (created)
        {
            OnDestroyed();
        }
    }

    internal virtual void AttachTo(Node node)
    {
        Node = node;
        RefreshLifecycle();
    }

    internal void RefreshLifecycle()
    {
        if (!created && !IsDestroyed && Node is { ActiveInHierarchy: true })
        {
            created = true;
            OnCreated();
        }

        var live = enabled && !IsDestroyed && Node is { ActiveInHierarchy: true };
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            PerGame<ComponentScheduler>.Value.Enlist(this, hadFirstFrame);
            OnEnabled();
        }
        else
        {
            OnDisabled();
        }
    }

    internal void Call(FrameCalls call)
    {
        if (!hadFirstFrame)
        {
            hadFirstFrame = true;
            OnFirstFrame();
        }

        switch (IsLive ? call : FrameCalls.None)
        {
            case FrameCalls.FixedStep:
                OnFixedStep();
                break;
            case FrameCalls.Frame:
                OnFrame();
                break;
            case FrameCalls.Animate:
                OnAnimate();
                break;
        }
    }

    internal void NotifyFocus(bool focused) => OnFocusChanged(focused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>Once, when the node is first active in the scene.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first frame call.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after routines and tweens have moved things and before layout.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }
}
