namespace Vantor;

/// <summary>A synchronous message bus keyed by <typeparamref name="K"/>.</summary>
public abstract class BaseSend<K, S> : Singleton<S>
    where K : notnull
    where S : class, new()
{
    private readonly Dictionary<K, List<BroadcastCallBack>> broadcastTable = [];

    public void BaseRegisterMsg(K type, BroadcastCallBack callback)
    {
        if (!broadcastTable.TryGetValue(type, out var listeners))
        {
            broadcastTable[type] = listeners = [];
        }

        if (!listeners.Contains(callback))
        {
            listeners.Add(callback);
        }
    }

    public void BaseUnregisterMsg(K type, BroadcastCallBack callback) => broadcastTable.GetValueOrDefault(type)?.Remove(callback);

    /// <summary>
    /// Walks the live list: a listener added on the way is called too, and one that removes itself makes the next one miss
    /// this delivery.
    /// </summary>
    public void BaseSendMsg(K type, object[] args)
    {
        if (!broadcastTable.TryGetValue(type, out var listeners))
        {
            return;
        }

        for (var i = 0; i < listeners.Count; i++)
        {
            listeners[i](args);
        }
    }
}
