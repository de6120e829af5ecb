namespace Vantor.Services;

/// <summary>What advertisements of every format have in common.</summary>
public interface IAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<AdValue>? Paid;

    /// <summary>The mediation adapter that served the advertisement.</summary>
    string AdapterName { get; }

    void Destroy();
}
