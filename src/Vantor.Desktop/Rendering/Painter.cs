namespace Vantor.Desktop;

/// <summary>Paints pictures away from the frame, and lets a frame wait for them a while.</summary>
internal interface IPainter
{
    Task<Painting> Start(Rendition rendition);

    /// <summary>Waits until every one of the paintings has ended, or the time is up; one that failed has ended too.</summary>
    void Wait(IReadOnlyList<Task<Painting>> paintings, TimeSpan time);
}

/// <summary>Paints on all cores.</summary>
internal sealed class Painter : IPainter
{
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
}
