namespace Vantor;

/// <summary>A part of a screen that binds its controls by their paths below one node.</summary>
public abstract class PanelView(Node itemGO)
{
    public Node ItemGO { get; } = itemGO;

    protected T Child<T>(string path)
        where T : class => Util.GetChildControl<T>(ItemGO, path);
}
