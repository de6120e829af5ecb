namespace Vantor;

/// <summary>The bus and click listeners that a view holds while it is shown, so that one call removes them all.</summary>
public sealed class ListenerSet
{
    private readonly List<Action> removals = [];

    public void Add(SendType message, BroadcastCallBack callback)
    {
        Send.RegisterMsg(message, callback);
        removals.Add(() => Send.UnregisterMsg(message, callback));
    }

    public void Add(SendType message, Action callback) => Add(message, _ => callback());

    public void Add(Button button, Action onClick)
    {
        Util.AddClickListener(button.Clicked, onClick);
        removals.Add(() => Util.RemoveClickListener(button.Clicked, onClick));
    }

    public void Clear()
    {
        removals.ForEach(remove => remove());
        removals.Clear();
    }
}
