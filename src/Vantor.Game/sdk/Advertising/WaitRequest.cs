/*
 * Adds to the inherited WaitTime after requests and failures, and allows a new request once that
 * time is at or below 0.
 */
namespace Qorzen.Bundles.Internal;

/// <summary>Spaces one format's load requests. Consecutive failures add 0, 1, 2, 4, 8... seconds.</summary>
public sealed class WaitRequest(RequestType type) : AdWait
{
    private const float DELAY_TIME = 1;

    public RequestType CurType => type;

    public int RequestCount { get; private set; }

    public bool IsReadyRequest() => WaitTime <= 0;

    public void AddDelayTime() => WaitTime += DELAY_TIME;

    public void AddFailTime()
    {
        // RequestCount still holds the earlier failures here: on the fourth it is 3, which adds 4
        // seconds.
        WaitTime += RequestCount == 0 ? 0 : MathF.Pow(2, RequestCount - 1);
        RequestCount++;
    }

    public void RemoveFailTime()
    {
        WaitTime = 0;
        RequestCount = 0;
    }
}
