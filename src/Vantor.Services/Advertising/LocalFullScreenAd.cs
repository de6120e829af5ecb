namespace Vantor.Services;

/// <summary>The placeholder advertisement: opened, paid, earned if it is watched to the end, closed.</summary>
internal sealed class LocalFullScreenAd(LocalAdNetwork network) : IFullScreenAd
{
    // The game pays a moment after the reward is earned. No tap may reach it and ask for another advertisement before that.
    private const float LingerSeconds = 0.5f;

    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdValue>? Paid;
    public event Action<string>? FailedToShow;

    public string AdapterName => "PlaceholderAdapter";

    public bool CanShow { get; private set; } = true;

    public void Show(Action? earned = null)
    {
        var canPlay = CanShow && network.Showing != AdShowing.Fail;
        CanShow = false;
        if (canPlay)
        {
            Routine.Start(Play(earned));
        }
        else
        {
            NextFrame.Run(() => FailedToShow?.Invoke(LocalAdNetwork.ShowError));
        }
    }

    public void Destroy() => CanShow = false;

    private IEnumerator<Wait> Play(Action? earned)
    {
        var playback = new AdPlayback();
        LocalProviders.Current.Presenter?.ShowAdvertisement(playback);
        yield return Wait.Frame;
        Opened?.Invoke();
        Paid?.Invoke(network.Impression);
        if (network.Showing == AdShowing.CloseEarly)
        {
            playback.CloseEarly();
        }

        while (!playback.IsWatched && !playback.IsOver)
        {
            playback.SecondsLeft -= Clock.DeltaTime;
            yield return Wait.Frame;
        }

        if (playback.IsWatched)
        {
            earned?.Invoke();
            yield return Wait.Seconds(LingerSeconds);
        }

        playback.IsOver = true;
        Closed?.Invoke();
    }
}
