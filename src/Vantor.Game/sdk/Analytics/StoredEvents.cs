namespace Qorzen.Bundles.Internal.Analytics;

/// <summary>Events that wait for a service to become ready. They are replayed by kind, and in order within a kind.</summary>
public sealed class StoredEvents
{
    private readonly List<(Kind Kind, Action Send)> waiting = [];

    public enum Kind
    {
        Bare,
        Map,
        Parameters,
    }

    public bool IsReady { get; private set; }

    public void SendOrStore(Kind kind, Action send)
    {
        if (IsReady)
        {
            send();
        }
        else
        {
            waiting.Add((kind, send));
        }
    }

    /// <summary>Sends what has waited. From now on nothing waits.</summary>
    public void TrackStoredEvent()
    {
        IsReady = true;
        foreach (var (_, send) in waiting.OrderBy(stored => stored.Kind))
        {
            send();
        }

        waiting.Clear();
    }
}
