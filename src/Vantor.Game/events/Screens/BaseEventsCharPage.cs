namespace Vantor;

/// <summary>A page of <see cref="EventsCharWindow"/>. It listens for as long as the window is open, shown or not.</summary>
public abstract class BaseEventsCharPage(EventsPageType type, Node root)
{
    public EventsPageType type { get; } = type;

    public Node ItemGO { get; } = root;

    public abstract void OnPreOpen();

    public abstract void InitMsg();

    public abstract void ClearMsg();

    /// <summary>Runs every frame while the page is the one shown.</summary>
    public virtual void OnUpdate()
    {
    }
}
