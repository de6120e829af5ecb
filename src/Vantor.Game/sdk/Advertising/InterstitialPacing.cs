namespace Qorzen;

/// <summary>Keeps interstitials apart: a wait after launch, longest on the very first one, then a fixed interval.</summary>
public sealed class InterstitialPacing
{
    private const string AD_IS_FIRST_OPEN = "AD_IS_FIRST_OPEN";

    private float interIntervalTime;
    private float cutdownOpenTime;
    private float curInterTime;

    public bool InOpeningWait => cutdownOpenTime > 0;

    public bool IsDue { get; private set; }

    /// <summary>No launch has used the first, longest opening wait yet.</summary>
    private static bool IsFirstOpen
    {
        get => Prefs.GetInt(AD_IS_FIRST_OPEN, 1) == 1;
        set => Prefs.SetInt(AD_IS_FIRST_OPEN, value ? 1 : -1);
    }

    public void Start()
    {
        // Written back at every start, so that the key always holds 1 or -1.
        var isFirstOpen = IsFirstOpen;
        IsFirstOpen = isFirstOpen;
        if (SDKBundle.IsEnableOpenIntervalTime())
        {
            cutdownOpenTime = isFirstOpen ? SDKBundle.GetFirstOpenInterIntervalTime() : SDKBundle.GetOpenInterIntervalTime();
            IsFirstOpen = false;

            // On disk before the network starts, so that a crash while it starts cannot give the long wait once more.
            Prefs.SaveNow();
        }

        curInterTime = interIntervalTime = SDKBundle.GetInterIntervalTime();
    }

    public void Update()
    {
        if (IsDue || (InOpeningWait && (cutdownOpenTime -= Clock.DeltaTime) > 0))
        {
            return;
        }

        curInterTime += Clock.DeltaTime;
        IsDue = curInterTime >= interIntervalTime;
    }

    public void ResetInterTime()
    {
        IsDue = false;
        curInterTime = 0;
    }
}
