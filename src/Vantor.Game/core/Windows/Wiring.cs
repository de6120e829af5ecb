namespace Vantor;

/// <summary>
/// What a screen listens to while it is open. It is declared once, so connecting and disconnecting cannot differ.
/// </summary>
public sealed class Wiring
{
    private Action? connect;
    private Action? disconnect;

    public void Click(Button button, Action handler, string sound = Util.ClickSound) =>
        Add(() => Util.AddClickListener(button.Clicked, handler, sound), () => Util.RemoveClickListener(button.Clicked, handler));

    public void Hear(BroadcastCallBack handler, SendType type) =>
        Add(() => Send.RegisterMsg(type, handler), () => Send.UnregisterMsg(type, handler));

    public void Hear(Action handler, params SendType[] types)
    {
        foreach (var type in types)
        {
            Hear(_ => handler(), type);
        }
    }

    /// <summary>Has a recycling list call back with each view that must show an entry, and that entry's index.</summary>
    public void Fill(BaseLoopListPanel list, Action<Node, int> fill) => Add(() => list.InitMsg(fill), list.ClearMsg);

    public void Add(Action onConnect, Action onDisconnect)
    {
        connect += onConnect;
        disconnect += onDisconnect;
    }

    public void Connect() => connect?.Invoke();

    public void Disconnect() => disconnect?.Invoke();
}
