namespace Vantor.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on a live node it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this node or below it, in hierarchy order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            found = includeInactive || children[i].active ? children[i].FindInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every such component on this node and below it, in hierarchy order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        FindAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every such component on this node and below it to a list that the caller reuses.</summary>
    public void FindAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
            {
                child.FindAllInChildren(into, includeInactive);
            }
        }
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    internal void Remove(Component component) => components.Remove(component);
}
