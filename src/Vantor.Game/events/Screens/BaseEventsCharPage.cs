namespace Vantor;

/// <summary>A page of <see cref="EventsCharWindow"/>. It listens for as long as the window is open, shown or not.</summary>
public abstract class BaseEventsCharPage(EventsPageType type, Node root) : PanelView(root)
{
    public EventsPageType type { get; } = type;

    /// <summary>The language key of the window's title while the page is shown.</summary>
    public virtual string TitleKey => type.ToString();

    protected Wiring Wiring { get; } = new();

    public abstract void OnPreOpen();

    public void InitMsg() => Wiring.Connect();

    public void ClearMsg() => Wiring.Disconnect();

    /// <summary>Runs every frame while the page is the one shown.</summary>
    public virtual void OnUpdate()
    {
    }
}
