namespace Vantor.Engine;

/// <summary>The recipe of a subtree, such as a window, a fighter or an effect.</summary>
public sealed class Template(string name, Func<Node> build) : Asset(name)
{
    /// <summary>A new subtree outside the scene. Its components are created when it is put in and is active.</summary>
    public Node Build() => build();

    /// <summary>A new subtree as the last child of <paramref name="parent"/>.</summary>
    public Node Create(Node parent) => parent.AddChild(Build());
}
