namespace Vantor;

/// <summary>A page of <see cref="EventsCharWindow"/>. It listens for as long as the window is open, shown or not.</summary>
public abstract class BaseEventsCharPage(EventsPageType type, Node root) : PanelView(root)
{
    public EventsPageType type { get; } = type;

    protected Wiring Wiring { get; } = new();

    public abstract void OnPreOpen();

    public void InitMsg() => Wiring.Connect();

    public void ClearMsg() => Wiring.Disconnect();

    /// <summary>Runs every frame while the page is the one shown.</summary>
    public virtual void OnUpdate()
    {
    }
}
