namespace Vantor.Engine;

/// <summary>The one tree of nodes that is alive. A node outside it, such as a template being built, hears nothing.</summary>
public static class Scene
{
    public static Node Root => PerGame<State>.Value.Root;

    /// <summary>Makes an empty node at the top of the scene.</summary>
    public static Node Create(string name) => Root.AddChild(new Node(name));

    /// <summary>The first active node of that name, at any depth.</summary>
    public static Node? Find(string name) => Find(Root, name);

    private static Node? Find(Node node, string name) => node.Name == name
        ? node
        : node.Children.Where(child => child.Active).Select(child => Find(child, name)).FirstOrDefault(found => found != null);

    private sealed class State
    {
        public Node Root { get; } = Node.CreateRoot();
    }
}
