namespace Vantor.Desktop;

/// <summary>Paints pictures away from the frame, and lets a frame wait for them a while.</summary>
internal interface IPainter
{
    Task<Painting> Start(Rendition rendition);

    /// <summary>Waits until every one of the paintings has ended, or the time is up; one that failed has ended too.</summary>
    void Wait(IReadOnlyList<Task<Painting>> paintings, TimeSpan time);

    /// <summary>Every painting begun has been taken: what they left free may go back to the system.</summary>
    void Settle();
}

/// <summary>Paints on all cores.</summary>
internal sealed class Painter : IPainter
{
    private int trimming;

    public Task<Painting> Start(Rendition rendition) => Task.Run(() => Painting.Of(rendition));

    public void Wait(IReadOnlyList<Task<Painting>> paintings, TimeSpan time)
    {
        try
        {
            Task.WaitAll([.. paintings], time);
        }
        catch (AggregateException)
        {
            // A failed painting is the atlas's to report, when it takes the painting.
        }
    }

    /// <summary>The C library is asked for the pages on a worker, once at a time, so that the frame does not wait.</summary>
    public void Settle()
    {
        if (NativeHeap.CanTrim && Interlocked.Exchange(ref trimming, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    NativeHeap.Trim();
                    Volatile.Write(ref trimming, 0);
                },
                null);
        }
    }
}
