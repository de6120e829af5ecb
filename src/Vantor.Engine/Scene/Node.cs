namespace Vantor.Engine;

/// <summary>
/// An object of the scene: a place in the tree, a pose, a rectangle and some components.
/// This file holds the tree; the pose and the components have files of their own.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private bool active = true;
    private bool isRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node is in the scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The node's own flag. Its components hear of a change before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Layout.Invalidate(Parent);
                RefreshActivity();
            }
        }
    }

    /// <summary>The place among the parent's children; later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent != null)
            {
                Parent.children.Remove(this);
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Layout.Invalidate(Parent);
            }
        }
    }

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Appends a child, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes this node the last child of another. Nothing happens when that is its parent already.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
        {
            return;
        }

        var pose = keepWorldPose ? WorldMatrix : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Layout.Invalidate(parent);
        RefreshRect();
        if (keepWorldPose)
        {
            SetWorldPose(pose);
        }

        RefreshActivity();
    }

    /// <summary>The descendant at a path such as "Root/title/name", inactive ones included; "" is the node itself.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Copies the subtree, with the settings of its components, to the end of a parent's children.</summary>
    public Node Clone(Node parent) => parent.AddChild(NodeCopier.Copy(this));

    /// <summary>Takes the subtree out of the scene for good, at once.</summary>
    public void Destroy()
    {
        Detach();
        RefreshActivity();
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Scene") { isRoot = true, ActiveInHierarchy = true };

    private void Detach()
    {
        Parent?.children.Remove(this);
        Layout.Invalidate(Parent);
        Parent = null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        while (components.Count > 0)
        {
            components[^1].Destroy();
        }

        // A copy, as a component that is destroyed may destroy or move nodes of the subtree.
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
            {
                child.MarkDestroyed();
            }
        }
    }

    private void RefreshActivity()
    {
        // All flags are settled before any component hears, so that each finds the whole subtree in its new state.
        if (!RefreshFlags())
        {
            return;
        }

        // The hooks may rearrange the subtree, so they are called from a snapshot of it.
        var snapshot = PerGame<ComponentScheduler>.Value.Snapshot;
        var start = snapshot.Count;
        CollectComponents(snapshot);
        for (int i = start, end = snapshot.Count; i < end; i++)
        {
            snapshot[i].RefreshLifecycle();
        }

        snapshot.RemoveRange(start, snapshot.Count - start);
    }

    private bool RefreshFlags()
    {
        var alive = active && (isRoot || Parent is { ActiveInHierarchy: true });
        if (alive == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = alive;
        foreach (var child in children)
        {
            child.RefreshFlags();
        }

        return true;
    }

    private void CollectComponents(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in children)
        {
            if (child.active)
            {
                child.CollectComponents(into);
            }
        }
    }
}
