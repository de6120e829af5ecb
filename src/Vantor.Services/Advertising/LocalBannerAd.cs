namespace Vantor.Services;

/// <summary>A banner that loads and earns like a real one but takes no room on the screen, so it is never opened.</summary>
internal sealed class LocalBannerAd(LocalAdNetwork network) : IBannerAd
{
    private bool isHidden;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<AdValue>? Paid;

    public event Action? Opened
    {
        add { }
        remove { }
    }

    public event Action? Closed
    {
        add { }
        remove { }
    }

    public string AdapterName => "PlaceholderAdapter";

    public float HeightInPixels => 0;

    public void Load() => network.AnswerLoad(OnLoaded, error => LoadFailed?.Invoke(error));

    public void Show() => isHidden = false;

    public void Hide() => isHidden = true;

    public void Destroy() => (Loaded, LoadFailed, Paid) = (null, null, null);

    private void OnLoaded()
    {
        Loaded?.Invoke();
        if (!isHidden)
        {
            Paid?.Invoke(network.Impression);
        }
    }
}
